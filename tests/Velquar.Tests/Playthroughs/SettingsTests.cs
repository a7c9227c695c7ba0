/*
 * Clicks through the settings panel as a player would and compares what the graphics, sound and
 * language code then holds with what the labels show. The first test hands ChangeEverything to
 * FreshProcess.Call, then starts a player on the same folder; AssertChanged runs in both, so one
 * set of expectations covers the change and the restart. The other tests follow single controls to
 * the ends of their ranges.
 */
namespace Velquar.Tests;

public sealed class SettingsTests
{
    private static IEnumerable<string> ShownTexts => Scene.FindAll<Label>().Select(label => label.Text);

    [Fact]
    public void Settings_apply_at_once_and_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Call(ChangeEverything, folder.Path);

        using var player = Player.Start(new() { Data = folder.Path });
        AssertChanged();

        // Looking at the panel must change nothing.
        player.Click("Settings").Click("Advanced");
        AssertChanged();
        // Assert.Superset takes the expected part first: the panel may show more texts, but must
        // show these three.
        Assert.Superset(new HashSet<string> { "x4", "75%", "90" }, ShownTexts.ToHashSet());
    }

    [Fact]
    public void The_quality_arrows_end_custom_settings_and_stop_at_the_ends()
    {
        using var player = Player.Start().Click("Settings").Click("Advanced").Click("Frame Rate Less").Click("Advanced");
        Assert.Contains("Custom", ShownTexts);

        for (var i = 0; i < 4; i++) player.Click("Quality Less");
        Assert.DoesNotContain("Custom", ShownTexts);
        Assert.Equal((0, 0.5f, false), (GraphicsController.graphicsLevel, RenderSettings.RenderScale, RenderSettings.Hdr));

        // Four presses from level 0 end at 3, so at least one of them goes past the end.
        for (var i = 0; i < 4; i++) player.Click("Quality More");
        Assert.Equal((3, 1, true), (GraphicsController.graphicsLevel, RenderSettings.RenderScale, RenderSettings.Bloom));
    }

    [Fact]
    public void Sound_is_muted_and_restored_by_its_buttons_and_lowered_by_the_keys()
    {
        using var player = Player.Start().Click("Settings").Click("Tabs/Sound").Click("Mute");
        Assert.Equal(0, AudioListener.Volume);
        Assert.Contains("Sound off", ShownTexts);

        player.Click("Mute").Click("Mute Effects");
        Assert.Equal((1, 0.01f), (AudioListener.Volume, SaveGameData.GetSfxLogVolume()));

        player.Click("Mute Effects");
        Assert.Equal(1, AudioSystem.DefaultGroup!.Gain);

        // The frame count and the expected 0.3 belong together: the held key takes about 0.7 off a
        // gain of 1.
        player.Click("Effects Volume").HoldKey(Key.Left).Frames(19).HoldKey(Key.Left, down: false);
        Assert.Equal(0.3f, AudioSystem.DefaultGroup.Gain, 0.015f);
    }

    private static void ChangeEverything(string folder)
    {
        Device.MemoryMegabytes = 8192;
        using var player = Player.Start(new() { Data = folder }).Click("Settings").Click("Advanced");
        // AssertChanged holds the outcome of these very clicks, such as 4 samples after two on
        // Anti-aliasing, so both must change together.
        player.Click("Bloom Less").Click("Anti-aliasing").Click("Anti-aliasing").Click("Render Scale Less").Click("Frame Rate More");
        player.Click("Tabs/Sound").Click("Music Volume").Click("Tabs/Language").Click("German");
        AssertChanged();
    }

    private static void AssertChanged()
    {
        Assert.Equal((false, 4, 0.75f), (RenderSettings.Bloom, RenderSettings.MultisampleCount, RenderSettings.RenderScale));
        Assert.Equal(90, RenderSettings.TargetFrameRate);
        Assert.Equal(0.5f, AudioController.controller!.musicSource.Group!.Gain, 0.01f);
        Assert.Contains("Beenden", ShownTexts);
    }
}
