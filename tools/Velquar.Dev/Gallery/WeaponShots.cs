/*
 * Yields one gallery shot for each catalogue weapon, which fires it in the Planet scene and takes
 * pictures numbered 1 to 3. The timing comes from Scripts by weapon name, or else from Held or
 * Tapped, as the template's holdToFire decides. Shoot runs the script's Before, arms the weapon,
 * then takes the path for fighter launchers, held weapons or tapped ones; the paths meet again at
 * the third picture.
 */
namespace Velquar.Dev;

/// <summary>Every weapon of the catalogue, fired at Earth and photographed at three moments.</summary>
internal static class WeaponShots
{
    /// <summary>
    /// Both are screen offsets: Aim from the centre, Sweep from Aim, so a stroke ends at the centre
    /// plus (145, 45).
    /// </summary>
    private static readonly Vector2 Aim = new(60, 120);
    private static readonly Vector2 Sweep = new(85, -75);

    /// <summary>
    /// Static fields are initialised in the order they are written, so these shared scripts must
    /// stay above Scripts: below it, Bolt would be stored there as null and "Held with" would
    /// throw.
    /// </summary>
    private static readonly Script Held = new([0.7f, 2.6f, 4.5f]);
    private static readonly Script Tapped = new([0.6f, 2, 5]);
    private static readonly Script Instant = new([0.05f, 0.4f, 3]);
    private static readonly Script Bolt = new([0.25f, 0.7f, 4]);
    private static readonly Script Slash = new([0.4f, 0.7f, 2]);
    private static readonly Script Throw = new([0.55f, 0.85f, 3]);

    /// <summary>The weapons that the usual scripts do not show at their best.</summary>
    private static readonly Dictionary<string, Script> Scripts = new()
    {
        ["Battleship"] = new([6, 26.1f, 31]),
        ["Nuke Platform"] = new([4, 10.3f, 15.3f]),
        ["Planet Killer"] = new([4.6f, 9, 15.5f]),
        ["Shield Ship"] = new([0.6f, 4.5f, 8]),
        ["Space Worm"] = new([5, 9.5f, 13]),
        ["Tentacles"] = new([2.4f, 3.6f, 5.4f]),
        ["Dragon"] = new([2.9f, 5.2f, 8]),
        ["Celestial Giant"] = new([1.8f, 3.1f, 6.3f]),
        ["Bonk Dog"] = new([1.3f, 1.65f, 2.6f]),
        ["Laser Blast"] = Bolt,
        ["Laser Salvo"] = new([0.65f, 1.4f, 4]),
        ["Cold Blast"] = Bolt,
        ["Lightning Vortex"] = new([1.04f, 5, 13]),
        ["Lightning Bolt"] = Instant,
        ["Gauss Gun"] = Instant,
        ["Laser Sword"] = Slash,
        ["Rainbow Sword"] = Slash,
        ["Dark Sword"] = Slash,
        ["Thrown Sword"] = Throw,
        ["Rainbow Thrown Sword"] = Throw,
        ["Dark Thrown Sword"] = Throw,
        ["Regeneration Beam"] = Held with { Before = Wound },
        ["Nuke"] = new([1.9f, 3.6f, 4.8f]),
        ["Missile Swarm"] = new([1.3f, 2.6f, 3.6f]),
        ["Staged Rocket"] = new([2.2f, 3.6f, 5.6f]),
        ["Antimatter Missile"] = new([1.6f, 10, 12.2f]),
        ["Regeneration Missile"] = new([1.3f, 6, 9], Crater),
        ["Remote Charge"] = new([0.8f, 3, 3.5f]) { Between = player => player.Click("Detonate") },
        ["Bouncing Mine"] = new([0.6f, 2.2f, 2.8f], Mines) { Between = _ => Scene.Find<Ball>()!.NeighbourActivate() },
        ["Dragon Egg"] = new([1, 10, 14.5f]),
        ["Repair Ball"] = new([0.6f, 1.8f, 6], Crater),
        ["Present"] = new([0.5f, 2.4f, 3.2f]),
        ["Drill"] = new([1.4f, 4, 12]),
        ["Asteroid"] = new([1.1f, 2.25f, 3.1f]),
        ["Block Asteroid"] = new([2.6f, 5, 7.5f]),
        ["Black Hole"] = new([1.2f, 4, 7]),
        ["White Hole"] = new([1.2f, 4, 7], Crater),
    };

    /// <summary>
    /// Listing the shots starts no game: Shoot runs only when a shot's own delegate is called.
    /// </summary>
    [Gallery("weapons")]
    private static IEnumerable<Shot> All() => WeaponCatalogue.All.Select(weapon => new Shot(weapon.Name, () => Shoot(weapon)));

    private static void Shoot(WeaponSpawner weapon)
    {
        using var player = Player.Start(new() { Scene = "Planet" });
        var isHeld = weapon.LoadTemplate().holdToFire;
        var script = Scripts.GetValueOrDefault(weapon.Name) ?? (isHeld ? Held : Tapped);
        script.Before?.Invoke(player);
        // Before has to come first, as the stage setters arm weapons of their own. This half
        // second is not counted in the moments.
        player.Arm(weapon.Name).Wait(seconds: 0.5f);

        // A script needs at least three moments in rising order, since the later waits are
        // differences between them.
        var (first, second, third) = (script.Moments[0], script.Moments[1], script.Moments[2]);
        if (weapon.LoadTemplate() is FighterLauncher)
        {
            // Launchers keep their own timing and use the script only for the last wait: with
            // Tapped, 5 - 2 = 3 seconds.
            player.Tap(Player.ScreenCentre + Aim).Wait(seconds: 1.2f).HoldKey(Key.Space).Wait(seconds: 0.85f).Picture($"{weapon.Name} 1");
            player.HoldKeyFor(Key.D, seconds: 0.6f).Picture($"{weapon.Name} 2").HoldKeyFor(Key.D, seconds: 0.3f);
        }
        else if (isHeld)
        {
            player.MoveTo(Player.ScreenCentre + Aim).Press().Wait(first).Picture($"{weapon.Name} 1");
            // The sweep lasts from the first moment to the second, 1.9 seconds for Held, and the
            // weapon still fires in the second picture.
            player.Glide(Player.ScreenCentre + Aim + Sweep, second - first).Picture($"{weapon.Name} 2").Release();
        }
        else
        {
            player.Tap(Player.ScreenCentre + Aim).Wait(first).Picture($"{weapon.Name} 1");
            player.Wait(second - first).Picture($"{weapon.Name} 2");
            // Runs at the second moment, so Remote Charge is detonated at 3 seconds and pictured
            // half a second later.
            script.Between?.Invoke(player);
        }

        player.Wait(third - second).Picture($"{weapon.Name} 3");
    }

    /// <summary>
    /// Burns along the same line that a held weapon then sweeps, so the Regeneration Beam passes
    /// over the damage.
    /// </summary>
    private static void Wound(Player player) => Stroke(player.Arm("Laser"), seconds: 1.2f).Release().Wait(seconds: 5);

    /// <summary>
    /// Hits the point that Shoot taps next, so the weapon lands on the damage.
    /// </summary>
    private static void Crater(Player player) => player.Arm("Staged Rocket").Tap(Player.ScreenCentre + Aim).Wait(seconds: 12);

    private static void Mines(Player player)
    {
        // Scatters nine mines within 170 of the centre; Shoot's own tap follows them.
        player.Arm("Bouncing Mine");
        for (var i = 0; i < 9; i++) player.Tap(Player.ScreenCentre + Rng.InsideUnitCircle * 170).Wait(seconds: 0.3f);
    }

    /// <summary>
    /// Returns with the pointer still pressed, so the caller must release it.
    /// </summary>
    private static Player Stroke(Player player, float seconds) =>
        player.MoveTo(Player.ScreenCentre + Aim).Press().Wait(seconds: 0.4f).Glide(Player.ScreenCentre + Aim + Sweep, seconds);

    /// <param name="Moments">Seconds after the press. A held weapon is swept from the first to the second, and then let go.</param>
    /// <param name="Before">Sets the stage, before the weapon is selected.</param>
    private sealed record Script(float[] Moments, Action<Player>? Before = null)
    {
        /// <summary>What else the player does after the second picture of a tapped weapon.</summary>
        public Action<Player>? Between { get; init; }
    }
}
