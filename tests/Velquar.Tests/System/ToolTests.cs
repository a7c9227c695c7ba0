/*
 * Drives the tools of a running system with simulated taps, drags, pinches, wheel and keys, then
 * checks the bodies, the camera and the scene. Each test starts a player, takes a tool or adds
 * planets, gives input and lets frames or game time pass before it asserts, since the effects come
 * about in the game loop. The input state is read through the statically imported controller,
 * which is the one that the player's system uses. World points become screen points through At at
 * the moment of the call, so a tap must be worked out after the camera has settled.
 */
using static Corvane.SystemVorn.OrbitalInput;

namespace Velquar.Tests;

public class ToolTests
{
    /// <summary>
    /// All three lie in the plane of height zero, with the star at the origin: East and West are
    /// 1000 from it on either side, North 1500 along positive Z, which is also the direction of
    /// Vector3.Forward.
    /// </summary>
    private static readonly Vector3 East = new(1000, 0, 0), North = new(0, 0, 1500), West = new(-1000, 0, 0);

    private static Vector2 At(Vector3 point) => Player.OnScreen(point);

    [Theory]
    [InlineData(InputType.BlackHole)]
    [InlineData(InputType.Wormhole)]
    [InlineData(InputType.GravityWaveGenerator)]
    [InlineData(InputType.Battleship)]
    public void A_tool_places_on_a_tap_but_not_on_a_drag_a_pinch_or_the_interface(InputType tool)
    {
        using var player = Player.InSystem().TakeTool(tool);
        // Counting roots by layer lets one count serve all four tools, whatever type of body or
        // device each one places.
        static int Placed() => Scene.Roots.Count(root => root.Layer is Layers.Device or Layers.BlackHole);
        Scene.Add(Ui.Canvas("Cover").Child(Ui.Box("Panel").Backed(Theme.Glass).Sized(100)));
        // Far enough from the centre to miss the panel, so the tap on the centre meets the
        // interface and the one here meets open space.
        var spot = Player.ScreenCentre + new Vector2(200, 100);

        player.Drag(spot, spot + new Vector2(60, 0)).Tap(Player.ScreenCentre);
        // The drag must have moved the view, not merely failed to place something; a drag to the
        // right moves it towards negative X.
        Assert.True(controller!.MovePosition.X < -100);
        Pinch(player, spot, spread: 6);
        // Zoom starts at 0.5, and fingers that part bring it down. This shows that the pinch was
        // understood as one and not just lost.
        Assert.True(controller.ZoomAmount < 0.5f);
        Assert.Equal(0, Placed());

        // The same spot that the drag and the pinch used, so only the kind of gesture can account
        // for the placing.
        player.Tap(spot);
        Assert.Equal(1, Placed());
    }

    [Fact]
    public void A_dragged_planet_follows_the_pointer_and_flies_on()
    {
        using var player = Player.InSystem().TakeTool(InputType.Drag);
        var earth = player.AddPlanet("Earth", East, Vector3.Zero);
        var goal = East + Vector3.Forward * 600;

        // The grip is 8 pixels off the planet's centre, so it need not be hit exactly. The three
        // seconds let the planet catch up with a pointer that moved in a tenth of one.
        player.MoveTo(At(East) + new Vector2(8, 0)).Press().Glide(At(goal), 0.1f).Wait(seconds: 3).Release().Wait(seconds: 0.1f);

        // The lower bound matters as much as the upper: after the release the planet has kept some
        // speed and left the goal by at least 5.
        Assert.InRange(Vector3.Distance(earth.Position, goal), 5, 60);
        Assert.InRange(earth._velocity.Z, 5, 60);
        // Dragging a planet must not pan the camera as a drag over open space does.
        Assert.Equal(Vector3.Zero, controller!.MovePosition);
    }

    [Fact]
    public void A_flung_planet_takes_the_path_that_was_predicted()
    {
        using var player = Player.InSystem().TakeTool(InputType.Fling);
        var earth = player.AddPlanet("Earth", East, Vector3.Zero);

        // The pull goes towards negative Z and the planet flies the opposite way, like a
        // slingshot, which is why its Z is expected above 700 later.
        player.MoveTo(At(East)).Press().Glide(At(East + Vector3.Back * 1000), 0.2f).Frames(2);
        // Copied before the release, because letting go empties the line.
        var path = earth._lineRenderer.Positions.ToArray();
        Assert.Equal((500, 1), (path.Length, Player.BodyNamed("Sun")._lineRenderer.PositionCount));
        player.Release();
        Assert.Equal(0, earth._lineRenderer.PositionCount);
        player.FastForward(gameSeconds: 200);

        Assert.True(earth.Position.Z > 700);
        // Index 16 of the prediction is compared with the place reached after 200 game seconds, so
        // a point stands for roughly 12.5 of them. A change to the prediction's step has to change
        // this index too.
        Assert.InRange(Vector3.Distance(earth.Position, path[16]), 0, 60);
    }

    [Fact]
    public void A_fling_that_a_window_opens_over_throws_nothing_when_it_is_let_go_under_the_window()
    {
        using var player = Player.InSystem().TakeTool(InputType.Fling);
        var earth = player.AddPlanet("Earth", East, Vector3.Zero);

        // Escape comes in the middle of the pull, and the pointer then goes on to twice the
        // distance before it is let go, so a throw that still counted would be a strong one.
        player.MoveTo(At(East)).Press().Glide(At(East + Vector3.Back * 500), 0.2f).Hit(Key.Escape).Frames(2)
            .Glide(At(East + Vector3.Back * 1000), 0.2f).Release().Wait(seconds: 1);

        Assert.True(player.CanClick("Resume"), "The menu is open.");
        // Only the Sun has pulled it since.
        Assert.InRange(earth._velocity.Length(), 0, 0.1f);
        Assert.InRange(Vector3.Distance(earth.Position, East), 0, 1);
        Assert.False(controller!.DragLine.Enabled);
    }

    [Fact]
    public void Asteroids_come_ten_a_second_fall_and_scorch_what_they_hit()
    {
        // Looking straight at North keeps the stream in view and close to Jupiter, which stands
        // only 100 beyond the point aimed at.
        using var player = Player.InSystem().View(North, zoom: 0).TakeTool(InputType.Asteroid);
        var jupiter = player.AddPlanet("Jupiter", North + Vector3.Forward * 100, Vector3.Zero);

        player.Hold(At(North), seconds: 2);
        // Two seconds at ten a second give at most 20; the lower bound leaves room for a late
        // start and for asteroids that have already struck.
        Assert.InRange(Scene.FindAll<AsteroidBelt>().Count, 14, 20);
        player.FastForward(gameSeconds: 60);

        // Fewer than the lower bound above, so some are certain to have gone since.
        Assert.True(Scene.FindAll<AsteroidBelt>().Count < 14);
        Assert.NotNull(jupiter.mesh);
    }

    [Fact]
    public void The_beam_heats_and_freezes_while_it_is_held_also_in_a_pause()
    {
        using var player = Player.InSystem().TakeTool(InputType.Beam);
        var (star, jupiter) = (SystemController.starOrbital!, player.AddPlanet("Jupiter", East, Vector3.Zero));
        player.MoveTo(Player.ScreenCentre).Press().Frames(10);
        // The star begins at 5778, so ten held frames add between 50 and 60 kelvin each.
        Assert.InRange(star.effectiveTemperature, 5778 + 500, 5778 + 600);
        player.Release();
        Assert.False(controller!.FiringBeam);

        // A negative beam freezes instead of heating; the sign is the only thing that changes the
        // direction.
        controller.SetBeam(-1);
        controller.SetBeamIntensity(10);
        player.Hold(At(East), seconds: 1);
        // A blue channel of -1 in the planet's colours is the mark of a frozen spot.
        Assert.Contains(jupiter.GetColours(), colour => colour.B == -1);

        // Speed zero stops game time, so whatever the beam does from here on must run on real
        // time.
        Scene.Find<OrbitalGameController>()!.SetSpeed(0);
        player.MoveTo(Player.ScreenCentre).Press().Wait(seconds: 0.5f);
        // The hot star cools to exactly 2400 in half a second and still exists: freezing alone
        // does not destroy it.
        Assert.Equal((2400, true), (star.effectiveTemperature, star.Exists()));
        Assert.Equal(1.5f, controller.Beam.freezeBeam.GetFloat("_BeamSize"));
    }

    [Fact]
    public void A_black_hole_drains_a_star_until_it_dies()
    {
        using var player = Player.InSystem().TakeTool(InputType.BlackHole).Tap(At(East));
        var star = SystemController.starOrbital!;
        // Two real seconds at speed 5 let the drain get under way, so that the reading below
        // starts from a steady loss.
        player.FastForward(gameSeconds: 10, speed: 5);
        var kelvin = star.effectiveTemperature;

        player.Wait(seconds: 1);
        // A drain takes 45 kelvin a second, the same rate that the star touched by a wormhole
        // loses further down.
        Assert.Equal(kelvin - 45, star.effectiveTemperature, tolerance: 1);

        player.FastForward(gameSeconds: 75, speed: 40);
        Assert.False(star.Exists());
        Assert.True(Player.BodyNamed("Black Hole").Exists());
    }

    [Fact]
    public void A_wormhole_carries_a_small_planet_tears_a_large_one_apart_and_falls_to_a_black_hole()
    {
        // The first tap places one mouth and the second the other, which links the two.
        using var player = Player.InSystem().TakeTool(InputType.Wormhole).Tap(At(East)).Tap(At(North));
        // From 60 away at a speed of 40 the planet arrives within 1.5 seconds, inside the two that
        // the wait allows.
        var earth = player.AddPlanet("Earth", East + Vector3.Left * 60, Vector3.Right * 40);

        player.WaitUntil(() => !earth.IsActive, seconds: 2);
        var velocity = earth._velocity;
        player.Wait(seconds: 1.4f);
        // In transit the body is inactive and keeps its velocity. It is still inside after 1.4
        // seconds and out after 1.9, so the passage lasts somewhere between.
        Assert.Equal((false, velocity), (earth.IsActive, earth._velocity));
        player.Wait(seconds: 0.5f);
        // It comes out to the right of the far mouth, on the side it was heading for, and not in
        // its middle, where it could be swallowed again.
        Assert.InRange(Vector3.Distance(earth.Position, North + Vector3.Right * 72), 0, 10);

        var neptune = player.AddPlanet("Neptune", East + Vector3.Left * 60, Vector3.Right * 40);
        player.WaitUntil(() => !neptune.Exists(), seconds: 2).Wait(seconds: 2);
        // North lies at Z 1500 and East at Z 0, so debris beyond 1400 shows that the remains come
        // out of the far mouth.
        Assert.Contains(Scene.FindAll<DebrisParticles>(), debris => debris.particles.ParticleCount > 0 && debris.Node.Position.Z > 1400);

        player.TakeTool(InputType.BlackHole).Tap(At(North)).Wait(seconds: 0.2f);
        // The hole and the mouth it lands on destroy each other, which leaves the mouth at East
        // without a partner.
        Assert.Null(Scene.Find<BlackHoleOrbital>());
        Assert.False(Assert.Single(Scene.FindAll<Wormhole>()).IsLinked);
        // A new mouth links up with the one left over instead of starting a pair of its own.
        player.TakeTool(InputType.Wormhole).Tap(At(West));
        Assert.Equal([true, true], Scene.FindAll<Wormhole>().Select(wormhole => wormhole.IsLinked));
    }

    [Fact]
    public void A_third_wormhole_closes_the_first_with_what_is_in_it_and_a_pair_too_close_explodes()
    {
        using var player = Player.InSystem().TakeTool(InputType.Wormhole).Tap(At(East)).Tap(At(North));
        var reports = new List<AchievementType>();
        AchievementsController.Reported += (type, _) => reports.Add(type);
        var earth = player.AddPlanet("Earth", East);

        // The planet must be inside before the third mouth opens, or nothing would be lost with
        // the first.
        player.WaitUntil(() => !earth.IsActive, seconds: 1).Tap(At(West)).Frames();
        Assert.False(earth.Exists());
        Assert.Equal([AchievementType.LostInTransit], reports);
        // The older survivor keeps its name and its place in the list; the new mouth takes over
        // the letter that the closed one gave up.
        Assert.Equal(["Wormhole B", "Wormhole A"], Scene.FindAll<Wormhole>().Select(wormhole => wormhole.Node.Name));

        // The mouth at North is now the oldest and closes first. The new one is then 90 from the
        // mouth at West, too close, and both go, so none is left.
        player.Tap(At(West + Vector3.Forward * 90)).Frames();
        Assert.Empty(Scene.FindAll<Wormhole>());
    }

    [Fact]
    public void A_linked_wormhole_drains_a_star_that_touches_it()
    {
        using var player = Player.InSystem().TakeTool(InputType.Wormhole).Tap(At(East)).Tap(At(new Vector3(0, 0, -300)));
        player.Wait(seconds: 2);

        // Two seconds at 45 kelvin each make 90.
        Assert.Equal(5778 - 90, SystemController.starOrbital!.effectiveTemperature, tolerance: 5);
    }

    [Fact]
    public void A_generator_pushes_planets_away_and_its_loss_frees_the_camera()
    {
        // The second tap on the same place must not add another generator, as the single instance
        // below shows.
        using var player = Player.InSystem().TakeTool(InputType.GravityWaveGenerator).Tap(At(North)).Tap(At(North));
        var generator = Assert.Single(GravityWaveGenerator.InstanceList);
        generator.SetIntensity(10);
        var near = player.AddPlanet("Earth", generator.Node.Position + Vector3.Right * 500, Vector3.Zero);
        // One unit past 1000, where the push no longer reaches; the other planet, at 500, gains a
        // speed of 5 in one second at intensity 10.
        var far = player.AddPlanet("Earth", generator.Node.Position + Vector3.Left * 1001, Vector3.Zero);

        player.Wait(seconds: 1);
        Assert.Equal(5, near._velocity.X, tolerance: 0.2f);
        Assert.Equal(0, far._velocity.X, tolerance: 0.02f);

        player.TakeTool(InputType.Default).Tap(At(generator.Node.Position));
        Assert.Same(generator.Node, OrbitalCamera.instance!.followTarget);
        // At 290 from the star the generator is destroyed, and the camera that follows it has to
        // let go of the lost node.
        generator.Node.Position = new Vector3(0, 0, 290);
        player.Wait(seconds: 0.2f);
        Assert.False(generator.Exists());
        Assert.Null(OrbitalCamera.instance.followTarget);
    }

    [Fact]
    public void The_wheel_zooms_by_one_step_however_far_it_turns_and_the_right_button_turns_the_view()
    {
        using var player = Player.InSystem();
        // One step depends on the camera's height and on a frame of a sixtieth of a second, so it
        // is worked out before the wheel turns.
        var step = Camera.Main.Node.Position.Y * 0.003f / 60;

        // Three notches in one go count as one step, not three.
        player.MoveTo(Player.ScreenCentre).Scroll(3);
        Assert.Equal(0.5f - step, controller!.ZoomAmount, tolerance: 0.001f);

        // The button stays down for a second after the glide, so that the view has time to finish
        // turning.
        player.Press(MouseButton.Right).Glide(Player.ScreenCentre + new Vector2(400, 0), 0.5f).Wait(seconds: 1).Release(MouseButton.Right);
        Assert.InRange(OrbitalCamera.instance!.Node.Euler.Y, 5, 90);
    }

    [Fact]
    public void The_camera_flies_to_a_body_stays_with_it_in_a_pause_and_goes_home_when_it_is_destroyed()
    {
        using var player = Player.InSystem("Sol");
        // The camera's place is noted before any flight, to have something to compare the return
        // with.
        var (camera, saturn, home) = (OrbitalCamera.instance!, Player.BodyNamed("Saturn"), Camera.Main.Node.Position);
        Scene.Find<OrbitalGameController>()!.SetSpeed(0);

        player.Follow(Player.BodyNamed("Mars").Node).Follow(saturn.Node);
        // The distance is 11.646 times 8.75, about 102, times the root of two, about 144: the
        // camera stands as high above Saturn as it stands back from it, which gives the pitch of
        // 45 degrees checked below.
        Assert.Equal(11.646f * 8.75f * MathF.Sqrt(2), Vector3.Distance(Camera.Main.Node.Position, saturn.Node.Position), tolerance: 1);
        Assert.InRange(Vector2.Distance(Player.ScreenCentre, At(saturn.Node.Position)), 0, 1);

        // Letting go of the target leaves the camera where it is, with the same pitch and Saturn
        // still in the centre.
        camera.SetFollowTarget(saturn.Node, follow: false);
        player.Wait(seconds: 2);
        Assert.Equal(45, Camera.Main.Node.Euler.X, tolerance: 0.1f);
        Assert.InRange(Vector2.Distance(Player.ScreenCentre, At(saturn.Node.Position)), 0, 2);

        player.Follow(saturn.Node);
        saturn.DestroyBody();
        player.Wait(seconds: 2);
        Assert.InRange(Vector3.Distance(home, Camera.Main.Node.Position), 0, 1);
    }

    /// <summary>
    /// Moves two fingers apart by spread pixels each in each of five steps, starting 40 pixels
    /// either side of the centre. A spread of 6 widens the gap from 80 to 140. The sides -1 and 1
    /// become the finger numbers 0 and 2.
    /// </summary>
    private static void Pinch(Player player, Vector2 centre, float spread)
    {
        Vector2 Finger(int side, int step) => centre + new Vector2(side * (40 + spread * step), 0);
        foreach (var side in (int[])[-1, 1]) InputQueue.SetFinger(side + 1, Finger(side, 0), down: true);
        for (var step = 1; step <= 5; step++)
        {
            // A frame runs before each move, so the game sees every position and not only the
            // last.
            player.Frames();
            foreach (var side in (int[])[-1, 1]) InputQueue.MoveFinger(side + 1, Finger(side, step));
        }

        player.Frames();
        foreach (var side in (int[])[-1, 1]) InputQueue.SetFinger(side + 1, Finger(side, 5), down: false);
        // The game needs frames after the fingers lift to take in the end of the pinch before the
        // next gesture.
        player.Frames(2);
    }
}
