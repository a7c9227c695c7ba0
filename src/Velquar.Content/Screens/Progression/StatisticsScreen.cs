/*
 * Builds the statistics window on first read and keeps that one instance. Each row hands its empty
 * value label to the UIStatistic panel through an out parameter, and SetStatistics is added to the
 * menu's start callback, so the numbers are written when the menu starts and not when it is built.
 */
namespace Velquar.Content;

/// <summary>The window of lifetime counters.</summary>
[BelongsToNoScene]
internal static class StatisticsScreen
{
    public static UIDynamicMenuInstance Window => field ??= Build();

    private static UIDynamicMenuInstance Build()
    {
        var panel = new UIStatistic();
        var rows = Ui.Column("Rows",
            Row("STAT_TIME", "clock", out panel.timePlayedItem),
            Row("STAT_PLANETS", "world-off", out panel.planetsDestroyedItem),
            Row("STAT_STARS", "sun-off", out panel.starsDestroyedItem),
            Row("STAT_SHIPS", "ufo", out panel.shipsDestroyedItem),
            Row("STAT_WEAPONS", "target-arrow", out panel.weaponsFiredItem),
            Row("STAT_CREATURES", "creature", out panel.monstersSummonedItem),
            Row("STAT_PEOPLE", "skull", out panel.populationKilledItem));

        // Seven rows have six gaps between them, hence the one gap taken off. The height follows
        // the number of rows, so a row added above needs no change here.
        var height = WindowSheet.HeaderHeight + rows.Children.Count * (Theme.RowHeight + Theme.Gap) - Theme.Gap + WindowSheet.Padding;
        var sheet = new WindowSheet("Statistics Window", "PROGRESS_STATISTICS", new Vector2(1160, height)) { Depth = 2 };
        var menu = sheet.OnDemand(rows, out _).With(panel).Require<UIDynamicMenuInstance>();
        menu._onStart += panel.SetStatistics;
        return menu;
    }

    private static Node Row(string key, string icon, out Label value) =>
        Ui.Row(key,
                Ui.Glyph(icon, 56),
                Ui.Text(key).Aligned(Anchor.Left).Grow(),
                Ui.Literal("").Aligned(Anchor.Right).Tinted(Theme.Accent).Wide(420).Take(out value))
            .Spaced(24).Padded(new Insets(28, 6)).Backed(Theme.Raised);
}
