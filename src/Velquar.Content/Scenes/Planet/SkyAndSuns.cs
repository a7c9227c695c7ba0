namespace Velquar.Content;

/// <summary>All that turns with day and night: the backgrounds, the sunlight and the suns.</summary>
internal static class SkyAndSuns
{
    /// <summary>Over the viewer's left shoulder in the opening view, which leaves a sliver of night on the right.</summary>
    public static Vector3 SunDirection => Globe.Direction(latitude: 20, longitude: -54);

    /// <param name="suns">In the order of <see cref="SunKind"/>. The flat world's stands by itself, outside the returned tree.</param>
    public static Node Build(out Node[] suns)
    {
        var sunlight = new Node("Sunlight").With(new Light { Kind = LightKind.Sun }, out var light);
        sunlight.LocalRotation = Quaternion.LookRotation(-SunDirection);
        suns =
        [
            SunTemplate.Build("Sol", 0xFFC866, radius: 62, light, shine: 0xFFFAF0),
            SunTemplate.Build("Alpha Centauri", 0xA8CCFF, radius: 72, light, shine: 0xEDF4FF),
            SunTemplate.Build("Tau Ceti", 0xFF9E3C, radius: 56, light, shine: 0xFFEFDA),
            SunTemplate.Build("TRAPPIST-1", 0xFF5228, radius: 100, light, shine: 0xFFD6C0),
            FlatWorldSky.Build(light),
            SunTemplate.Build("Witch Star", 0xA850FF, radius: 78, light, shine: 0xF0DCFF),
        ];
        var distant = suns.Where(sun => sun.Get<Star>() is not null).ToArray();

        return new Node("Environment")
            .Child(Backgrounds(), out var sky)
            .Child(sunlight)
            .Child(distant)
            .With(new DayNight { _skyBoxRotate = sky, _lightPos = sunlight })
            .With(new Stars { stars = [.. distant.Select(sun => sun.Require<Star>())] });
    }

    /// <summary>One child for each of <see cref="SkyLook.All"/>, of which <see cref="BackgroundSelect"/> shows one.</summary>
    public static Node Backgrounds()
    {
        var first = SkyLook.All[0];
        return new Node("Backgrounds")
            .Child(Sky.Build(), out var shown)
            .Child(SkyLook.All.Skip(1).Select(look => Sky.Build(look).Inactive()))
            .With(new BackgroundSelect { _selectedBackground = shown })
            .With(new SetSkybox
            {
                nebulaColour1 = first.Nebula1,
                nebulaColour2 = first.Nebula2,
                nebulaIntensity = first.NebulaIntensity,
                galaxyIntensity = first.GalaxyIntensity,
            });
    }
}
