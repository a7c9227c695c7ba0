/*
 * Calls up every weapon in the Scripts table over Earth and pictures it twice, as the player sees
 * it and from close by; civilian traffic is pictured in the same two ways, the satellite ring
 * once. Shoot takes a script through its steps in order: Before, the tap, the wait, After, the
 * picture and the close-up. CloseUp has to come last, because it switches the camera controller
 * off and places the camera by hand.
 */
namespace Velquar.Dev;

/// <summary>Every ship at work, as the player sees it and from close by.</summary>
internal static class ShipShots
{
    /// <summary>
    /// Offset from the screen's centre, shared by the tap in Shoot and the burn in Scar, so that
    /// the repair cannon is called to the damage.
    /// </summary>
    private static readonly Vector2 Aim = new(-110, 90);

    /// <summary>
    /// Scar is passed by position and so runs as Before, since there must be damage to repair;
    /// DrawItsFire is named as After, since the satellite must be there before its target comes.
    /// </summary>
    private static readonly Script[] Scripts =
    [
        new("UFO", Seconds: 4.3f, Distance: 7),
        new("Fighter Squadron", Seconds: 1.4f, Distance: 5),
        new("Battleship", Seconds: 26.1f, Distance: 7),
        new("Orbital Cannon", Seconds: 9, Distance: 9),
        new("Repair Cannon", Seconds: 6, Distance: 9, Scar),
        new("Nuke Platform", Seconds: 15.3f, Distance: 7),
        new("Laser Ball", Seconds: 4.9f, Distance: 7),
        new("Planet Killer", Seconds: 7.3f, Distance: 15),
        new("Shield Ship", Seconds: 8, Distance: 10),
        new("Defensive Satellite", Seconds: 5, Distance: 5, After: DrawItsFire),
    ];

    [Gallery("ships")]
    private static IEnumerable<Shot> All() => Scripts.Select(script => new Shot(script.Weapon, () => Shoot(script)));

    [Gallery("ships")]
    private static void Traffic()
    {
        using var player = Player.OnPlanet("Oculus");
        player.WaitUntil(() => Scene.Find<CivilianShip>() is not null).Wait(seconds: 9.5f).Picture("Traffic action");
        CloseUp(player, Scene.Find<CivilianShip>()!.Node, "Traffic", distance: 11);
    }

    [Gallery("ships")]
    private static void SatelliteRing()
    {
        using var player = Player.OnPlanet("EarthSatelliteRing");
        DrawItsFire(player);
        player.Picture("Satellite Ring");
    }

    private static void Shoot(Script script)
    {
        using var player = Player.OnPlanet("Earth");
        script.Before?.Invoke(player);
        player.Arm(script.Weapon).Tap(Player.ScreenCentre + Aim).Frames();
        // Looked up a frame after the tap and kept, because After may bring in a second weapon
        // before the close-up.
        var ship = Scene.Find<ShipBase>()!;
        player.Wait(script.Seconds);
        script.After?.Invoke(player);
        player.Picture($"{script.Weapon} action");
        CloseUp(player, ship.Node, script.Weapon, script.Distance);
    }

    /// <summary>
    /// Burns from Aim, at (-110, 90) from the centre, to (-220, 90), and then lets four seconds
    /// pass.
    /// </summary>
    private static void Scar(Player player) =>
        player.Arm("Laser").MoveTo(Player.ScreenCentre + Aim).Press().Wait(seconds: 0.2f)
            .Glide(Player.ScreenCentre + Aim - new Vector2(110, 0), seconds: 0.5f).Release().Wait(seconds: 4);

    private static void DrawItsFire(Player player)
    {
        player.Arm("Nuke Platform").Tap(Player.ScreenCentre + new Vector2(150, -40)).Frames();
        // Raised so that the target outlasts the fire until a beam is bright enough to picture.
        Scene.Find<NukePlatform>()!.objectHP = 1000;
        player.Wait(seconds: 4).WaitUntil(() => Scene.FindAll<DefensiveSatellite>().Exists(IsBurning));
    }

    private static bool IsBurning(DefensiveSatellite satellite) => satellite._beamRenderer.Material.GetFloat("_Power") > 0.5f;

    /// <summary>From the sunny side and a little outside the ship's orbit, with the planet below.</summary>
    private static void CloseUp(Player player, Node ship, string name, float distance)
    {
        // Taking the position itself as the outward direction relies on the planet's centre being
        // at the origin.
        var outward = ship.Position.Normalized();
        var aside = Vector3.ProjectOnPlane(Scene.Find<Star>()!.Node.Position, outward).Normalized();
        var camera = Camera.Main.Node;
        CameraController.controller!.Enabled = false;
        // The two directions are at right angles, so the camera stands about 24 degrees above the
        // ship's horizon: at distance 7, about 6.4 to the side and 2.9 outward.
        camera.Position = ship.Position + (aside + outward * 0.45f).Normalized() * distance;
        camera.LookAt(ship.Position, Vector3.Up);
        player.Picture($"{name} close-up");
    }

    /// <param name="Seconds">From the tap to the pictures.</param>
    /// <param name="Distance">Of the close-up.</param>
    private sealed record Script(string Weapon, float Seconds, float Distance, Action<Player>? Before = null, Action<Player>? After = null);
}
