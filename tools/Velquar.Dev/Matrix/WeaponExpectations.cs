namespace Velquar.Dev;

/// <summary>
/// What each weapon of the menu does to each kind of body, by its own rules, and the judgement of a pair against it. A weapon is
/// listed under its own name, a variant under its primary's unless it has rules of its own. Where a weapon does nothing to a kind,
/// or only part of what it does elsewhere, the row says why.
/// </summary>
internal static class WeaponExpectations
{
    private const Effect Harms = Effect.Carves | Effect.Marks | Effect.Freezes;

    /// <summary>A weapon that strikes where it is aimed: it carves and marks rock, carves gas and star bodies, tears the ring, and meets the shield.</summary>
    private static readonly Row Strikes = new(Harms, Effect.Carves, Effect.Carves, new(Effect.Ring), new(Effect.Shield | Effect.Carves | Effect.Marks));

    /// <summary>Ships and creatures that fly at the planet itself: aimed at the ring, they tear it on the way or strike the planet behind it.</summary>
    private static readonly Row GoesForThePlanet = Strikes with
    {
        Ring = new(Effect.Ring | Effect.Carves, "it makes for the planet behind the touched point, and meets the ring only on its way"),
    };

    private static readonly Row Repairs = new(Effect.Heals, new(Effect.None, "the gas body starts whole and regrows by itself"),
        new(Effect.None, "the star body starts whole and regrows by itself"), new(Effect.None, "no repair reaches a ring"),
        new(Effect.Heals | Effect.Shield));

    private static readonly Expect Guards = new(Effect.None, "it guards the planet and harms nothing", "it keeps guard until it is shot down");

    /// <summary>
    /// A cold weapon: its negative amplitude carves no rock, and only the frost that it lays on the surface shell shows. A gas or
    /// star body loses heat under it and never gas; a world without a shell, or one that is ice already, shows nothing.
    /// </summary>
    private static readonly Row Chills = new(Effect.Freezes, new(Effect.None, "its cold only lowers the heat of the gas, and never removes any"),
        new(Effect.None, "its cold only lowers the heat of the star, and never removes any"), new(Effect.Ring),
        new(Effect.Shield | Effect.Freezes))
    {
        Block = new(Effect.None, "a block world has no surface shell to frost, and its cold carves no rock"),
        Ice = new(Effect.None, "the ice world's surface is frozen already, and its cold carves no rock"),
    };

    /// <summary>
    /// A worm's path is bounded by its rules. It flies from the spawn point to the touched point in steps of 4 that stray by up to 30
    /// degrees, burrows to the centre and digs up five more patches: the first reached from the centre, each later one found
    /// anywhere on the body (or its ring) from just inside the last, after a hop of at most 10 inwards, and once the last is found it
    /// turns back across the body to where it was when it found it. Every such crossing is taken as a whole width, which leaves room
    /// for the rare search that meets a piece of rock it has thrown up. It flies at 2.5 a second, may circle each point for up to 4 s
    /// before its patience runs out and it turns harder, takes 41 steps of 4 out into space, wandering up to 2 s a step, and its
    /// body then follows the head to where it vanished.
    /// </summary>
    private static readonly Way FollowsItsPathOut = new(
        "it follows its path in, from one patch of terrain to the next across the body and out, longer on big bodies and ringed ones",
        reach => (1.16f * reach.Approach + reach.Touched + 11 * reach.Widest + 4 * 10) / 2.5f + 10 * 4 + 41 * 2 + 6);

    /// <summary>
    /// A dragon flies at 3 a second and turns only within 8 of what its eyes see. It flies at the touched point, skirts the body by
    /// at most half way round, and then flies straight on until it meets the scene's border, which lies at the same distance from
    /// the centre along each axis: no further than the border's corner.
    /// </summary>
    private static readonly Way FliesToTheBorder = new(
        "it flies on at its one speed until the scene's border takes it, further from a big body",
        reach => (reach.Approach + MathF.PI * (reach.Body + 8) + reach.Body + 8 + MathF.Sqrt(3) * PlanetScene.BorderDistance) / 3);

    /// <summary>
    /// A dragon breathes fire only once a body lies within 12 straight ahead of its eyes, and each of its four side looks turns it
    /// away from what lies within 8 along it, half a step off straight ahead. Coming down at a plain on a slant of less than about 36
    /// degrees, its lower look meets the plain first and turns it level: from the matrix's view it comes at the flat world's face at
    /// 30 degrees, the face never lies nearer than 12 straight ahead, and it skims the face 3.6 above it and flies on to the border.
    /// </summary>
    private const string SkimsThePlain = "it comes down at the disc's face on a slant, and its lower look turns it level before the face"
        + " lies near enough straight ahead for its fire: it skims the face and flies on";

    /// <summary>What bounds a creature's way at each kind of body, measured from the matrix's first view of it.</summary>
    private static readonly Dictionary<BodyKind, Reach> Reaches = new()
    {
        [BodyKind.Rocky] = new(23, 15, 15, 15),
        [BodyKind.Gas] = new(47, 30, 30, 30),
        [BodyKind.Star] = new(72, 45, 45, 45),
        [BodyKind.Ringed] = new(78, 27, 27, 57),
        [BodyKind.Ring] = new(64, 46, 27, 57),
        [BodyKind.Shielded] = new(19, 19, 19, 19),
        [BodyKind.Flat] = new(45, 2, 23, 23),
        [BodyKind.Cube] = new(35, 16, 22, 22),
        [BodyKind.Donut] = new(34, 16, 23, 23),
        [BodyKind.Block] = new(24, 14, 15, 15),
        [BodyKind.Ice] = new(23, 15, 15, 15),
        [BodyKind.Custom] = new(23, 15, 15, 15),
    };

    /// <summary>A ball lives until impacts or other weapons wear its hit points away, and a slow one takes no wear.</summary>
    private const string Rests = "once its bounces die out it rests where it lies until something wears it down";

    /// <summary>The pull of a planet draws towards its centre, which on a donut lies in the hole.</summary>
    private const string DonutMiddle = "the planet's pull draws it to the donut's centre, the hole in its middle";

    /// <summary>
    /// A repair ball regrows rock only when it lands fast, each time by the share that a repair regrows in one frame, so a crater
    /// fills only where the pull keeps bringing it back onto the rock: a few landings in one place are needed before any rock is back.
    /// </summary>
    private const string HealsAsItLands = "it regrows only a small share of the missing rock each time it lands fast";

    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["Freeze Ray"] = Chills,
        ["Cold Blast"] = Chills,
        ["Drill"] = Strikes with
        {
            Shielded = new(Effect.Shield | Effect.Carves | Effect.Marks,
                Waits: "it grinds a shield half a point at a time, ten times a second at most, and a planet's shield holds 700"),
        },
        ["Thrown Sword"] = Strikes with
        {
            Ring = new(Effect.Carves, "its flying blade cuts the planet, power sources, debris, moving bodies and stations, and has no rule for rings"),
        },
        ["Lightning Vortex"] = GoesForThePlanet,
        ["Lightning Bolt"] = GoesForThePlanet,
        ["Space Worm"] = GoesForThePlanet with { Lasts = FollowsItsPathOut },
        ["Tentacles"] = GoesForThePlanet,
        ["Dragon"] = GoesForThePlanet with { Lasts = FliesToTheBorder, Flat = new(Effect.None, SkimsThePlain) },
        ["Locust Swarm"] = GoesForThePlanet with { Ring = new(Effect.None, "its locusts eat only the planet's surface, and none lies under a point of the ring") },
        ["Space Dog"] = GoesForThePlanet,
        ["Celestial Giant"] = GoesForThePlanet,
        ["Bonk Dog"] = GoesForThePlanet with { Ring = new(Effect.None, "it swings short of the touched point, and only solid contacts count, which the ring has none of") },
        ["Black Hole"] = GoesForThePlanet with { Ring = new(Effect.None, "it carves only the planet within its reach, and has no rule for rings") },
        ["Planetoid"] = GoesForThePlanet,
        ["Rogue Moon"] = GoesForThePlanet,
        ["Meteor Shower"] = GoesForThePlanet,
        ["Nuke"] = GoesForThePlanet,
        ["Missile Swarm"] = GoesForThePlanet,
        ["Bouncing Mine"] = GoesForThePlanet with
        {
            Block = new(Effect.None, "on a block world ordinary impacts do no damage", Rests),
            Waits = Rests,
        },
        ["Dragon Egg"] = GoesForThePlanet with
        {
            Block = new(Effect.None, "an egg grows where it lies and does no damage until it hatches"),
            Donut = new(Effect.None, "thrown with no force, " + DonutMiddle + ", where it grows and bursts clear of the rock"),
        },
        ["Present"] = GoesForThePlanet with
        {
            Block = new(Effect.None, "it opens only once it is worn down, and on a block world ordinary impacts do no damage"),
            Waits = Rests,
        },
        ["UFO"] = GoesForThePlanet,
        ["Fighter Squadron"] = GoesForThePlanet,
        ["Battleship"] = GoesForThePlanet,
        ["Orbital Cannon"] = GoesForThePlanet with { Waits = "it circles the planet for as long as its beam keeps finding it" },
        ["Nuke Platform"] = GoesForThePlanet,
        ["Laser Ball"] = GoesForThePlanet with { Warns = ["Shooting Beam", "Stop Shooting Beam"] },
        ["Planet Killer"] = GoesForThePlanet,
        ["Piloted Fighter"] = GoesForThePlanet,
        ["Regeneration Beam"] = Repairs with
        {
            Shielded = new(Effect.None, "the shield stands between the beam and the crater; its rules leave open whether it repairs through"),
        },
        ["Regeneration Missile"] = Repairs,
        ["Repair Ball"] = Repairs with
        {
            Block = new(Effect.None, "on a block world ordinary impacts do nothing", Rests),
            Flat = new(Effect.None, HealsAsItLands + ", and the planet's pull draws it to the centre of the flat world, just under the middle"
                + " of its face: in a crater there it lands once and then hangs about the centre, clear of the rock"),
            Donut = new(Effect.None, HealsAsItLands + ", and " + DonutMiddle + ": it lands once on the inner rim and then swings through"
                + " the hole, clear of the rock"),
            Waits = Rests,
        },
        ["White Hole"] = Repairs,
        ["Repair Cannon"] = Repairs with
        {
            Shielded = new(Effect.None, "a repairing cannon never touches shields"),
            Waits = "it circles the planet for as long as its beam keeps finding it",
        },
        ["Shield Ship"] = new(Guards, Guards, Guards, Guards, Guards),
        ["Defensive Satellite"] = new(Guards, Guards, Guards, Guards, Guards),
    };

    public static bool Heals(string weapon) => RowOf(weapon).Rock.AnyOf == Effect.Heals;

    /// <summary>The weapon of each family that the quick matrix takes: each goes a different road from the touch to the body.</summary>
    public static readonly IReadOnlyList<string> QuickSlice =
        ["Laser", "Tentacles", "Asteroid", "Nuke", "Battleship", "Present", "Regeneration Missile"];

    public static Expect For(string weapon, BodyKind kind)
    {
        var row = RowOf(weapon);
        var expect = kind switch
        {
            BodyKind.Gas or BodyKind.Ringed => row.Gas,
            BodyKind.Star => row.Star,
            BodyKind.Ring => row.Ring,
            BodyKind.Shielded => row.Shielded,
            BodyKind.Block when row.Block is { } block => block,
            BodyKind.Flat when row.Flat is { } flat => flat,
            BodyKind.Donut when row.Donut is { } donut => donut,
            BodyKind.Ice when row.Ice is { } ice => ice,
            _ => row.Rock,
        };
        return expect with { Waits = expect.Waits ?? row.Waits, Lasts = expect.Lasts ?? row.Lasts?.At(kind) };
    }

    /// <summary>How long a shot of the weapon may live at the kind of body on the game's clock.</summary>
    public static float LongestLife(string weapon, BodyKind kind) => For(weapon, kind).Longest;

    public static IReadOnlyList<string> Warnings(string weapon) => RowOf(weapon).Warns;

    /// <summary>A variant is judged by the rules of its primary, unless it has a row of its own.</summary>
    private static Row RowOf(string weapon)
    {
        if (Rows.TryGetValue(weapon, out var row)) return row;

        var spawner = WeaponCatalogue.Find(weapon);
        var primary = WeaponCatalogue.All.FirstOrDefault(candidate => candidate.variants.Contains(spawner));
        return Rows.GetValueOrDefault(spawner.WeaponName) ?? (primary is null ? null : Rows.GetValueOrDefault(primary.Name)) ?? Strikes;
    }

    public static Matrix.Outcome Judge(string weapon, BodyKind kind, WeaponMatrix.Seen seen) =>
        Judge(new Matrix.Pair(WeaponCatalogue.Find(weapon).category.ToString(), weapon, kind.ToString()), seen);

    public static Matrix.Outcome Judge(Matrix.Pair pair, WeaponMatrix.Seen seen)
    {
        var expect = For(pair.Row, Enum.Parse<BodyKind>(pair.Column));
        var verdict = new Matrix.Verdict();
        void Fault(string letter, string why) => verdict.Fault(letter, why);

        verdict.Logged(seen.Trouble, seen.Errors, seen.Warnings.Except(Warnings(pair.Row)), seen.NotFinite);
        if (seen.Trouble is null && !seen.Spawned) Fault("S", "nothing appeared");

        var effect = WeaponMatrix.Effects(seen);
        if (seen.Spawned && expect.AnyOf != Effect.None && (effect & expect.AnyOf) == 0)
        {
            var gas = Enum.Parse<BodyKind>(pair.Column) is BodyKind.Gas or BodyKind.Star or BodyKind.Ringed or BodyKind.Ring
                ? $", gas blown out {seen.GasBlownOut:0.0}"
                : "";
            Fault("E", $"expected {expect.AnyOf}, saw {effect} (mass {seen.MassBefore:0} to {seen.MassLeast:0}..{seen.MassMost:0}{gas})");
        }

        if (seen.Spawned && (!seen.Left || seen.Life > expect.Longest) && expect.Waits is null)
        {
            Fault("L", $"still in play after {seen.Life:0} s");
        }

        return verdict.For(pair, expect.AnyOf == Effect.None ? "-" : "ok");
    }

    /// <summary>Each reason that the table gives for a weapon, with the kinds of body that it covers.</summary>
    public static IEnumerable<string> Reasons(IEnumerable<string> weapons)
    {
        foreach (var weapon in weapons)
        {
            var kinds = WeaponMatrix.Kinds.Select(entry => entry.Kind)
                .Where(kind => For(weapon, kind) is { Why: not null } or { Waits: not null } or { Lasts: not null });
            foreach (var reason in kinds.GroupBy(kind => (For(weapon, kind).Why, For(weapon, kind).Waits, For(weapon, kind).Lasts)))
            {
                var (why, waits, lasts) = reason.Key;
                var said = string.Join("; ", new[]
                {
                    why, waits is null ? null : "may stay, as " + waits, lasts is null ? null : $"may stay up to {lasts.Seconds:0} s, as {lasts.Why}",
                }.OfType<string>());
                yield return $"{weapon} at {string.Join(", ", reason)}: {said}";
            }
        }
    }

    /// <param name="AnyOf">The effects of which at least one must be seen; none where the weapon does nothing there by its rules.</param>
    /// <param name="Why">Why the weapon does nothing there, or only that.</param>
    /// <param name="Waits">Why the shot may stay in play for longer than the limit.</param>
    /// <param name="Lasts">A longer limit that the shot keeps to by its rules, and why.</param>
    public sealed record Expect(Effect AnyOf, string? Why = null, string? Waits = null, Lasts? Lasts = null)
    {
        public static implicit operator Expect(Effect anyOf) => new(anyOf);

        /// <summary>How long the shot may live on the game's clock.</summary>
        public float Longest => Lasts?.Seconds ?? WeaponMatrix.LongestLife;
    }

    /// <summary>A weapon's rules at each kind of body. The rock expectation holds for every shape of rocky planet but a block world, a flat world, an ice world or a donut when it has its own.</summary>
    private sealed record Row(Expect Rock, Expect Gas, Expect Star, Expect Ring, Expect Shielded)
    {
        public Expect? Block { get; init; }

        /// <summary>The expectation at the flat planet, when it differs from the rock's.</summary>
        public Expect? Flat { get; init; }

        /// <summary>The expectation at the donut planet, when it differs from the rock's.</summary>
        public Expect? Donut { get; init; }

        /// <summary>The ice world's, where a weapon's frost has nothing left to freeze.</summary>
        public Expect? Ice { get; init; }

        /// <summary>Why every shot of the weapon may stay in play for longer than the limit.</summary>
        public string? Waits { get; init; }

        /// <summary>A longer limit that every shot of the weapon keeps to by its rules.</summary>
        public Way? Lasts { get; init; }

        /// <summary>Warnings that the weapon logs by its rules.</summary>
        public IReadOnlyList<string> Warns { get; init; } = [];
    }

    /// <summary>A shot that goes its bounded way and then leaves by its rules, however long the way takes.</summary>
    /// <param name="Seconds">The longest that its rules let the way take, on the game's clock.</param>
    /// <param name="Why">Why the way takes longer than the limit.</param>
    public sealed record Lasts(float Seconds, string Why);

    /// <summary>A way bounded by its rules, whose length depends on the body.</summary>
    /// <param name="Seconds">The longest the way can take at a body of that reach.</param>
    private sealed record Way(string Why, Func<Reach, float> Seconds)
    {
        /// <summary>The bound at the kind of body, rounded up to ten seconds.</summary>
        public Lasts At(BodyKind kind) => new(10 * MathF.Ceiling(Seconds(Reaches[kind]) / 10), Why);
    }

    /// <param name="Approach">From the spawn point to the touched point.</param>
    /// <param name="Touched">From the touched point to the body's centre.</param>
    /// <param name="Body">How far from its centre the body, or its shield, reaches.</param>
    /// <param name="Widest">How far from the centre the terrain that a worm finds can lie: the ring's outer edge, where there is one.</param>
    private sealed record Reach(float Approach, float Touched, float Body, float Widest);
}
