/*
 * Flies the battleship of the system mode by keys and by the on-screen stick, and checks its
 * steering, laser, camera and departure. Launch picks the tool, taps a place and waits until the
 * camera follows the new ship, and each test goes on from there; the wormhole test does these
 * steps itself, as it needs a wormhole first. While a ship is flown the other tools are off, and
 * they and the free camera must come back when it is left or lost.
 */
namespace Velquar.Tests;

public class SystemBattleshipTests
{
    [Fact]
    public void The_ship_turns_to_the_stick_goes_ahead_on_screen_burns_what_is_ahead_and_warps_out_when_it_is_left()
    {
        using var player = Launch(new Vector3(700, 0, 0), out var ship);

        player.HoldKey(Key.D).Wait(seconds: 3).HoldKey(Key.D, down: false);
        Assert.Equal(90, ship.Node.Euler.Y, tolerance: 2);
        Assert.InRange(ship.Get<RigidBody>()!.Velocity.X, 0.8f * ship.Speed, 1.05f * ship.Speed);

        // The view has turned behind the ship, so up is now ahead on the screen, and the ship keeps its way.
        player.HoldKey(Key.W).Wait(seconds: 2).HoldKey(Key.W, down: false);
        // The camera looks down at the ship, so the height is dropped to get the direction that is
        // up on the screen.
        var ahead = (Camera.Main.Node.Forward with { Y = 0 }).Normalized();
        Assert.Equal(90, ship.Node.Euler.Y, tolerance: 5);
        Assert.True(Vector3.Dot(ship.Get<RigidBody>()!.Velocity.Normalized(), ahead) > 0.95f);
        player.Wait(seconds: 4);
        // With no key held the ship must slow down to a near stop within 4 seconds.
        Assert.InRange(ship.Get<RigidBody>()!.Velocity.Length(), 0, 1);

        var earth = player.AddPlanet("Earth", ship.Node.Position + ship.Node.Forward * 100, Vector3.Zero);
        // Space is still held when the ship is left, so the empty laser line below shows that
        // leaving switches the laser off, not letting go of the key.
        player.HoldKey(Key.Space).WaitUntil(() => !earth.Exists(), seconds: 2).Click("Leave Ship").Wait(seconds: 0.5f);
        Assert.Null(OrbitalCamera.instance!.followTarget);
        Assert.Equal(0, ship.laser.Get<LineRenderer>()!.PositionCount);
        Assert.True(player.CanClick("Fling"));

        player.Wait(seconds: 4.8f);
        // By now 5.3 seconds have passed since the ship was left: it has warped far out but still
        // exists. One second later it must be gone.
        Assert.True(ship.Node.Position.Length() > 90_000);
        player.Wait(seconds: 1);
        Assert.False(ship.Exists());
    }

    [Fact]
    public void Its_laser_heats_a_star_and_flying_into_it_gives_the_camera_and_the_tools_back()
    {
        using var player = Launch(new Vector3(0, 0, -450), out var ship);

        player.HoldKey(Key.Space).Frames(30).HoldKey(Key.Space, down: false);
        // Thirty frames of laser add about 300 K to the starting 5778, or 10 K a frame.
        Assert.Equal(5778 + 300, SystemController.starOrbital!.effectiveTemperature, tolerance: 30);
        Assert.False(player.CanClick("Fling"));

        player.HoldKey(Key.W).WaitUntil(() => !ship.Exists(), seconds: 10).Wait(seconds: 0.5f);
        Assert.Null(OrbitalCamera.instance!.followTarget);
        Assert.True(player.CanClick("Fling"));
    }

    [Fact]
    public void The_view_stays_behind_the_ship_while_the_stick_is_held_and_is_given_back_when_it_is_left()
    {
        using var player = Launch(new Vector3(700, 0, 0), out var ship);
        var eye = Camera.Main.Node;
        var stick = player.PointOf("Move Stick");

        player.MoveTo(stick).Press().Glide(stick + new Vector2(90, 0), seconds: 0.2f).Wait(seconds: 3);
        Assert.InRange(ship.Node.Euler.Y, 45, 135);
        // This is 1 when the camera is exactly behind the ship and 0 when it is beside it or right
        // above.
        var behind = Vector3.Dot((ship.Node.Position - eye.Position).Normalized(), ship.Node.Forward);
        Assert.True(behind > 0.8f, $"The camera looks along the ship at {behind}.");
        Assert.True(Vector3.Dot(eye.Forward, (ship.Node.Position - eye.Position).Normalized()) > 0.99f);

        player.Release().Click("Leave Ship").Wait(seconds: 2);
        Assert.False(OrbitalCamera.instance!.followBehind);
        Assert.Equal(45, eye.Euler.X, tolerance: 1);
    }

    [Fact]
    public void A_wormhole_carries_the_ship_and_the_view_goes_with_it()
    {
        var (mouth, exit) = (new Vector3(700, 0, 0), new Vector3(0, 0, 1500));
        using var player = Player.InSystem().TakeTool(OrbitalInput.InputType.Wormhole).Tap(Player.OnScreen(mouth)).Tap(Player.OnScreen(exit));
        player.Tool("Battleship").Tap(Player.OnScreen(mouth + new Vector3(0, 0, -400))).Wait(seconds: 1);
        var ship = OrbitalInput.controller!.SystemBattleship!;

        ship.Node.Position = mouth + new Vector3(0, 0, -20);
        // The ship's node is inactive on its way through. Waiting first for it to switch off and
        // then on again keeps the test from passing before the ship has entered.
        player.WaitUntil(() => !ship.Node.ActiveInTree, seconds: 1).WaitUntil(() => ship.Node.ActiveInTree, seconds: 2);

        Assert.True(ship.Exists());
        Assert.InRange(Vector3.Distance(ship.Node.Position, exit), 0, 100);
        player.Wait(seconds: 2);
        Assert.Same(ship.Node, OrbitalCamera.instance!.followTarget);
        Assert.InRange(Vector3.Distance(Camera.Main.Node.Position, ship.Node.Position), 0, 300);
    }

    /// <summary>
    /// Returns an open Player that the caller has to dispose of. The ship is read only after the
    /// wait, once the tap has created it.
    /// </summary>
    private static Player Launch(Vector3 place, out SystemBattleship ship)
    {
        var player = Player.InSystem().Tool("Battleship").Tap(Player.OnScreen(place)).Wait(seconds: 1);
        ship = OrbitalInput.controller!.SystemBattleship!;
        Assert.Same(ship.Node, OrbitalCamera.instance!.followTarget);
        return player;
    }
}
