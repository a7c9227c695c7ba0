using Corvane.Desktop;
using static Velquar.Tests.HudRig;

namespace Velquar.Tests;

public sealed class PlanetHudTests
{
    private static UIPlanet Hud => UIPlanet.instance!;

    [Fact]
    public void The_counters_follow_the_damage_and_Reset_restores_them_without_firing()
    {
        using var player = OnEarth().Choose("Laser");
        var whole = Texts("Counters");
        Assert.Equal(["0 m", "100%"], whole[1..]);

        player.Hold(Player.ScreenCentre, seconds: 4).Wait(seconds: 1);
        Assert.All(Texts("Counters").Zip(whole), pair => Assert.NotEqual(pair.Second, pair.First));

        player.Click("Reset").Wait(seconds: 1);
        Assert.Equal(whole, Texts("Counters"));
    }

    [Theory]
    [InlineData(12.7f, "12%")]
    [InlineData(10, "10.00%")]
    [InlineData(0, "0.00%")]
    public void Little_mass_is_shown_with_decimals(float percent, string text) =>
        Assert.Equal(text, UIPlanet.MassText(percent).Replace(',', '.'));

    [Fact]
    public void Layouts_blend_while_time_is_frozen_and_each_leaves_the_right_controls_and_game_type()
    {
        using var player = OnEarth().Click("Pause");
        Assert.Equal(0, Time.Scale);

        Use(player, "Crosshair");
        Assert.Equal(GameController.GameType.Shoot, GameController.Control!._gameType);
        Assert.True(player.CanClick("Shoot") && !player.CanClick("Reset") && !player.CanClick("Hide"));

        Use(player, "Free Camera");
        Assert.Equal(GameController.GameType.Planet, GameController.Control._gameType);
        Assert.True(player.CanClick("Aim Stick") && player.CanClick("Reset") && !player.CanClick("Shoot"));

        Use(player, "Orbital Camera");
        player.Tap(player.PointOf("Hide")).Click("Hide").Wait(seconds: 0.5f);
        Assert.Equal(UIPlanet.UILayout.Hide, Hud.currentLayout);
        Assert.Equal(["Hide"], Reachable().Select(node => node.Name));

        player.Click("Hide").Wait(seconds: 0.5f);
        Assert.Equal(
            (UIPlanet.UILayout.Orbital, CameraController.CameraType.Orbit), (Hud.currentLayout, CameraController.controller!.cameraType));
        Use(player, "Orbital Camera");
        Assert.Equal(
            (UIPlanet.UILayout.Default, CameraController.CameraType.Default), (Hud.currentLayout, CameraController.controller.cameraType));
    }

    [Fact]
    public void Escape_opens_the_menu_closes_only_the_front_window_and_the_menu_leads_home()
    {
        using var player = OnEarth().Hit(Key.Escape).Click("Settings").Wait(seconds: 1).Hit(Key.Escape).Wait(seconds: 1);
        Assert.True(player.CanClick("Resume"));

        player.Hit(Key.Escape).Wait(seconds: 1);
        Assert.Empty(UIDynamicMenuController._dynamicMenuNames);
        player.Click("Menu").Click("Main Menu").WaitUntil(() => Scene.ActiveName == "Menu");
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(3840, 2160)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 800)]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    public void No_control_leaves_the_screen_or_overlaps_another_and_no_text_becomes_tiny(int width, int height)
    {
        var typesetter = (Typesetter)(Gui.Typesetter = new Typesetter());
        using var player = OnEarth().Resize(width, height).Choose("Laser").Click("Tools");
        Use(player, "Free Camera");
        Check();
        player.Click("Planets").Wait(seconds: 1);
        Check();

        void Check()
        {
            var shown = Reachable().Concat(Scene.FindAll<Joystick>().Select(stick => stick.Node))
                .Where(node => node.GetInParent<ScrollView>() is null).ToList();
            foreach (var node in shown)
            {
                var rect = node.UiRect.ScreenRect;
                Assert.True(rect.Min is { X: >= 0, Y: >= 0 } && rect.Max.X <= width && rect.Max.Y <= height, $"{node} is off the screen");
                if (UIPlanetSelectionMenu.instanceExists) continue;

                Assert.DoesNotContain(shown, other => other != node && other.UiRect.ScreenRect.Overlaps(rect));
            }

            Assert.DoesNotContain(
                Gui.Items.ToArray().Select(item => item.Appearance.Text), text => typesetter.FittedSize(text) < 0.6f * text.FontSize);
        }
    }

    [Fact]
    public void The_colour_picker_drives_whichever_swatch_was_pressed_last()
    {
        using var player = OnEarth().Click("Tools").Click("Sky Tool").Click("NebulaColour1").Wait(seconds: 0.5f);
        player.Tap(player.PointOf("Hues")).Tap(player.PointOf("Shades") + new Vector2(60, 0));
        var (hue, saturation, value) = ShaderValues.Globals.GetColor("NebulaColour1").ToHsv();
        Assert.True(Vector3.Distance(new Vector3(0.5f, 0.75f, 0.5f), new Vector3(hue, saturation, value)) < 0.01f);

        player.Click("Star Tool").Wait(seconds: 0.5f).Click("Corona").Click("Colour 3dff6e");
        Assert.Equal(Color.Hex(0x3dff6e), Stars.instance!.activeStar!.starParticles[0].coronaPS.StartColor);
        Assert.Equal(hue, ShaderValues.Globals.GetColor("NebulaColour1").ToHsv().Hue);
        Assert.Single(Scene.FindAll<ColourPicker>());
        Assert.False(player.CanClick("NebulaColour1"));
    }

    [Fact]
    public void The_grid_sliders_size_the_protected_box()
    {
        using var player = OnEarth().Click("Tools").Click("Grid Tool").Wait(seconds: 0.5f).Click("Grid Y");

        Assert.True(WorldGenerator.generator!.gridEnabled && WorldGenerator.generator._gridBox!.ActiveInTree);
        Assert.Equal(16, WorldGenerator.generator.gridSize.Y);
        player.Click("Show Grid");
        Assert.False(WorldGenerator.generator._gridBox!.ActiveInTree);
    }

    private static void Use(Player player, string camera) => player.Click("Camera Modes").Click(camera).Wait(seconds: 0.5f);

    private static IEnumerable<Node> Reachable() =>
        Scene.FindAll<Control>().Where(control => control.IsUsable && control.Node.WorldScale.X > 0).Select(control => control.Node);
}
