namespace Velquar.Content;

/// <summary>The little sun and moon that circle above a flat planet.</summary>
internal static class FlatWorldSky
{
    private const float OrbitRadius = 13;

    // The sun sears a band of the plain below its path, but from this far up it never burns the ground deadly: 8.56 above
    // the surface, the closest ground is burnt to 0.14, short of the 0.2 that people die of.
    private const float Height = 9.4f;

    public static Node Build(Light sunlight) =>
        new Node("Flat World Sky")
            .With(new Sunshine { Light = sunlight, Colour = new Color(0.3f, 0.34f, 0.45f) })
            .Child(new Node("Daylight").Turned(58, 105, 0).With(new Light { Kind = LightKind.Sun, Intensity = 0.9f }), out var daylight)
            .Child(new Node("Sun Spawn").At(-OrbitRadius, Height, 3), out var sunSpawn)
            .Child(new Node("Moon Spawn").At(OrbitRadius, Height, -3), out var moonSpawn)
            .With(new FlatEarthScenery
            {
                directionalLight = daylight,
                starSpawn = sunSpawn,
                moonSpawn = moonSpawn,
                star = Sun(),
                moon = DecorativePlanets.Build("Moon").Scaled(1.5f).With(new Planet { _planetRotate = 0.1f }),
            })
            .Inactive();

    private static Node Sun() =>
        new Node("Flat World Sun")
            .Child(StageEffects.Sun(radius: 1.6f, Color.Hex(0xFFC866).Linear(), out var particles))
            .With(new Light { Color = Color.Hex(0xFFE2B0).Linear(), Intensity = 1.6f, Range = 30 }, out var light)
            .With(new FlatEarthStar { starParticles = [particles], lightSource = light });
}
