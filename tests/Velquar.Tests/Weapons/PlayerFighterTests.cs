/*
 * Flies the player's fighters and checks steering, weapons, crashes and the flight controls on
 * screen. A test launches a craft through the weapon menu, waits 0.8 seconds for the flight to
 * begin, then holds keys or clicks and reads the craft, the camera, the layout and the planet. The
 * current craft is a static reference that a later launch replaces, so tests that compare two
 * craft keep the first in a variable.
 */
using Velquar.Dev;

namespace Velquar.Tests;

public class PlayerFighterTests
{
    private static Node Craft => PlayerFighter.fighter!;

    private static CameraController.CameraType CameraType => CameraController.controller!.cameraType;

    [Fact]
    public void It_is_steered_by_keys_throttled_by_the_mouse_and_crashed()
    {
        using var player = Flying("Piloted Fighter");
        // Kept from before the turn, as a fixed direction to measure against.
        var right = Craft.Right;
        player.HoldKeyFor(Key.D, seconds: 0.5f);
        // The dot product is the sine of the angle turned, so the range allows roughly 17 to 37
        // degrees to the right.
        Assert.InRange(Vector3.Dot(Craft.Forward, right), 0.3f, 0.6f);
        player.HoldKeyFor(Key.A, seconds: 0.5f).Click("Throttle");
        // A click on the throttle is expected to set half of the top speed.
        Assert.Equal(PlayerFighterTemplate.TopSpeed / 2, Craft.Require<RigidBody>().Velocity.Length(), tolerance: 0.2f);
        Assert.InRange(UIShipIndicators.instance!._speedIndicators[0].FillAmount, 0.5f, 0.95f);

        // Held down until the craft no longer exists; the extra half second lets the camera and
        // controls change back.
        player.HoldKey(Key.Space).WaitUntil(() => !Craft.Exists(), seconds: 20).Wait(seconds: 0.5f);
        Assert.True(player.PlanetMass < player.FullMass);
        Assert.False(Craft.Exists() || player.CanClick("Throttle"));
        Assert.Equal(CameraController.CameraType.Default, CameraType);
    }

    /// <summary>A crash puts the pilot back where the flight began: at the weapon menu, or behind the crosshair they chose.</summary>
    [Theory]
    [InlineData(UIPlanet.UILayout.Default)]
    [InlineData(UIPlanet.UILayout.Crosshair)]
    public void After_a_crash_the_pilot_is_back_where_the_flight_began_and_can_take_off_again(UIPlanet.UILayout startedIn)
    {
        using var player = Player.OnPlanet("Earth").Choose("Piloted Fighter");
        // The crosshair layout launches with the key and the default one with a tap, so each case
        // starts and later restarts in its own way.
        if (startedIn == UIPlanet.UILayout.Crosshair) player.UseCamera(startedIn).Hit(Key.Space);
        else player.FireAtCentre();
        player.Wait(seconds: 0.8f);
        // Flight heads for the crosshair layout in both cases, so the layout found after the crash
        // has to have been restored.
        Assert.Equal(UIPlanet.UILayout.Crosshair, UIPlanet.instance!.targetLayout);

        var first = Craft;
        player.WaitUntil(() => !first.Exists(), seconds: 20).Wait(seconds: 1);
        // The weapon categories can be clicked only in the default layout, so the expected answer
        // follows from where the flight began.
        Assert.Equal((startedIn, startedIn == UIPlanet.UILayout.Default), (UIPlanet.instance.currentLayout, player.CanClick("Categories")));

        if (startedIn == UIPlanet.UILayout.Crosshair) player.Hit(Key.Space);
        else player.FireAtCentre();
        // Comparing with the first craft makes sure that a new one took off.
        Assert.True(Craft.Exists() && Craft != first);
    }

    [Fact]
    public void A_second_one_is_refused_without_taking_the_first_ones_camera()
    {
        using var player = Flying("Piloted Fighter");
        // The tuple is evaluated from left to right, so the first craft is read before the second
        // one exists and could replace it.
        var (first, second) = (Craft, PlayerFighterTemplate.Bolts().Instantiate());
        player.Frames(2);
        Assert.False(second.Exists());
        Assert.Equal((first, CameraController.CameraType.Fighter), (Craft, CameraType));
    }

    [Fact]
    public void Its_laser_carves_what_it_points_at_and_counts_no_shots_while_idle()
    {
        using var player = Flying("Laser Fighter");
        // With no target set, a hit has to come from where the craft points.
        InputController.target = null;
        player.HoldKeyFor(Key.Space, seconds: 1).Frames(2);
        Assert.True(player.PlanetMass < player.FullMass);

        // Read two frames after the key is let go, so that a last shot from the release is already
        // in the number.
        var fired = StatisticsController.WeaponsFired;
        player.Wait(seconds: 0.5f);
        Assert.Equal(fired, StatisticsController.WeaponsFired);
    }

    [Fact]
    public void Its_laser_dents_a_gas_giant_that_it_sweeps()
    {
        using var player = Flying("Laser Fighter", planet: "Jupiter");
        var gas = WorldGenerator.chunk!.Node.Require<MeshRenderer>();
        // Copied to an array, so that the earlier shape stays available when the mesh changes.
        var before = gas.Mesh!.Vertices.ToArray();
        InputController.target = null;

        // A sweeping beam dents the gas but empties too few cells to show in the mass.
        player.HoldKeyFor(Key.Space, seconds: 3).Frames(2);
        Assert.False(before.AsSpan().SequenceEqual(gas.Mesh!.Vertices));
    }

    /// <summary>Flown through a giant's ring with the trigger held, the flame burns the ring on its way, as it burns gas and rock.</summary>
    [Fact]
    public void Its_flame_burns_the_ring_that_it_flies_through()
    {
        using var player = Flying("Flame Fighter", planet: "Saturn");
        var ring = GasGiant.ringStatic!;
        var bounds = PlanetController.currentPlanetStatic.ringBounds;
        // Halfway between the two ring bounds along the ring's own X axis, then turned into world
        // space.
        var onRing = ring._renderer.Node.TransformPoint(Vector3.UnitX * (bounds.X + bounds.Y) / 2);
        Craft.Require<RigidBody>().Rotation = Quaternion.LookRotation(onRing - Craft.Position);
        // Fetches the texture anew on each call and sums its red and blue channels, so any
        // increase means damage to the ring.
        float Torn() => ring.damageTexture!.GetPixels().Sum(texel => texel.R + texel.B);
        var whole = Torn();

        // Past the ring at its one speed well within half a minute, and the flame runs well ahead of it.
        player.HoldKey(Key.Space).WaitUntil(() => Vector3.Distance(Craft.Position, onRing) < 2, seconds: 30).HoldKey(Key.Space, down: false);
        Assert.True(Torn() > whole);
    }


    /// <summary>The flight's controls have no speed buttons, so a fighter launched while paused sets the game going and flies at once.</summary>
    [Fact]
    public void One_launched_while_paused_flies_at_once_and_leaves_no_speed_lit()
    {
        using var player = Player.OnPlanet("Earth").Choose("Piloted Fighter").Click("Pause").FireAtCentre().Wait(seconds: 0.8f);
        var (at, right) = (Craft.Position, Craft.Right);
        player.HoldKeyFor(Key.D, seconds: 0.5f);
        // Moving and turning are both required, since a craft that only answered its keys would
        // still be standing still.
        Assert.True(Vector3.Distance(at, Craft.Position) > 0.5f && Vector3.Dot(Craft.Forward, right) > 0.3f, "The fighter stands still");

        var pause = Scene.Find("Pause")!.Require<Image>();
        // A normal time scale alone is not enough: the pause button must also have lost its
        // highlight.
        Assert.Equal((1, MasterController.Control!.defaultColour), (Time.Scale, pause.Color));

        // The menu's default answer is taken while the sticks are shown.
        player.Hit(Key.Escape).Wait(seconds: 1).Hit(Key.Enter).Wait(seconds: 1);
        Assert.Null(Scene.Find("In-Game Menu"));
    }


    [Theory]
    [InlineData(1280, 720)]
    [InlineData(608, 1080)]
    public void Its_throttle_stays_within_reach_with_the_camera_drawer_open(int width, int height)
    {
        using var player = Player.OnPlanet("Earth", new() { Size = (width, height) }).Arm("Piloted Fighter").FireAtCentre().Wait(seconds: 0.8f)
            .Click("Camera Modes");
        // The three must be clickable at the same moment, in a wide window and in a narrow one.
        Assert.True(player.CanClick("Throttle") && player.CanClick("Free Camera") && player.CanClick("Orbital Camera"));
    }

    /// <summary>
    /// The wait covers the take-off, so callers get a craft that already answers its controls.
    /// </summary>
    private static Player Flying(string craft, string planet = "Earth") =>
        Player.OnPlanet(planet).Arm(craft).FireAtCentre().Wait(seconds: 0.8f);
}
