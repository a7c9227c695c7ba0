/*
 * Plays the game at two window sizes to check that taps in the colour picker reach Earth's trail
 * and its outline in the planet panel, and that closing the panel removes the picker.
 */
namespace Velquar.Tests;

public sealed class TrailPickerTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void The_strip_colours_the_head_of_a_trail_and_the_square_the_whole_of_it(int width, int height)
    {
        using var player = Player.ChoosingSystem("Sol", new() { Size = (width, height) }).Edit("Earth");
        var trail = Player.BodyNamed("Earth")._trailRenderer;
        player.Click("Trail Colour").Wait(seconds: 0.5f);
        var picker = Scene.FindAll<ColourPicker>().Single();
        var (strip, square) = (picker._hueGradient.Rect.ScreenRect, picker._colourGradient.Rect.ScreenRect);
        // Kept from before the strip is tapped, to show that a new hue leaves the tail alone.
        var end = trail.EndColor;

        player.Tap(new Vector2(strip.Min.X + 2, strip.Centre.Y)).Wait(seconds: 0.2f);
        Assert.Equal(0, trail.StartColor.ToHsv().Hue, 0.02f);
        Assert.Equal(end, trail.EndColor);

        // A quarter of the width right of centre is 0.5 + 0.25 = 0.75 saturation; staying at
        // mid-height gives value 0.5.
        var quarter = square.Size.X / 4;
        player.Tap(square.Centre + new Vector2(quarter, 0)).Wait(seconds: 0.2f);
        var (_, saturation, value) = trail.StartColor.ToHsv();
        Assert.Equal((0.75f, 0.5f), (MathF.Round(saturation, 2), MathF.Round(value, 2)));
        Assert.Equal(trail.StartColor.WithAlpha(0), trail.EndColor);
        Assert.Equal(trail.StartColor, Player.BodyNamed("Earth").BodySensor.scenePlanetToggle!.outline.Color);

        player.Click("Close Planet Panel").Wait(seconds: 0.5f);
        Assert.Empty(Scene.FindAll<ColourPicker>());
    }
}
