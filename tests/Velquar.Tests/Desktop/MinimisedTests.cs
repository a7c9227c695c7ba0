/*
 * Shrinks the window to nothing during play, then restores it, at two quality levels. The screen
 * must hold at 1 × 1, since a height of 0 would spoil the camera's aspect, and a value that is not
 * finite could linger after the window returns.
 */
namespace Velquar.Tests;

public sealed class MinimisedTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_window_of_no_size_plays_on_without_a_fault_and_comes_back_whole(int quality)
    {
        // The lowest quality draws at half the size: half of one pixel.
        using var player = Player.OnPlanet("Earth", new() { HasScreen = true, Quality = quality }).Arm("Laser");
        player.Resize(0, 0).FireAtCentre().Wait(seconds: 2);
        Assert.Equal((1, 1), (Screen.Width, Screen.Height));

        player.Resize(1280, 720).FireAtCentre().Wait(seconds: 1);
        var picture = player.Host.Capture();
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        Assert.True(float.IsFinite(Camera.Main.Aspect) && float.IsFinite(Camera.Main.Node.Position.X));
    }
}
