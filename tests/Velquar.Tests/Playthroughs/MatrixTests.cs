namespace Velquar.Tests;

/// <summary>
/// The quick matrix: a weapon of each family at every kind of body, and every system tool and panel in each view at normal speed,
/// each judged by the table of what its rules make it do there.
/// </summary>
public class MatrixTests
{
    public static TheoryData<string, string> QuickWeaponPairs() =>
        Rows(from weapon in WeaponExpectations.QuickSlice from kind in WeaponMatrix.Kinds select (weapon, kind.Kind.ToString()));

    public static TheoryData<string, string> QuickToolPairs() => Rows(ToolMatrix.Pairs(quick: true).Select(pair => (pair.Row, pair.Column)));

    [Theory, MemberData(nameof(QuickWeaponPairs))]
    public void A_weapon_does_what_its_rules_say_to_the_body_logs_nothing_amiss_and_leaves_in_time(string weapon, string kind)
    {
        var body = Enum.Parse<BodyKind>(kind);
        var faults = WeaponExpectations.Judge(weapon, body, WeaponMatrix.Observe(weapon, body)).Faults;
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Blows too light to empty a whole cell of gas, so that the body's mass stays as it was: the bolt where Jupiter's first view
    /// meets its grid face-on, and the flown fighter's small shots at the Sun; and a freeze, whose cold only lowers the heat.
    /// </summary>
    public static TheoryData<string, string, bool> LightBlowsAtGas() => new()
    {
        { "Lightning Bolt", nameof(BodyKind.Gas), true },
        { "Piloted Fighter", nameof(BodyKind.Star), true },
        { "Freeze Ray", nameof(BodyKind.Gas), false },
    };

    [Theory, MemberData(nameof(LightBlowsAtGas))]
    public void Gas_blown_out_of_a_gas_body_counts_as_carving_even_when_its_mass_stays_and_cold_never_does(string weapon, string kind, bool carves)
    {
        var body = Enum.Parse<BodyKind>(kind);
        var seen = WeaponMatrix.Observe(weapon, body);
        Assert.Equal(carves, WeaponMatrix.Effects(seen).HasFlag(Effect.Carves));
        Assert.Empty(WeaponExpectations.Judge(weapon, body, seen).Faults);
    }

    [Theory, MemberData(nameof(QuickToolPairs))]
    public void A_tool_does_its_work_near_and_far_in_its_view_and_the_system_survives_a_save_and_a_load(string tool, string view)
    {
        var pair = ToolMatrix.Pairs(quick: true).Single(pair => pair.Row == tool && pair.Column == view);
        var faults = ToolMatrix.Judge(pair, ToolMatrix.Observe(tool, view)).Faults;
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    public static TheoryData<string> Kinds() => [.. WeaponMatrix.Kinds.Select(kind => kind.Kind.ToString()).Distinct()];

    /// <summary>Some bodies change by themselves, such as the flat world under its little sun, and none of that is the shot's.</summary>
    [Theory, MemberData(nameof(Kinds))]
    public void With_nothing_fired_the_matrix_sees_nothing_done_to_the_body_for_as_long_as_a_shot_may_live(string kind)
    {
        var seen = WeaponMatrix.Unfired(Enum.Parse<BodyKind>(kind));
        Assert.Null(seen.Trouble);
        Assert.Equal(Effect.None, WeaponMatrix.Effects(seen));
    }

    [Fact]
    public void Beside_the_band_that_the_flat_worlds_sun_sears_the_matrix_still_sees_a_burn_where_a_shot_lands()
    {
        var seen = WeaponMatrix.Unfired(BodyKind.Flat, point => PlanetController.Body!.ApplyDamage(2, 3, 0, point, false, 1, true));
        Assert.True(seen.LeftOut > 0, "the sun's band is judged with the rest");
        Assert.True(WeaponMatrix.Effects(seen).HasFlag(Effect.Marks), $"a burn of {seen.Burn} is not seen");
    }

    private static TheoryData<string, string> Rows(IEnumerable<(string Row, string Column)> pairs)
    {
        var rows = new TheoryData<string, string>();
        foreach (var (row, column) in pairs) rows.Add(row, column);
        return rows;
    }
}
