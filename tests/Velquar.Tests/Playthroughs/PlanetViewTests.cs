/*
 * Checks how the camera moves around the planet in the default, crosshair, free and orbital
 * layouts. The planet's centre is the origin, so the camera's position gives both its distance and
 * its direction. The tests compare those, and the angle by which the view misses the centre,
 * before and after an input. The waits let the camera glide to rest before it is measured.
 */
namespace Velquar.Tests;

public sealed class PlanetViewTests
{
    private static Vector3 Eye => Camera.Main.Node.Position;

    /// <summary>
    /// Compares where the camera looks with the direction from it to the origin; 0 means that the
    /// planet is exactly in the middle.
    /// </summary>
    private static float DegreesOffCentre => Vector3.Angle(Camera.Main.Node.Forward, -Eye);

    [Fact]
    public void A_drag_turns_the_view_without_firing_and_a_reset_frames_the_planet_again()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser");
        var start = Eye;

        player.Drag(Player.EmptySky, Player.EmptySky + new Vector2(300, 0)).Wait(seconds: 2);
        // A range and not an exact angle, so the drag's sensitivity can be tuned without breaking
        // the test.
        Assert.InRange(Vector3.Angle(start, Eye), 45, 90);
        Assert.InRange(DegreesOffCentre, 0, 0.5f);
        Assert.Equal(player.FullMass, player.PlanetMass);

        player.ResetPlanet();
        Assert.InRange(Vector3.Distance(start, Eye), 0, 0.01f);
    }

    [Fact]
    public void A_drag_that_a_window_opens_over_stops_turning_the_view_and_fires_nothing()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser");
        var start = Eye;

        // The first 60 pixels turn the view until Escape opens the menu. The rest of the drag,
        // which ends over the planet, must neither turn it nor fire on release.
        player.MoveTo(Player.EmptySky).Press().Glide(Player.EmptySky + new Vector2(60, 0), 0.1f).Hit(Key.Escape).Frames(2)
            .Glide(Player.EmptySky + new Vector2(300, 0), 0.3f).Glide(Player.ScreenCentre, 0.3f).Release().Wait(seconds: 2);

        Assert.True(player.CanClick("Resume"), "The menu is open.");
        // A full drag of 300 pixels turns the view by 45 to 90 degrees, so 60 pixels account for
        // 18 at most, in proportion.
        Assert.InRange(Vector3.Angle(start, Eye), 0, 20);
        Assert.Equal(player.FullMass, player.PlanetMass);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_the_limits()
    {
        using var player = Player.OnPlanet("Earth").MoveTo(Player.ScreenCentre);

        // One notch brings the camera from 40 to 35. Twenty more would pass the planet, so they
        // stop at the near limit of 25, and thirty the other way stop at the far limit of 90.
        Assert.Equal(35, DistanceAfterWheel(notches: 1), 0.1f);
        Assert.Equal(25, DistanceAfterWheel(notches: 20), 0.1f);
        Assert.Equal(90, DistanceAfterWheel(notches: -30), 0.1f);

        player.Pinch(Player.ScreenCentre, fromPixels: 100, toPixels: 500).Wait(seconds: 2);
        // Starts from the far limit that the wheel left: spreading the fingers by 400 pixels
        // brings the camera 20 closer, from 90 to 70.
        Assert.Equal(70, Eye.Length(), 1f);

        // Scrolls one notch at a time in the direction of the sign, then waits for the zoom to
        // settle. The distance carries over from one call to the next.
        float DistanceAfterWheel(int notches)
        {
            for (var i = 0; i < Math.Abs(notches); i++) player.Scroll(Math.Sign(notches));
            player.Wait(seconds: 2);
            return Eye.Length();
        }
    }

    [Fact]
    public void In_the_crosshair_layout_space_fires_at_the_aim_and_the_stick_turns_the_view()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser").UseCamera(UIPlanet.UILayout.Crosshair);
        var start = Eye;

        player.HoldKeyFor(Key.Space, seconds: 1);
        Assert.True(player.PlanetMass < player.FullMass);
        // Letting go of the key has to stop the weapon, not just pause the damage.
        Assert.False(WeaponController.selectedWeapon!.Firing);

        player.HoldKeyFor(Key.D, seconds: 0.5f).Wait(seconds: 2);
        Assert.True(Vector3.Angle(start, Eye) > 10);
        Assert.InRange(DegreesOffCentre, 0, 3);
    }

    [Fact]
    public void The_free_camera_stops_short_of_the_ground_and_the_view_recovers_afterwards()
    {
        using var player = Player.OnPlanet("Earth").UseCamera(UIPlanet.UILayout.Free);

        // Four seconds of flying forward are enough to reach the planet, so the camera must have
        // been held above the ground, yet have come well in from 40.
        player.HoldKeyFor(Key.W, seconds: 4);
        Assert.InRange(Eye.Length(), 15.2f, 22);

        player.HoldKeyFor(Key.Right, seconds: 1);
        // Proves that the free camera really looked away, so the recovery below has something to
        // undo.
        Assert.True(DegreesOffCentre > 20);

        player.UseCamera(UIPlanet.UILayout.Default).Wait(seconds: 3);
        Assert.Equal(40, Eye.Length(), 0.1f);
        Assert.InRange(DegreesOffCentre, 0, 0.5f);
    }

    [Theory]
    [InlineData(UIPlanet.UILayout.Default, false)]
    [InlineData(UIPlanet.UILayout.Orbital, true)]
    public void Only_the_orbital_camera_keeps_pace_with_the_sun(UIPlanet.UILayout layout, bool keepsPace)
    {
        using var player = Player.OnPlanet("Earth");
        // The default layout is already in use at the start, so it is not selected again.
        if (layout != UIPlanet.UILayout.Default) player.UseCamera(layout).Wait(seconds: 1);
        var sun = Scene.Find<Star>()!.Node;
        var before = Vector3.Angle(sun.Position, Eye);

        player.Wait(seconds: 10);
        // Keeping pace means that the angle between sun and camera drifts by less than 1 degree in
        // ten seconds; the default camera must drift by more.
        Assert.Equal(keepsPace, MathF.Abs(Vector3.Angle(sun.Position, Eye) - before) < 1);
    }
}
