/*
 * Measures whether blast waves push smoke that is already in the air, once with a second explosion
 * and once with the sun's supernova. Both tests make smoke, keep a fixed list of its emitters, and
 * compare Outward before and after the wave. Timing is essential, since the smoke must still be
 * there when the wave arrives and the push soon fades.
 */
namespace Velquar.Tests;

public sealed class BlastPushTests
{
    [Fact]
    public void An_explosion_shoves_the_smoke_of_an_earlier_one_away_for_a_moment()
    {
        // Twelve degrees of longitude at latitude 40 and radius 15 put the two blasts about 2.4
        // units apart.
        var (first, second) = (Globe.Direction(40, 15) * 15, Globe.Direction(40, 27) * 15);
        using var player = Player.OnPlanet("Earth").Choose("Laser Blast").Wait(seconds: 1);

        player.FireAt(first).WaitUntil(() => Smoke().Any()).Wait(seconds: 0.4f);
        // Smoke is evaluated anew at each use, so the list is fixed here; otherwise the second
        // blast's own smoke would be measured too.
        var earlier = Smoke().ToList();
        var before = Outward(earlier, second);

        // More emitters than before show that the second blast has gone off.
        player.FireAt(second).WaitUntil(() => Smoke().Count() > earlier.Count).Wait(seconds: 0.15f);
        Assert.True(Outward(earlier, second) > before + 1.5f, $"{before} then {Outward(earlier, second)}");
    }

    [Fact]
    public void The_supernova_wave_carries_the_smoke_over_the_planet_away_from_the_sun()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser Blast").Wait(seconds: 1);
        var sun = Scene.Find<Star>()!.Node.Position;

        Scene.Find<Star>()!.RemoveSetHealth(1);
        // The shot is held back until 6.6 seconds into the sun's end, so that its smoke is fresh
        // when the wave passes.
        player.Wait(seconds: 6.6f).FireAt(Globe.Direction(40, 15) * 15).WaitUntil(() => Smoke().Any());
        var smoke = Smoke().ToList();
        var ahead = Outward(smoke, sun);

        // StarExplode disappears when the wave is over, which is the moment to measure.
        player.WaitUntil(() => Scene.Find<StarExplode>() is null, seconds: 2);
        Assert.True(Outward(smoke, sun) > ahead + 8, $"{ahead} then {Outward(smoke, sun)}");
    }

    private static IEnumerable<ParticleEmitter> Smoke() =>
        Scene.FindAll<ParticleEmitter>().Where(emitter => emitter.Node.Name == "Smoke" && emitter.ParticleCount > 0);

    /// <summary>The mean speed of the particles away from a point.</summary>
    private static float Outward(List<ParticleEmitter> emitters, Vector3 from)
    {
        var (sum, count) = (0f, 0);
        foreach (var emitter in emitters.Where(emitter => emitter.Node.Active))
        {
            foreach (var particle in emitter.Particles)
            {
                // The part of the velocity that points away from the given point; movement towards
                // it counts as negative.
                sum += Vector3.Dot(particle.Velocity, (particle.Position - from).Normalized());
                count++;
            }
        }

        // Any comparison with NaN is false, so a test whose smoke has vanished fails instead of
        // passing on a speed of zero.
        return count == 0 ? float.NaN : sum / count;
    }
}
