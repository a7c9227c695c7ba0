/*
 * Tests the station whose ring of turrets surrounds one of the planets: the turrets shoot saucers
 * down, share a limited number of looping sounds, and sit on pieces that break one by one. The
 * tests send saucers or a laser at it and read the state of turrets and pieces as time passes. A
 * reset has to rebuild the ring, and a switch to another planet has to remove it.
 */
namespace Velquar.Tests;

public sealed class RingStationTests
{
    /// <summary>
    /// Finds the controller anew at each use, because a reset may put another one in the scene. It
    /// needs a planet that has the ring.
    /// </summary>
    private static OrbitalRingBase[] Pieces => Scene.Find<OrbitalRingController>()!.orbitalRingPieces;

    [Fact]
    public void The_turrets_shoot_down_a_saucer_that_would_otherwise_still_be_at_work()
    {
        using var player = Player.OnPlanet("Earth");
        // Sends a saucer to the same spot on whichever planet is shown and reports whether it is
        // alive 5 seconds after it appears. The first run, without turrets, shows that it would
        // not have gone by itself.
        bool Survives()
        {
            player.Choose("UFO").FireAt(Globe.Direction(35, 0) * 15).WaitUntil(() => Scene.Find<UFO>() != null).Wait(seconds: 5);
            return Scene.Find<UFO>() is { IsAlive: true };
        }

        Assert.True(Survives());
        player.SwitchTo(RingStationTemplate.Planet);
        Assert.False(Survives());
    }

    [Fact]
    public void Each_firing_turret_loops_a_shot_of_its_own_within_the_limit_and_lets_it_go_when_it_stops()
    {
        using var player = Player.OnPlanet(RingStationTemplate.Planet).Choose("UFO");
        // Three saucers a third of the way round from one another give turrets on different sides
        // something to shoot at together.
        foreach (var longitude in new[] { 0, 120, 240 }) player.FireAt(Globe.Direction(35, longitude) * 15).Wait(seconds: 0.3f);

        var (mostHeard, voicesAtMost) = (0, 0);
        // Samples every 0.1 s for at most 6 seconds, and stops early once no saucer is alive. The
        // highest counts are kept, since the turrets need not fire at the same moment.
        for (var step = 0; step < 60 && Scene.FindAll<UFO>().Exists(ufo => ufo.IsAlive); step++)
        {
            player.Wait(seconds: 0.1f);
            // A voice counts only if it loops, is playing and hangs directly under its own turret,
            // so a sound shared between turrets would not be counted twice.
            var heard = Scene.FindAll<OrbitalRingTurret>().Where(turret => turret.passiveAudio is { Loop: true, IsPlaying: true } voice
                && voice.Node.Parent == turret.Node).ToList();
            (mostHeard, voicesAtMost) = (Math.Max(mostHeard, heard.Count), Math.Max(voicesAtMost, OrbitalRingTurret.VoicesHeld));
        }

        // At least two turrets must have been heard at once, or the limit would not have been put
        // to any test.
        Assert.InRange(mostHeard, 2, OrbitalRingTurret.MostVoices);
        Assert.True(voicesAtMost <= OrbitalRingTurret.MostVoices);

        player.WaitUntil(() => !Scene.FindAll<UFO>().Exists(ufo => ufo.IsAlive), seconds: 20).Wait(seconds: 2);
        // Checks both sides of the release: the count of voices held is back to 0, and no audio
        // source is left under a turret.
        Assert.Equal(0, OrbitalRingTurret.VoicesHeld);
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => source.Node.GetInParent<OrbitalRingTurret>() is not null);
    }

    [Fact]
    public void A_beam_breaks_the_ring_piece_by_piece_and_a_reset_rebuilds_it()
    {
        using var player = Player.OnPlanet(RingStationTemplate.Planet).Arm("Laser");

        player.MoveTo(Player.ScreenPoint(EditorShots.StationPiece(18))).Press().WaitUntil(() => Pieces[18].destroyed).Release();
        Assert.False(Pieces[18].turretTop!.Node.Active);
        // With piece 18 gone, its damaged end towards piece 19 is shown, as that neighbour still
        // stands.
        Assert.True(Pieces[18].damagePieceNext!.Node.Active);

        while (!Pieces[19].destroyed) Pieces[19].Damage(EditorShots.StationPiece(19), 1);
        // The range holds pieces 18 and 19, each giving its previous and then its next end. Once
        // both are gone, the ends between them are hidden and the two outer ones frame the gap.
        Assert.Equal([true, false, false, true], Pieces[18..20].SelectMany(piece => new[] { piece.damagePiecePrevious!.Node.Active, piece.damagePieceNext!.Node.Active }));

        player.ResetPlanet();
        Assert.Single(Scene.FindAll<OrbitalRingController>());
        Assert.DoesNotContain(Pieces, piece => piece.destroyed);

        player.SwitchTo("Mars");
        Assert.Null(Scene.Find<OrbitalRingController>());
    }
}
