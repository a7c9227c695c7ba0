namespace Velquar.Content;

// A button's or a toggle's own image is its background and its first child is its icon: the rules recolour those two.
// They come without a rule. Add a UIButton or a UIToggle, or a subclass, for the click sound and the selected colours.
public static partial class Ui
{
    public static Node IconButton(string name, string icon) => IconButton(name, Icons.Get(icon));

    public static Node IconButton(string name, Sprite? icon) => Tile(name, icon).With(new Button());

    public static Node IconToggle(string name, string icon, ToggleGroup? group = null) => IconToggle(name, Icons.Get(icon), group);

    public static Node IconToggle(string name, Sprite? icon, ToggleGroup? group = null) =>
        Tile(name, icon).With(new Toggle { Group = group, LockedOpacity = 1 });

    /// <summary>A wide button with a translated caption, and an icon to the left of it if one is named.</summary>
    public static Node TextButton(string name, string key, string? icon = null) => Plate(name, Text(key), icon).With(new Button());

    /// <summary>A wide button around a label of the caller's.</summary>
    public static Node TextButton(string name, Node caption, string? icon = null) => Plate(name, caption, icon).With(new Button());

    /// <summary>
    /// The two answers to a question, side by side. The first keeps what the player has, and is the one that Enter gives; the
    /// second acts: replaces a save, loads over the system in play, lets data be used. No question answers itself with what cannot
    /// be undone.
    /// </summary>
    public static Node Answers(Node keeps, Node acts) => Row("Answers", keeps.ByDefault().Grow(), acts.Grow());

    /// <summary>A wide toggle, for one of several pages.</summary>
    public static Node Tab(string name, string key, ToggleGroup? group, string? icon = null) =>
        Plate(name, Text(key), icon).With(new Toggle { Group = group });

    /// <summary>An on-off switch that shows its own state.</summary>
    public static Node Switch(string name, bool on = false)
    {
        var knob = Picture("Knob", Theme.Pill, Theme.Ink).Sized(44);
        var track = Picture("Track", Theme.Disc, Theme.Raised).Sized(112, 60).Pin(Anchor.Right).Child(knob);
        return Box(name, track).Backed(Color.Clear).Sized(128, Theme.RowHeight)
            .With(new Toggle { IsOn = on, Face = track.Require<Image>() }, out var toggle)
            .With(new SwitchLook { Toggle = toggle, Track = track.Require<Image>(), Knob = knob.Require<Image>() });
    }

    public static Node Slider(string name, float min = 0, float max = 1, float value = 0, bool wholeNumbers = false, bool vertical = false)
    {
        const float thickness = 12, knob = 46;
        var fill = Picture("Fill", Theme.Pill, Theme.Accent).Fill();
        var handle = Picture("Handle", Theme.Pill, Theme.Ink).Sized(knob);
        var track = Picture("Track", Theme.Pill, Theme.Hairline).Child(fill, handle);
        if (vertical) track.Span(Anchor.Bottom, Anchor.Top, new Insets(-thickness / 2, knob / 2));
        else track.Span(Anchor.Left, Anchor.Right, new Insets(knob / 2, -thickness / 2));

        var (width, height) = vertical ? (Theme.RowHeight, 480f) : (480f, Theme.RowHeight);
        return Box(name, track).Backed(Color.Clear).Sized(width, height).With(new Slider
        {
            Min = min,
            Max = max,
            WholeNumbers = wholeNumbers,
            Value = value,
            Vertical = vertical,
            Fill = fill.UiRect,
            Handle = handle.UiRect,
            Face = handle.Require<Image>(),
        });
    }

    /// <summary>A value between two buttons, which are named after the stepper with " Less" and " More".</summary>
    public static Node Stepper(string name, Node value, out Node less, out Node more, bool arrows = true) =>
        Row(name,
            less = IconButton(name + " Less", arrows ? "chevron-left" : "minus").Tinted(Theme.Raised).Sized(Theme.RowHeight),
            value.Grow(),
            more = IconButton(name + " More", arrows ? "chevron-right" : "plus").Tinted(Theme.Raised).Sized(Theme.RowHeight)).Wide(480);

    public static Node Field(string name, string text = "", bool numeric = false)
    {
        var caret = Picture("Caret", null, Theme.Accent).Sized(4, 52).Pin(Anchor.Left);
        var line = Literal(text).Aligned(Anchor.Left).Fill(new Insets(24, 8)).Child(caret).Take(out Label label);
        label.Wraps = false;
        return Box(name, line).Backed(Theme.Raised).Sized(480, Theme.RowHeight)
            .With(new TextField { Label = label, Caret = caret.Require<Image>(), Numeric = numeric, Text = text });
    }

    /// <summary>A button whose first child shows a colour.</summary>
    public static Node Swatch(string name, Color color) =>
        Box(name, Picture("Colour", Theme.Flat, color).Fill(10)).Backed(Theme.Raised).Sized(Theme.RowHeight).With(new Button());

    /// <summary>A track whose first child is an image to be partly filled.</summary>
    public static Node ProgressBar(string name, out Image fill) =>
        Picture(name, Theme.Pill, Theme.Hairline).Sized(480, 16).Child(Picture("Fill", Theme.Pill, Theme.Accent).Fill().Take(out fill));

    /// <summary>The pad and knob of a stick, which may be of a subclass.</summary>
    public static Node Joystick(string name, Joystick stick)
    {
        var knob = Picture("Knob", Theme.Disc, Theme.Ink.WithAlpha(0.85f)).Sized(110);
        stick.Knob = knob.UiRect;
        return Box(name, Picture("Rim", Theme.Ring, Theme.Hairline).Fill(44), knob).Backed(Theme.Glass.WithAlpha(0.55f), Theme.Disc)
            .Sized(300).With(stick);
    }

    /// <summary>A square of glass with an icon that grows and shrinks with it.</summary>
    public static Node Tile(string name, Sprite? icon)
    {
        var margin = new Vector2((1 - Theme.IconShare) / 2);
        return Panel(name, Glyph(icon).Span(margin, Vector2.One - margin)).Sized(Theme.ButtonSize);
    }

    /// <summary>Left and right of a plate's caption, and the width of its icon.</summary>
    internal const float PlatePadding = 28, PlateGlyph = 56;

    private static Node Plate(string name, Node caption, string? icon)
    {
        const float padding = PlatePadding, glyph = PlateGlyph;
        var mark = Glyph(icon is null ? null : Icons.Get(icon), glyph).Pin(Anchor.Left, padding).Take(out Image image);
        image.Enabled = icon is not null;
        var (bare, beside) = (new Insets(padding, 6), new Insets(2 * padding + glyph, 6, padding, 6));
        if (icon is null) caption.Fill(bare);
        else caption.Aligned(Anchor.Left).Fill(beside);

        var plate = Box(name, mark, caption).Backed(Theme.Raised).Sized(480, Theme.ButtonSize)
            .With(new ReadableInk { Inked = [caption.Require<Label>()] });
        return icon is null ? plate : plate.With(new RoomForCaption { Caption = caption, Icon = image, Beside = beside, Bare = bare });
    }
}
