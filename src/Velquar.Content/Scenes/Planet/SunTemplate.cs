/*
 * Builds the node tree of one distant sun, inactive until something switches it on. The visuals,
 * the blast front and the wind node are made first, because the Star added after them takes them
 * from the out variables of those calls. The front's trigger starts with radius 0, and the wind
 * node is inactive within the inactive sun.
 */
namespace Velquar.Content;

/// <summary>A distant sun that can be beamed into a supernova.</summary>
internal static class SunTemplate
{
    /// <summary>
    /// The wind's range is derived from this: 1.5 times 1000 gives 1500, half as far again as the
    /// sun stands.
    /// </summary>
    public const float Distance = 1000;

    /// <summary>The rules grow the front's radius by 1.75 a second, so at this scale it reaches the planet with the shockwave.</summary>
    public const float FrontScale = 75;

    public static Node Build(string name, int colour, float radius, Light sunlight, int shine)
    {
        var tint = Color.Hex(colour).Linear();
        var sun = new Node(name, Layers.Star).At(SkyAndSuns.SunDirection * Distance)
            .With(new SphereCollider { Radius = radius * 1.15f })
            .With(new Sunshine { Light = sunlight, Colour = Color.Hex(shine).Linear() })
            .Child(StageEffects.Sun(radius, tint, out var particles), out var visuals)
            .Child(new Node("Blast Front", Layers.Star).Scaled(FrontScale)
                .With(new RigidBody { IsKinematic = true })
                .With(new SphereCollider { IsTrigger = true, Radius = 0 }, out var front))
            .Child(new Node("Stellar Wind").With(new ForceField { EndRange = 1.5f * Distance, Gravity = -6 }).Inactive(), out var wind)
            .With(new Star
            {
                _starObjects = visuals.Require<ParticleEmitter>(),
                _supernovaParticles = StageEffects.Supernova(radius, tint).Child(Blasts.SupernovaWave()).Require<ParticleEmitter>(),
                _trigger = front,
                _forcefield = wind,
                starParticles = [particles],
                apocalypseEvent = ApocalypseTemplate.Build(timeToBlast: 6),
            })
            .Inactive();
        // The sun stands along SunDirection, so looking the opposite way turns its forward axis
        // back to the point it was offset from.
        sun.LocalRotation = Quaternion.LookRotation(-SkyAndSuns.SunDirection);
        return sun;
    }
}
