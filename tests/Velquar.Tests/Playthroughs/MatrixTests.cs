namespace Velquar.Tests;

/// <summary>The quick matrix: a weapon of each family at every kind of body, judged by the table of what its rules make it do there.</summary>
public class MatrixTests
{
    public static TheoryData<string, string> QuickWeaponPairs()
    {
        var rows = new TheoryData<string, string>();
        foreach (var weapon in WeaponExpectations.QuickSlice)
        {
            foreach (var (kind, _) in WeaponMatrix.Kinds) rows.Add(weapon, kind.ToString());
        }

        return rows;
    }

    [Theory, MemberData(nameof(QuickWeaponPairs))]
    public void A_weapon_does_what_its_rules_say_to_the_body_logs_nothing_amiss_and_leaves_in_time(string weapon, string kind)
    {
        var body = Enum.Parse<BodyKind>(kind);
        var outcome = WeaponExpectations.Judge(weapon, body, WeaponMatrix.Observe(weapon, body));
        Assert.True(outcome.Faults.Count == 0, string.Join('\n', outcome.Faults));
    }
}
