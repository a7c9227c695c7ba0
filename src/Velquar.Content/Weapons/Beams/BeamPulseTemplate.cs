namespace Velquar.Content;

/// <summary>The short beam that a craft fires, straight or as lightning.</summary>
internal static class BeamPulseTemplate
{
    public static BeamPulse Build(Color colour, bool tesla) =>
        new Node("Pulse Beam", Layers.Weapon)
            .Child(Effects.Beam(colour, width: tesla ? 0.5f : 0.9f), out var beam)
            .Child(Effects.Sparks(size: 1.4f, EffectPalette.Of(colour.Linear()), count: 2).Reusable(), out var impact)
            .Add(new BeamPulse
            {
                // It strikes in every frame, some 27 times in all.
                damageIntensity = 0.5f,
                damageRange = tesla ? 2.2f : 3,
                amplitude = 0.25f,
                data = new WeaponData { WeaponColour = colour },
                lineRenderers = [beam.Require<LineRenderer>()],
                _tesla = tesla,
                _impact = impact.Emitter(),
                _shootSound = tesla ? Sounds.Spark : Sounds.HeavyZap,
            });
}
