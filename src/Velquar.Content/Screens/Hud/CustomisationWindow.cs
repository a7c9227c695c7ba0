/*
 * Builds the window for a weapon's settings once and keeps it as a template. Each setting is a row
 * carrying a UIWeaponCustomisationOption: four have a stepper whose buttons point back to their
 * option, and one holds the colour swatches. The rows start inactive and are collected into the
 * panel, which leaves it to other code to switch on those that suit the weapon.
 */
using OptionType = Corvane.UI.UIWeaponCustomisationOption.UIWeaponCustomisationOptionType;

namespace Velquar.Content;

/// <summary>The panel of the selected weapon's settings. It stands clear of the planet, so that each change can be tried at once.</summary>
[BelongsToNoScene]
internal static class CustomisationWindow
{
    private const float Width = 760;
    private const float RowHeight = 108;

    private static readonly (string Name, Color Color)[] Colours =
    [
        ("Red", Color.Hex(0xff3322)), ("Orange", Color.Hex(0xff9a1f)), ("Yellow", Color.Hex(0xffe94a)), ("Green", Color.Hex(0x3dff6e)),
        ("Cyan", Color.Hex(0x35e6ff)), ("Blue", Color.Hex(0x3f6bff)), ("Violet", Color.Hex(0xc44dff)), ("White", Color.White),
    ];

    /// <summary>
    /// Built at first read and the same instance afterwards, so a change made to it is seen by
    /// later readers.
    /// </summary>
    public static UIDynamicMenuInstance Template => field ??= Build();

    private static UIDynamicMenuInstance Build()
    {
        // The lambdas turn a button's sign into its step: a press on less gives -0.1 for size,
        // -0.5 for speed and -1 for number. Size and intensity use the same button class and
        // differ only in the option they are linked to.
        var rows = Ui.Column("Options",
            Steps(OptionType.Size, sign => new UIWeaponCustomisationIntensity { value = sign * 0.1f }),
            Steps(OptionType.Speed, sign => new UIWeaponCustomisationSpeed { value = sign * 0.5f }),
            Steps(OptionType.Intensity, sign => new UIWeaponCustomisationIntensity { value = sign * 0.1f }),
            Steps(OptionType.Number, sign => new UIWeaponCustomisationNumber { value = sign }),
            Swatches()).Spaced(0).Wide(Width - 2 * WindowSheet.Padding).Pin(Anchor.Top);

        // All the rows are inactive by now, so the search must include inactive nodes, or the
        // panel would get no options.
        var panel = new UIWeaponCustomisation
        {
            options = [.. rows.GetAllInChildren<UIWeaponCustomisationOption>(includeInactive: true)],
            optionsT = rows.UiRect,
            skinsContentT = Ui.Row("Skins").High(84).Pin(Anchor.TopRight, -130, 102),
            skinButtonObj = Ui.IconButton("Skin", (Sprite?)null).Sized(84).Out(out var skin)
                .With(new UICustomisedWeapon(), out var customised).OnClick(customised.OnButtonPress).Add(new UIButtonSkin { icon = skin.Icon }),
        };
        var sheet = new WindowSheet("Customisation", "HUD_CUSTOMISE", new Vector2(Width, 400))
        {
            Place = Placement.Pinned(Anchor.BottomLeft, Theme.Margin + PlanetHud.Step, Theme.Margin + PlanetHud.Step),
            PortraitPlace = Placement.Pinned(Anchor.BottomLeft, Theme.Margin, 580),
        };
        // OnDemand fills the panel's tween through its out argument before the panel is attached
        // to the window.
        return sheet.OnDemand(Ui.Box("Body", rows, panel.skinsContentT), out panel.tween).With(panel).Require<UIDynamicMenuInstance>();
    }

    /// <summary>
    /// The step function is called once for each of the two buttons, so it must return a new
    /// component each time and not a shared one.
    /// </summary>
    private static Node Steps(OptionType type, Func<int, UIWeaponCustomisationButton> step)
    {
        var stepper = Ui.Stepper(type.ToString(), Ui.Literal("").Take(out Label value), out var less, out var more, arrows: false)
            .Wide(360);
        var option = new UIWeaponCustomisationOption { type = type, displayText = value };
        foreach (var (button, sign) in new[] { (less, -1), (more, 1) })
        {
            button.Add(step(sign)).parentOption = option;
            // This lets a held button go on clicking, so a long change does not need many presses.
            button.With(new UIButtonClickWhileButtonDown { _button = button.Require<Button>(), _delayBeforeNextButtonClick = 0.08f });
        }

        // The text key comes from the enum's name: Size becomes OPTION_SIZE. Upper-casing is
        // invariant because a Turkish culture would turn the i into a dotted capital and miss the
        // key. Renaming an enum member changes its key.
        return Option(Ui.Setting("OPTION_" + type.ToString().ToUpperInvariant(), stepper), option);
    }

    private static Node Swatches()
    {
        // The swatch is taken out in the middle of the chain, because the component added next
        // needs its icon.
        var swatches = Colours.Select(colour =>
            Ui.Swatch(colour.Name, colour.Color).Grow().Out(out var swatch).With(new UIWeaponCustomisationColour { image = swatch.Icon }));
        var option = new UIWeaponCustomisationOption { type = OptionType.Colours };
        return Option(Ui.Row("Colours", [.. swatches]).Spaced(8), option).Padded(new Insets(0, 14));
    }

    /// <summary>
    /// Gives steppers and swatches the same height and attaches the option to the row itself, where
    /// the panel's search finds it.
    /// </summary>
    private static Node Option(Node row, UIWeaponCustomisationOption option) =>
        row.High(RowHeight).Padded(new Insets(0, 6)).With(option).Inactive();
}
