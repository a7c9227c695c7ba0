/*
 * Pictures the predefined systems, single bodies and the tools of the system mode, each method
 * with its own player. Most methods take a tool or add planets, turn places in the world into
 * screen points with OnScreen, and wait or fast forward until there is something to see. Pictures
 * of a tool in use are often taken while the pointer is still down, so Release comes after the
 * picture. Several of the methods work around Clearing, so moving it shifts all of their pictures.
 */
using static Corvane.SystemVorn.OrbitalInput;

namespace Velquar.Dev;

/// <summary>Each predefined system, its bodies close up, and every tool at work.</summary>
internal static class SystemShots
{
    private static readonly string[] SystemNames = ["Sol", "Alpha Centauri", "Tau Ceti", "TRAPPIST-1"];
    /// <summary>
    /// Lies in the plane where y is 0, about 950 from the origin.
    /// </summary>
    private static readonly Vector3 Clearing = new(900, 0, -300);

    [Gallery("system")]
    private static IEnumerable<Shot> Systems() => SystemNames.Select(name => new Shot(name, () =>
    {
        using var player = Player.InSystem(name);
        player.FastForward(700, speed: 50);

        // A pair of stars goes round its centre, and the view takes in both.
        var primary = SystemController.starOrbital!.Node;
        // Any star but the primary will do, provided it is less than 9000 from the origin; a
        // companion farther out is ignored and the view stays as it was.
        if (Scene.FindAll<Body>().FirstOrDefault(body => body.IsStar && body.Node != primary && body.Position.Length() < 9000) is { } pair)
        {
            player.View((primary.Position + pair.Position) / 2, zoom: 1);
        }
        player.Picture(name);
    }));

    [Gallery("system")]
    private static void Belt()
    {
        using var player = Player.InSystem("Sol");
        var spot = new Vector3(0, 0, -1670);
        player.View(spot, zoom: 0).Wait(seconds: 1).Picture("Belt");

        // A planet held in the belt's lane is scarred by the rocks that run into it.
        var jupiter = player.AddPlanet("Jupiter", spot, Vector3.Zero);
        // The planet is given no speed of its own, and 40 seconds are left for the rocks to reach
        // it.
        player.Wait(seconds: 40).Follow(jupiter.Node).Picture("Belt scars");
    }

    [Gallery("system")]
    private static void Bodies()
    {
        using var player = Player.InSystem();
        player.Follow(Player.BodyNamed("Sun").Node).Picture("Body Sun");
        var place = new Vector3(700, 0, 600);
        foreach (var name in (string[])["Earth", "Jupiter", "Saturn", "Uranus", "Neptune", "Aureole", "Mallow", "Tau Ceti e"])
        {
            // The place moves on before it is used, so Earth stands at (1100, 0, 1000), Jupiter at
            // (1500, 0, 1400) and the eighth planet at (3900, 0, 3800). Neighbours are about 566
            // apart.
            player.Follow(player.AddPlanet(name, place += new Vector3(400, 0, 400)).Node).Picture($"Body {name}");
        }
    }

    [Gallery("system")]
    private static void Stars()
    {
        using var player = Player.InSystem();
        var star = SystemController.starOrbital!;
        foreach (var kelvin in (int[])[3000, 9000, 20_000])
        {
            // The amount passed is a gap in temperature, not a mass. It is worked out anew from
            // the star's present value each time: a star at 3000 K gets 6000 to reach 9000 K.
            star.ChangeMass(kelvin - star.effectiveTemperature, backhole: false, clampValue: true);
            player.Wait(seconds: 1).Picture($"Star at {kelvin} K");
        }

        // Brings the star back from the last temperature of the loop, so that the burst starts
        // from 5778 K.
        star.ChangeMass(5778 - star.effectiveTemperature, backhole: false, clampValue: true);
        Player.BodyNamed("Sun").DestroyBody();
        player.Wait(seconds: 1.2f).Picture("Star bursting");
    }

    [Gallery("system")]
    private static void Merge()
    {
        using var player = Player.InSystem().View(Clearing, zoom: 0);
        // The two planets start 28 apart and head straight for each other at 5 each, so they would
        // meet after about 2.8 seconds of game time if nothing else pulled on them.
        player.AddPlanet("Earth", Clearing + Vector3.Left * 14, Vector3.Right * 5);
        var venus = player.AddPlanet("Venus", Clearing + Vector3.Right * 14, Vector3.Left * 5);
        // The impact is recognised by Venus ceasing to exist, and the two pictures are timed from
        // that moment.
        player.WaitUntil(() => !venus.Exists()).Wait(seconds: 0.7f).Picture("Merge 1 impact").Wait(seconds: 3.5f).Picture("Merge 2 cloud");
        var merge = Scene.Find<SystemMergePlanetCreator>()!;
        // The new planet is made some time after the impact, so its body has to be waited for
        // before it can be followed.
        player.WaitUntil(() => merge.createdBody != null).Wait(seconds: 8).Follow(merge.createdBody!.Node).Picture("Merge 3 planet");
    }

    [Gallery("system")]
    private static void FlingAndAsteroids()
    {
        using var player = Player.InSystem("Sol").TakeTool(InputType.Fling);
        var earth = Player.BodyNamed("Earth").Node.Position;
        // The cross product lies in the orbit's plane at right angles to the line from the origin.
        // With Earth at (r, 0, 0) the glide ends at (r, 0, -0.7r), so the pull is sideways and
        // grows with the distance.
        player.MoveTo(Player.OnScreen(earth)).Press().Glide(Player.OnScreen(earth - Vector3.Cross(earth, Vector3.Up) * 0.7f), 0.5f);
        player.Picture("Tool fling").Release().TakeTool(InputType.Asteroid);
        // Three holds at different places, so that the asteroids are spread over the view.
        foreach (var x in (int[])[-260, 150, 280]) player.Hold(Player.ScreenCentre + new Vector2(x, 90), seconds: 1.5f);
        player.FastForward(gameSeconds: 45).Picture("Tool asteroids");
    }

    [Gallery("system")]
    private static void BlackHole()
    {
        using var player = Player.InSystem().TakeTool(InputType.BlackHole).Tap(Player.OnScreen(Clearing));
        // The body can be found by name only once the tap has made it, so it is followed after the
        // wait.
        player.Wait(seconds: 16).Picture("Tool black hole").Follow(Player.BodyNamed("Black Hole").Node).Picture("Body black hole");
    }

    [Gallery("system")]
    private static void Beam()
    {
        using var player = Player.InSystem();
        player.Follow(player.AddPlanet("Earth", new Vector3(500, 0, 1000)).Node).TakeTool(InputType.Beam);
        player.Wait(seconds: 0.5f);
        // Three presses of one step each raise the beam before it is used.
        for (var step = 0; step < 3; step++) Scene.Find<SystemBeamCustomisation>()!.OnButtonPressSetBeamIntensity(1);
        player.MoveTo(Player.ScreenCentre + new Vector2(-70, 40)).Press().Wait(seconds: 2).Picture("Tool heat").Release();
        // The pointer was released first, so the mode changes between two separate uses of the
        // beam.
        player.Click("Beam Mode");
        player.MoveTo(Player.ScreenCentre + new Vector2(90, 110)).Press().Wait(seconds: 2).Picture("Tool frost");
    }

    [Gallery("system")]
    private static void Devices()
    {
        using var player = Player.InSystem().View(Clearing, zoom: 0.07f).TakeTool(InputType.Wormhole);
        // A wormhole takes two taps, one for each end, here on either side of the clearing.
        player.Tap(Player.OnScreen(Clearing + Vector3.Left * 150)).Tap(Player.OnScreen(Clearing + new Vector3(170, 0, 90)));
        player.TakeTool(InputType.GravityWaveGenerator).Tap(Player.OnScreen(Clearing + Vector3.Back * 90));
        player.Wait(seconds: 1).Picture("Tool wormholes");
        // The first in the list is the one just placed, as this player has tapped for only one.
        player.Follow(GravityWaveGenerator.InstanceList[0].Node).Picture("Tool generator");
    }

    [Gallery("system")]
    private static void Battleship()
    {
        using var player = Player.InSystem().TakeTool(InputType.Battleship).Tap(Player.OnScreen(Clearing)).Wait(seconds: 3);
        // The ship must be there by now, which the wait after the tap allows for, because Neptune
        // is placed 110 from it.
        player.AddPlanet("Neptune", controller!.SystemBattleship!.Node.Position + Vector3.Forward * 110, Vector3.Zero);
        player.HoldKey(Key.W).HoldKey(Key.Space).Wait(seconds: 1).Picture("Tool battleship");
    }

    [Gallery("system")]
    private static void VoxelBody()
    {
        // The scene is registered as the player is prepared, under the same name that the start
        // asks for.
        using var player = Player.Start(new() { Scene = "Voxel Body", Prepare = () => Scene.Register("Voxel Body", VoxelBodyScene.Build) });
        player.Wait(seconds: 2).Tap(Player.ScreenCentre + new Vector2(120, 90)).Wait(seconds: 2).Picture("Voxel body");
    }

    [Gallery("system")]
    private static void Placement()
    {
        using var player = Player.InSystem().TakeTool(InputType.SystemPlanet).Tap(Player.OnScreen(Clearing));
        player.Wait(seconds: 3).Picture("Tool create");
    }
}
