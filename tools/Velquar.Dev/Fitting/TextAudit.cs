using Corvane.Desktop;

namespace Velquar.Dev;

/// <summary>
/// Looks at every label on the screen, as the painter would set it, for text that is cut off, runs out of its box or past the plate
/// it stands on, lies over another label or stands so close beside one on its plate that the two read as one, is set well below
/// the captions of the cards beside its own, has a character that no font can draw or draws only in another language's forms, has
/// shrunk below what can be read, or is broken so that a character stands alone on a line.
/// </summary>
public static class TextAudit
{
    /// <summary>The least height of an em, in pixels, at which a text is still read without effort.</summary>
    public const float LeastPixels = 8;

    /// <summary>How far ink may stray, in pixels, before it counts: antialiasing reaches a pixel past the outline.</summary>
    private const float Slack = 1.5f;

    /// <summary>Accents and marks may rise above a line that is set tight in its box, by this share of an em.</summary>
    private const float MarkRoom = 0.3f;

    /// <summary>What a text is set at, of the size it asks for, and still counts as its full size.</summary>
    private const float FullSize = 0.995f;

    /// <summary>Text fainter than this is on its way in or out, and is looked at once it has arrived.</summary>
    private const float Faint = 0.3f;

    /// <summary>Captions of cards alike differ in size by less than this share of it, or one reads as lesser.</summary>
    private const float Unlike = 0.15f;

    /// <summary>A panel at least this opaque hides the labels behind it.</summary>
    private const float Hiding = 0.85f;

    /// <summary>
    /// Two labels side by side on one line keep at least this share of an em between their ink, some three spaces between words, or
    /// they read as one phrase.
    /// </summary>
    public const float LeastGap = 1;

    /// <summary>Makes labels measure with the real fonts, as they do on the screen. Call it before the first screen is built.</summary>
    public static Typesetter Install() => Gui.Typesetter as Typesetter ?? (Typesetter)(Gui.Typesetter = new Typesetter());

    /// <summary>What is wrong with the texts on the screen now, one line each.</summary>
    public static List<string> Faults()
    {
        var typesetter = Install();
        Gui.LayOut();
        var items = Gui.Items.ToArray();
        var texts = new List<(int Index, SetText Set, string Path, string Name)>();
        List<string> faults = [];
        for (var i = 0; i < items.Length; i++)
        {
            var look = items[i].Appearance;
            if (!items[i].IsVisible || look.Text.Text is null || look.Opacity * look.Color.A < Faint) continue;
            if (typesetter.Inspect(look, Screen.Height) is not { Ink.IsEmpty: false } set || !set.Ink.Overlaps(set.Clip)) continue;

            var path = PathOf(items[i].Graphic.Node);
            var name = $"{path} \"{Shortened(look.Text.Text)}\"";
            texts.Add((i, set, path, name));
            faults.AddRange(FaultsOf(set, look.Text.FontSize).Select(fault => $"{name} {fault}"));
            if (PastItsPlate(items, items[i], set) is { } past) faults.Add($"{name} {past}");
        }

        faults.AddRange(UnlikeTheirLike(items, texts.Select(text => (text.Index, text.Set, text.Name))));
        for (var a = 0; a < texts.Count; a++)
        {
            for (var b = a + 1; b < texts.Count; b++)
            {
                // Copies of one piece whose boxes overlap are placed by a rule, not by a layout, as tags that follow bodies are.
                if (texts[a].Path == texts[b].Path && texts[a].Set.Box.Overlaps(texts[b].Set.Box)) continue;

                var shared = Visible(texts[a].Set).Intersection(Visible(texts[b].Set));
                if (shared is { Width: > Slack, Height: > Slack })
                {
                    if (!IsHidden(items, texts[a].Index, texts[b].Index, shared)) faults.Add($"{texts[a].Name} lies over {texts[b].Name}");
                }
                else if (texts[a].Path != texts[b].Path && !OnPlatesOfTheirOwn(items[texts[a].Index], items[texts[b].Index])
                    && GapBeside(texts[a].Set, texts[b].Set) is { } gap)
                {
                    faults.Add($"{texts[a].Name} stands {gap:0.#} px from {texts[b].Name}, closer than {LeastGap:0.#} em");
                }
            }
        }

        return faults;
    }

    private static IEnumerable<string> FaultsOf(SetText set, float asked)
    {
        // A title names its window, and stands at its full size however long it is in the language: its window makes room for it.
        if (asked == Theme.TitleText && set.Shrink < FullSize) yield return $"is a title shrunk to {set.Shrink:0%} of its size";
        if (set.MissingGlyphs > 0) yield return $"has {set.MissingGlyphs} characters that no font draws";
        if (set.ForeignForms > 0) yield return $"has {set.ForeignForms} characters in another language's letter forms";
        if (set.Shortened) yield return $"is cut short with an ellipsis at {set.Shrink:0%} of its size";
        if (set.PixelSize < LeastPixels) yield return $"is set at {set.PixelSize:0.#} px, shrunk to {set.Shrink:0%}";
        if (set.LoneCharacters > 0) yield return $"leaves {set.LoneCharacters} lines with a lone character";

        var (ink, box, rise) = (set.Ink, set.Box, MarkRoom * set.PixelSize);
        var past = new[] { box.X - ink.X, ink.Max.X - box.Max.X, box.Y - ink.Y - rise, ink.Max.Y - box.Max.Y - rise };
        if (past.Max() > Slack) yield return $"runs out of its box by {past.Max():0} px ({Sides(past)})";

        // A box that the clip cuts too is scrolled or sliding, and its text is meant to be cut with it.
        var clip = set.Clip;
        var boxCut = new[] { clip.X - box.X, box.Max.X - clip.Max.X, clip.Y - box.Y, box.Max.Y - clip.Max.Y };
        var cut = new[] { clip.X - ink.X, ink.Max.X - clip.Max.X, clip.Y - ink.Y, ink.Max.Y - clip.Max.Y };
        if (boxCut.Max() <= Slack && cut.Max() > Slack) yield return $"is cut off by {cut.Max():0} px ({Sides(cut)})";
    }

    private static string Sides(float[] past) =>
        string.Join(", ", new[] { "left", "right", "top", "bottom" }.Where((_, i) => past[i] > Slack));

    /// <summary>
    /// Where the ink of a label on a plate, such as a card or a button, reaches past the plate's edge: its box may be wider, but what
    /// is drawn keeps to the plate. A plate that is itself scrolled or cut is judged only as far as it is seen.
    /// </summary>
    private static string? PastItsPlate(DisplayItem[] items, DisplayItem label, SetText set)
    {
        if (PlateOf(label.Graphic.Node) is not { } plate) return null;

        foreach (var item in items)
        {
            if (item.Graphic.Node != plate) continue;

            var up = item.Appearance.Rect.Transformed(item.Appearance.Transform);
            var edge = new Rect(up.X, Screen.Height - up.Max.Y, up.Width, up.Height);
            var (ink, rise) = (Visible(set), MarkRoom * set.PixelSize);
            var past = new[] { edge.X - ink.X, ink.Max.X - edge.Max.X, edge.Y - ink.Y - rise, ink.Max.Y - edge.Max.Y - rise };
            return ink.IsEmpty || past.Max() <= Slack ? null : $"runs past its plate by {past.Max():0} px ({Sides(past)})";
        }

        return null;
    }

    /// <summary>
    /// Cards alike, buttons side by side in one grid, set their names alike: one shrunk well below the others reads as a lesser
    /// card. Such a name wants another line, or the cards more room.
    /// </summary>
    private static IEnumerable<string> UnlikeTheirLike(DisplayItem[] items, IEnumerable<(int Index, SetText Set, string Name)> texts)
    {
        var onCards = (from text in texts
                       let label = items[text.Index].Graphic.Node
                       let card = PlateOf(label)
                       where card?.Get<Control>() is not null && card.Parent?.Get<GridLayout>() is not null
                       select (text, card, label, size: items[text.Index].Appearance.Text.FontSize)).ToArray();

        // A card's name is its largest text; what is written below it in smaller letters is as long as it needs to be.
        var names = onCards.Where(one => one.size == onCards.Where(other => other.card == one.card).Max(other => other.size));
        var alike = names.GroupBy(
            one => (one.card.Parent!, Vector2.Round(one.card.UiRect.SizeDelta), one.size, PathWithin(one.card, one.label)), one => one.text);
        foreach (var cards in alike)
        {
            var largest = cards.MaxBy(text => text.Set.Shrink);
            foreach (var (_, set, name) in cards.Where(text => text.Set.Shrink < largest.Set.Shrink - Unlike))
                yield return $"{name} is set at {set.Shrink:0%} beside {largest.Name} at {largest.Set.Shrink:0%} on a card alike";
        }
    }

    /// <summary>Whether an opaque panel drawn between the two labels covers the place where they meet.</summary>
    private static bool IsHidden(DisplayItem[] items, int back, int front, Rect shared)
    {
        for (var i = back + 1; i < front; i++)
        {
            var look = items[i].Appearance;
            if (look.Text.Text is not null || look.Sprite is not (null or PanelSprite) || look.Color.A * look.Opacity < Hiding) continue;

            var up = look.Rect.Transformed(look.Transform).Intersection(look.Clip);
            var panel = new Rect(up.X, Screen.Height - up.Max.Y, up.Width, up.Height);
            if (panel.X <= shared.X && panel.Y <= shared.Y && panel.Max.X >= shared.Max.X && panel.Max.Y >= shared.Max.Y) return true;
        }

        return false;
    }

    private static Rect Visible(SetText set) => set.Ink.Intersection(set.Clip);

    /// <summary>
    /// Labels on different plates, such as the captions of two buttons, a window's text and the screen behind it, or a tooltip and
    /// what it points at, are parted by the plates' edges however close they come.
    /// </summary>
    private static bool OnPlatesOfTheirOwn(DisplayItem one, DisplayItem other) => PlateOf(one.Graphic.Node) != PlateOf(other.Graphic.Node);

    private static Node? PlateOf(Node label)
    {
        for (var node = label.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Image>() is { Enabled: true } image && image.Color.A > 0) return node;
        }

        return null;
    }

    /// <summary>The gap between two labels that share a line, where it is narrower than <see cref="LeastGap"/>; else nothing.</summary>
    private static float? GapBeside(SetText one, SetText other)
    {
        var (a, b) = (Visible(one), Visible(other));
        if (a.IsEmpty || b.IsEmpty) return null;

        var sharedHeight = MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y);
        if (sharedHeight < MathF.Min(a.Height, b.Height) / 2) return null;

        var gap = MathF.Max(a.X - b.Max.X, b.X - a.Max.X);
        return gap < LeastGap * MathF.Max(one.PixelSize, other.PixelSize) ? MathF.Max(gap, 0) : null;
    }

    private static string PathWithin(Node plate, Node label)
    {
        var names = new List<string>();
        for (var n = label; n is not null && n != plate; n = n.Parent) names.Insert(0, n.Name);
        return string.Join('/', names);
    }

    private static string PathOf(Node node)
    {
        var names = new List<string>();
        for (var n = node; n is not null && names.Count < 3; n = n.Parent) names.Insert(0, n.Name);
        return string.Join('/', names);
    }

    private static string Shortened(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= 40 ? line : line[..39] + "…";
    }
}
