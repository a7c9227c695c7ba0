namespace Velquar.Content;

/// <summary>The rows that the system mode's panels are made of.</summary>
[BelongsToNoScene]
internal static class PanelRows
{
    public const float Width = 800, ControlWidth = 430;

    private const float CaptionSize = 36;

    private static UIDynamicMenuInstance Picker => field ??= ColourWindows.BuildPicker(ColourWindows.PickerSheet with
    {
        Place = SideWindows.Place,
        PortraitPlace = Placement.Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin + PlanetHud.Step),
    });

    /// <summary>A window of so many rows in the top right corner, clear of what the camera follows.</summary>
    public static WindowSheet Sheet(string name, string titleKey, int rows) =>
        new(name, titleKey, new Vector2(Width, Height(rows))) { Place = Placement.Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin) };

    public static float Height(int rows) =>
        WindowSheet.HeaderHeight + rows * (Theme.RowHeight + Theme.Gap) - Theme.Gap + WindowSheet.Padding;

    /// <summary>The close button of a window that a <see cref="WindowSheet"/> has made.</summary>
    public static Node CloseButton(Node window) => window.GetInChildren<EscapeToClose>(includeInactive: true)!.Node;

    public static Node Setting(string key, Node control) => Ui.Row(key, Caption(key), control);

    /// <summary>Two settings side by side.</summary>
    public static Node Pair(Node left, Node right) => Ui.Row("Pair", left.Grow(), right.Grow()).Spaced(56);

    public static Node Name(out TextField field) => Setting("SOLAR_NAME", Ui.Field("Name").Wide(ControlWidth).Take(out field));

    /// <summary>A number that is typed, or stepped in the direction 1 or -1.</summary>
    public static Node Number(string name, string key, Action<int> step, out TextField field) =>
        Stepped(name, key, Ui.Field(name + " Field", numeric: true).Take(out field), step);

    public static Node Stepped(string name, string key, Node value, Action<int> step)
    {
        var stepper = Ui.Stepper(name, value, out var less, out var more, arrows: false).Spaced(8).Wide(ControlWidth);
        foreach (var (button, direction) in new[] { (less, -1), (more, 1) })
        {
            button.With(new UIButtonClickWhileButtonDown { _delayBeforeNextButtonClick = 0.05f }).OnClick(() => step(direction));
        }

        return Setting(key, stepper);
    }

    public static Node Button(string name, string key, string icon, Action press) =>
        Ui.TextButton(name, Ui.Text(key, CaptionSize), icon).High(Theme.RowHeight).Grow().With(new UIButton()).OnClick(press);

    public static Node DestroyButton()
    {
        var button = Ui.TextButton("Destroy", Ui.Text("SOLAR_DESTROY", CaptionSize), "trash").Grow();
        button.Icon.Color = Theme.Danger;
        return button;
    }

    /// <summary>Its picker opens on the other side of the screen, so that the panel and the planet both stay in view.</summary>
    public static Node Swatch(string name, UIButtonSetColourOptions.ColourOption option)
    {
        var swatch = ColourWindows.Swatch(name, option);
        swatch.Require<UIButtonSetColourOptions>()._dynamicInstance = Picker;
        return swatch;
    }

    private static Node Caption(string key) => Ui.Text(key, CaptionSize).Aligned(Anchor.Left).Grow();
}
