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

    [Theory, MemberData(nameof(QuickToolPairs))]
    public void A_tool_does_its_work_near_and_far_in_its_view_and_the_system_survives_a_save_and_a_load(string tool, string view)
    {
        var pair = ToolMatrix.Pairs(quick: true).Single(pair => pair.Row == tool && pair.Column == view);
        var faults = ToolMatrix.Judge(pair, ToolMatrix.Observe(tool, view)).Faults;
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static TheoryData<string, string> Rows(IEnumerable<(string Row, string Column)> pairs)
    {
        var rows = new TheoryData<string, string>();
        foreach (var (row, column) in pairs) rows.Add(row, column);
        return rows;
    }
}
