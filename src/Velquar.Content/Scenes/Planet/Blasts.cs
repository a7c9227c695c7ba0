namespace Velquar.Content;

/// <summary>The pushes that blasts give the smoke and embers around them.</summary>
internal static class Blasts
{
    /// <summary>For the emitters that feel blasts.</summary>
    public static LayerMask Felt => LayerMask.Of(Layers.Blast);

    /// <summary>The supernova's wave grows to 800 at 100 a second: at this scale it keeps pace with the visible front.</summary>
    public const float WaveScale = 1.75f * SunTemplate.FrontScale / 100;

    /// <summary>Acceleration away from the sun while the wave goes over: it carries the dust of the planet off with it.</summary>
    public const float WaveGravity = -45;

    /// <summary>A growing sphere whose field pushes everything inside it away from the sun, and which is gone once full grown.</summary>
    public static Node SupernovaWave() =>
        new Node("Blast Wave", Layers.Blast).Scaled(WaveScale)
            .With(new SphereCollider { IsTrigger = true, Radius = 0 })
            .With(new ForceField { EndRange = 0, Gravity = WaveGravity })
            .Child(new Node("Reach", Layers.Blast).With(new SphereCollider { IsTrigger = true, Radius = 0 }, out var reach))
            .With(new StarExplode { _particleCollider = reach, _destroyOnComplete = true });

    /// <summary>A ring of push around an explosion of radius 1, for a tenth of a second: it spares the explosion's own fire.</summary>
    public static Node Shove(float size) =>
        new Node("Shove", Layers.Blast).With(new ForceField { StartRange = 1, EndRange = 4, Gravity = -30 * size }, out var field)
            .With(new ForcefieldBlast { forceField = field });
}
