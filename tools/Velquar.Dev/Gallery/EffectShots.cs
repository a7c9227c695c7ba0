/*
 * Plays each effect alone in the planet scene and saves a cropped capture at three points of its
 * life. All builds every sample once to name its shot, and again inside the shot to play it.
 */
namespace Velquar.Dev;

/// <summary>The effects kit, each effect on Earth's shoulder at three moments.</summary>
internal static class EffectShots
{
    /// <summary>
    /// Normalised first, so the spot lies 15.3 from the origin whatever the ratio of the three
    /// numbers.
    /// </summary>
    private static readonly Vector3 Spot = new Vector3(0.55f, 0.42f, -0.72f).Normalized() * 15.3f;
    private static readonly float[] SharesOfItsTime = [0.12f, 0.25f, 0.5f];

    /// <summary>Each with about how many seconds it lasts, and how fast it is carried forward.</summary>
    private static readonly (Func<Node> Build, float Seconds, float Speed)[] Samples =
    [
        (() => Effects.Explosion(3), 1.3f, 0),
        (() => Effects.NuclearBlast(3), 2.6f, 0),
        (() => Effects.SmallBlast(1.5f), 0.7f, 0),
        (() => Effects.EnergyBurst(3), 0.5f, 0),
        (() => Effects.Wreck(2, EffectPalette.Void), 1, 0),
        (() => Effects.DustBurst(3), 1.2f, 0),
        (() => Effects.FrostBurst(3), 0.7f, 0),
        (() => Effects.Regrowth(3), 0.9f, 0),
        (() => Effects.Lightning(3), 0.45f, 0),
        (() => Effects.MuzzleFlash(1.5f), 0.15f, 0),
        (() => Effects.ChargeUp(3, seconds: 1.5f), 1.6f, 0),
        (() => Effects.WarpIn(3), 0.5f, 0),
        (() => Effects.WarpOut(3), 0.8f, 0),
        (() => Effects.EngineGlow(0.6f), 1, 8),
        (() => Effects.FireTrail(1), 1, 14),
        (() => Effects.SmokeTrail(0.6f), 1, 14),
        (() => Effects.LightTrail(0.5f), 1, 14),
    ];

    [Gallery("effects")]
    private static IEnumerable<Shot> All() => Samples.Select(sample => new Shot(sample.Build().Name, () =>
    {
        using var player = Player.Start(new() { Scene = "Planet" });
        var effect = sample.Build().Instantiate(Spot, Quaternion.Euler(-20, 70, 0));
        foreach (var (index, share) in SharesOfItsTime.Index())
        {
            // Each share counts from the previous capture, so the times add up: NuclearBlast, at
            // 2.6 s, is taken at about 0.31, 0.96 and 2.26 s. The effect is moved on every frame
            // by its speed times the frame's length; at speed 0 it stays in place.
            for (var until = Time.Now + share * sample.Seconds; Time.Now < until; player.Frames())
                effect.Translate(Vector3.Forward * (sample.Speed * Player.FrameSeconds));

            File.WriteAllBytes(Gallery.PathOf($"{effect.Name} {index + 1}"), player.Host.Capture().Crop(480, 290, 640, 360).EncodePng());
        }
    }));
}
