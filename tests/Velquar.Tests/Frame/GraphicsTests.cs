/*
 * Checks how the graphics level is chosen from the device's memory, lowered on a slow machine and
 * changed by a button. Run sets the memory before the controller enters the scene and then plays
 * ten seconds at the given frame rate, 200 frames at 20 a second. Stored preferences must be
 * written before Run.
 */
namespace Velquar.Tests;

public sealed class GraphicsTests
{
    [Theory]
    [InlineData(4096, 3, 1f, true, true)]
    [InlineData(3072, 2, 0.75f, true, true)]
    [InlineData(2048, 1, 0.75f, true, false)]
    [InlineData(1024, 0, 0.5f, false, false)]
    public void The_first_run_takes_its_level_from_the_memory(int megabytes, int level, float scale, bool hdr, bool bloom)
    {
        Run(megabytes, framesPerSecond: 60);

        Assert.Equal(level, Preferences.GetInt("Resolution"));
        Assert.Equal((scale, hdr, bloom), (RenderSettings.RenderScale, RenderSettings.Hdr, RenderSettings.Bloom));
    }

    [Theory]
    [InlineData("0.0.1", 1)]
    [InlineData(null, 3)]
    public void A_slow_machine_is_stepped_down_only_after_an_update(string? lastVersion, int level)
    {
        // Null stands for the running version, meaning no update. With 8192 megabytes the level is
        // 3 and stays there at 20 frames a second; after an update it falls to 1.
        Preferences.SetString("Version", lastVersion ?? Application.Version);

        Run(megabytes: 8192, framesPerSecond: 20);

        Assert.Equal(level, GraphicsController.graphicsLevel);
    }

    [Fact]
    public void The_controller_hears_the_settings_once_again_after_it_was_switched_off_and_on()
    {
        Preferences.SetString("Version", Application.Version);
        var controller = Run(megabytes: 8192, framesPerSecond: 60);
        (controller.Enabled, controller.Enabled) = (false, true);
        GameLoop.Tick(0.1f);

        // One press must lower the level from 3 by exactly one. A controller that listened twice
        // would reach 1, and one that no longer listened would stay at 3.
        new UIButtonPreviousGraphicsSetting().OnButtonPressed();

        Assert.Equal(2, GraphicsController.graphicsLevel);
    }

    private static GraphicsController Run(int megabytes, int framesPerSecond)
    {
        Device.MemoryMegabytes = megabytes;
        var controller = new GraphicsController();
        Scene.Add(new Node().With(controller));
        for (var frame = 0; frame < 10 * framesPerSecond; frame++) GameLoop.Tick(1f / framesPerSecond);
        return controller;
    }
}
