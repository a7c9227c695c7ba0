/*
 * Assembles the drill from a hull with physics and child nodes for its bit, grinding sound and
 * effects, with both audio loops at volume 0, so that neither is heard until something raises it.
 */
namespace Velquar.Content;

/// <summary>The drill: a tunnelling machine with a spinning bit that glows as it works.</summary>
internal static class DrillTemplate
{
    /// <summary>
    /// The Drill is attached last because it takes the bit, the grinding source and the sparks from
    /// the out variables of the earlier calls. The collider is set forward, from z -0.25 to 1.45.
    /// </summary>
    public static Node Build() =>
        new Node("Drill", Layers.Weapon)
            .With(Models.DrillBody, Materials.Hull)
            .With(new SphereCollider { Centre = new(0, 0, 0.6f), Radius = 0.85f, Friction = 0 })
            .With(new RigidBody { Mass = 200, FreezeRotation = true })
            .With(new AudioSource { Clip = Sounds.DrillLoop, Loop = true, PlayOnEnable = false, Volume = 0 })
            .Child(new Node("Bit").With(Models.DrillBit, Materials.DrillBit), out var bit)
            .Child(new Node("Grinding").With(new AudioSource { Clip = Sounds.BurrowLoop, Loop = true, PlayOnEnable = true, Volume = 0 }),
                out var grinding)
            .Child(Effects.EngineGlow(size: 0.3f, EffectPalette.Gold).At(0, 0, -2.1f))
            .Child(Effects.Spoil(size: 2.2f).Reusable(), out var sparks)
            .With(new Drill
            {
                damageIntensity = 0.6f,
                damageRange = 4.4f,
                amplitude = 2,
                _velocityMultiplier = 8,
                _rotateDrill = bit,
                _rayPoint = bit,
                _impactSource = grinding.Require<AudioSource>(),
                _impactEffect = sparks,
            });
}
