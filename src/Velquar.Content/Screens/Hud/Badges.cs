/*
 * Builds small disc badges that are inactive when returned. The part that varies, the level's
 * label or the achievement's icon, comes back through an out parameter, so the caller fills it in
 * and activates the badge when it is needed.
 */
namespace Velquar.Content;

/// <summary>The markers that say what a locked weapon or planet waits for. They start hidden.</summary>
internal static class Badges
{
    public static Node Level(out Label number, float size = 44)
    {
        var padlock = Ui.Glyph("lock", size * 0.55f).Tinted(Theme.Accent);
        var row = Ui.Row("Level", padlock, Ui.Literal("", size * 0.66f).Grow().Take(out number)).Spaced(0);
        // All measures scale with size: at 44 the disc is 74.8 by 44 and the padlock 24.2, and the
        // number grows into what is left.
        return Badge("Needs Level", row.Fill(new Insets(size * 0.16f, 0))).Sized(size * 1.7f, size);
    }

    public static Node Achievement(out Image icon, float size = 44) =>
        Badge("Needs Achievement", Ui.Glyph("trophy", size * 0.66f).Tinted(Theme.Accent).Take(out icon)).Sized(size);

    private static Node Badge(string name, Node content) => Ui.Picture(name, Theme.Disc, Theme.DeepGlass).Child(content).Inactive();
}
