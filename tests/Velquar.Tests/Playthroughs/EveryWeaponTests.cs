/*
 * Plays one share of the weapon catalogue against Earth in a single running game, and gathers a
 * fault for each weapon that fails instead of stopping at the first. For each weapon, Play resets
 * the planet, records what is active, lets Expect ready the ground and name the change to wait
 * for, and fires. It then fires again in slowed and in stopped time, resets once more and compares
 * what is active with the record. The weapons of a share use the same player and planet, so the
 * Reset at the start of Play also clears what a failed weapon left behind.
 */
using Velquar.Dev;

namespace Velquar.Tests;

/// <summary>What must hold for all that the weapon menu offers: weapons, ships and creatures.</summary>
public class EveryWeaponTests
{
    /// <summary>Starting the game costs more than firing a weapon, so each case takes its share of the catalogue.</summary>
    private const int Shares = 8;

    /// <summary>The share of a crater that one use must fill for a player to see it mend.</summary>
    private const float VisibleRegrowth = 0.5f;

    private const float CraterRadius = 5;

    /// <summary>
    /// A weapon named in neither this list nor the two below is expected to lower the planet's
    /// mass, so a new one that mends, freezes or only guards must be added to one of them.
    /// </summary>
    private static readonly string[] Repairing = ["Regeneration Beam", "Regeneration Missile", "Repair Ball", "White Hole", "Repair Cannon"];
    private static readonly string[] Freezing = ["Freeze Ray", "Cold Blast"];

    /// <summary>These only guard the planet. Their own tests say how.</summary>
    private static readonly string[] Guarding = ["Shield Ship", "Defensive Satellite"];

    public static TheoryData<int> EachShare => [.. Enumerable.Range(0, Shares)];

    [Theory, MemberData(nameof(EachShare))]
    public void Each_is_chosen_from_the_menu_has_its_own_effect_on_Earth_runs_at_any_speed_of_time_and_is_gone_after_a_reset(int share)
    {
        using var player = Player.OnPlanet("Earth", new() { Date = new(2026, 12, 20, 12, 0, 0, TimeSpan.Zero) });
        // The left side is read first, so this compares Earth before and after three seconds in
        // which nothing is fired.
        Assert.True(Condition(player) == Condition(player.Wait(seconds: 3)), "Earth changes by itself, so a mark would prove nothing.");

        var faults = new List<string>();
        // Takes each eighth weapon by its index: share 3 gets 3, 11, 19 and so on. The shares do
        // not overlap, and together they cover the catalogue.
        foreach (var weapon in WeaponCatalogue.All.Where((_, index) => index % Shares == share))
        {
            try
            {
                Play(player, weapon);
            }
            catch (Exception fault)
            {
                // A failed assertion is an exception too, so it lands here under the weapon's name
                // and the rest of the share still runs.
                faults.Add($"{weapon.Name}: {fault.Message}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void Play(Player player, WeaponSpawner weapon)
    {
        player.Choose(weapon.Name);
        Reset(player);
        // Taken after the choice and the reset, so whatever merely holding the weapon brings into
        // play is not counted as left over.
        var atRest = InPlay();

        var (effect, seen) = Expect(player, weapon.Name);
        // Added after Expect and just before the shot, because its creation stops the sounds
        // already playing; what it hears should come from the weapon.
        var ear = Scene.Add(new Node("Ear")).Add<Ear>();
        Use(player);
        if (player.CanClick("Detonate")) player.Wait(seconds: 3).Click("Detonate");
        player.WaitUntil(seen, seconds: 25, effect);
        player.WaitUntil(() => ear.HasHeard, seconds: 10, "it has made a sound");
        // Still in the scene, the Ear node would itself count as left over in the last comparison.
        ear.Node.Destroy();

        // A speed of 0 is tried because a division by a time step of zero gives NaN or infinity,
        // which then spreads through positions and colours.
        foreach (var speed in (float[])[0.2f, 0])
        {
            GameController.Control!.SetSpeed(speed);
            Use(player.Wait(seconds: 0.2f));
            // NaN or infinity in any one component carries through the sum, so a single test
            // covers all six numbers.
            var lost = Scene.AllNodes().FirstOrDefault(node => !float.IsFinite(Vector3.Sum(node.Position + node.Forward)));
            Assert.True(lost is null, $"At speed {speed}, {lost?.Path} is at NaN.");
            Assert.True(float.IsFinite(Condition(player).Ground), $"At speed {speed}, the ground is NaN.");
        }

        GameController.Control!.SetSpeed(1);
        Reset(player);
        // Looks every 30 frames, for at most 240, and goes on as soon as nothing is left over, so
        // effects that fade have time to end.
        for (var frame = 0; frame < 240 && InPlay().Except(atRest).Any(); frame += 30) player.Frames(30);
        Assert.Empty(InPlay().Except(atRest));
        Assert.Equal((0, 0, 0), (Nuke.AliveMissiles, Ball.spawnCount, ShieldShip.SpawnCount));
    }

    /// <summary>Readies Earth for the weapon, and says what must then be seen.</summary>
    private static (string Effect, Func<bool> Seen) Expect(Player player, string weapon)
    {
        // Measured before the shot; the returned conditions hold on to these values and compare
        // the live planet with them.
        var (whole, ice) = (player.PlanetMass, Ice());
        if (Guarding.Contains(weapon)) return ("the planet is whole", () => player.PlanetMass == whole);
        if (Freezing.Contains(weapon)) return ("ice has spread", () => Ice() > ice + 1);
        if (!Repairing.Contains(weapon)) return ("rock is gone", () => player.PlanetMass < whole);

        // Casts the ray through the point where Use will tap or begin its drag, so the crater lies
        // where the weapon strikes.
        var aim = Camera.Main.ScreenPointToRay(Player.ScreenCentre);
        Assert.True(Physics.Raycast(aim, out var ground, 100, LayerMask.Of(Layers.Body), Triggers.Ignore));
        var crater = Scene.Find<Earth>()!.Node.InverseTransformPoint(ground.Point);
        // The condition names the points to keep, so those within 5 of the hit, in Earth's own
        // space, are removed.
        var carved = player.Sculpt(point => Vector3.Distance(point, crater) > CraterRadius).PlanetMass;
        Assert.True(carved < whole);
        // With a whole mass of 1000 and a carved one of 900, the mass must rise above 950.
        return ("the crater has mostly filled", () => player.PlanetMass > float.Lerp(carved, whole, VisibleRegrowth));
    }

    private static float Ice() => Ground().Sum(colour => colour.B);

    private static Color[] Ground() => [.. Scene.Find<Earth>()!.Node.Require<MeshRenderer>().Mesh!.Colors];

    private static void Use(Player player)
    {
        if (WeaponController.selectedWeapon!.holdToFire) player.Drag(Player.ScreenCentre, Player.ScreenCentre + new Vector2(120, 40));
        else player.Tap(Player.ScreenCentre).Wait(seconds: 0.6f);

        if (PlayerFighter.fighter.Exists()) player.HoldKeyFor(Key.Space, seconds: 1.8f);
    }

    /// <summary>Past the button, whose screen transition would take most of the test's time.</summary>
    private static void Reset(Player player)
    {
        if (UIPlanet.instance!.targetLayout != UIPlanet.UILayout.Default) player.UseCamera(UIPlanet.UILayout.Default);
        player.SwitchTo("Earth").Wait(seconds: 0.3f);
    }

    /// <summary>
    /// Rounding hides most tiny drifts in the vertex colours, yet lets NaN through, which the check
    /// in Play relies on.
    /// </summary>
    private static (float Mass, float Ground) Condition(Player player) =>
        (player.PlanetMass, MathF.Round(Ground().Sum(colour => colour.R + colour.B)));

    /// <summary>All that is active outside the interface, and every sound that loops.</summary>
    private static HashSet<string> InPlay() =>
    [
        .. Scene.AllNodes()
            .Where(node => node.ActiveInTree && node.GetInParent<Canvas>() is null)
            .Where(node => node.Get<AudioSource>() is null or { IsPlaying: true, Loop: true })
            .Select(node => node.Path),
    ];

    /// <summary>Silences the world, and notices when something other than music or a button sounds again.</summary>
    private sealed class Ear : Behaviour
    {
        private const float ShortestMusic = 30;

        public bool HasHeard { get; private set; }

        /// <summary>
        /// A clip longer than 30 seconds is taken for music and left alone. A source without a clip
        /// still matches the pattern.
        /// </summary>
        private static IEnumerable<AudioSource> Sounding => Scene.FindAll<AudioSource>()
            .Where(source => source is { IsPlaying: true, Clip: not { Length: > ShortestMusic } } && source != AudioController.controller!.buttonAudio);

        protected override void OnCreate()
        {
            foreach (var source in Sounding) source.Stop();
        }

        /// <summary>
        /// Stays true once set, so a short sound counts even if it has ended before the test looks.
        /// A source at zero volume does not count.
        /// </summary>
        protected override void OnLateFrame() => HasHeard = HasHeard || Sounding.Any(source => source.Volume > 0);
    }
}
