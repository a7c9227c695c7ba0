/*
 * Builds the editor's interface tree and wires it to a PlanetCreator, which it adds to the stage's
 * shell node. Build makes the creator first, then the colour picker and save slot windows, and the
 * menus last, because the menu builders need the objects that the windows hand out. Those builders
 * do more than return rows: they also fill the creator's swatches, sliders and selection images.
 * From then on control runs through click and slide handlers, which call the creator, the picker
 * or the save rule.
 */
using ScaleTween = Corvane.Tween.Toggling.ScaleTween;

namespace Velquar.Content;

/// <summary>The planet editor's panel: four buttons beside the menus, each of which unfolds its tools below them.</summary>
internal static class EditorPanel
{
    /// <summary>
    /// Slots are numbered from 1, so the valid numbers are 1 to 4.
    /// </summary>
    public const int Slots = 4;

    private const float Width = 4 * PlanetHud.Step - Theme.Gap;
    private const float StartingRange = 0.5f;

    /// <param name="tabs">The row of the four buttons that open the menus.</param>
    public static Node Build(PlanetStage stage, out Node tabs)
    {
        var creator = stage.Shell.Node.Add(new PlanetCreator
        {
            planetController = stage.Planet,
            earth = stage.Shell,
            populationDensity = CustomPlanet.PeopleMaterial,
            shieldRef = Resources.Load<Shield>("PlanetVornMechanics/WorldShield"),
        });
        // Both windows must exist before the menu table below, whose Colours and Saves rows
        // capture what they hand out.
        var picker = PickerWindow(creator, out var colours);
        var slots = SlotWindow(out var saves);

        tabs = Ui.Row("Tool Menus").Sized(Width, Theme.ButtonSize).Pin(Anchor.TopLeft);
        var panel = Ui.Box("Editor Tools", tabs).Sized(Width, Theme.ButtonSize).Pin(Anchor.TopLeft, Theme.Margin + PlanetHud.Step + Theme.Gap, -Theme.Margin);
        (string Name, string Icon, Node[] Rows)[] menus =
        [
            ("Brushes", "brush", Brushes(creator)),
            ("Colours", "palette", Colours(creator, colours)),
            ("Climate", "haze", Climate(creator)),
            ("Saves", "device-floppy", Saves(saves)),
        ];
        foreach (var (name, icon, rows) in menus)
        {
            // The menu starts at scale 0 and inactive, so nothing of it shows until its tween
            // opens it.
            var menu = Ui.Column(name + " Menu", rows).Padded(new Insets(24, 20)).Backed(Theme.DeepGlass).Wide(Width).Hug()
                .Pin(Anchor.TopLeft, y: -PlanetHud.Step).Scaled(0).Inactive();
            var tween = new ScaleTween { _objectsToTween = [menu] };
            // Each handler captures the tween of its own menu, and that is how ShowMenu knows
            // which one was asked for.
            tabs.Child(Ui.IconButton(name, icon).Tip(Key(name)).With(new UIButton(), tween).OnClick(() => creator.ShowMenu(tween)));
            panel.Child(menu);
        }

        return Ui.Box("Editor Panel", panel, picker, slots).Fill();
    }

    /// <summary>
    /// Makes the text key from a control's name, so "Brush Size" becomes "EDITOR_BRUSH_SIZE".
    /// Renaming a control therefore changes the key it looks up.
    /// </summary>
    private static string Key(string name) => "EDITOR_" + name.ToUpperInvariant().Replace(' ', '_');

    private static Node[] Brushes(PlanetCreator creator)
    {
        // Land and Sea select the same terrain brush and differ only in the sign of the intensity,
        // 1 against -1, so a click has to set both.
        Node Brush(string name, string icon, Action<Image> select, float intensity) =>
            Ui.TextButton(name, Key(name), icon).Tinted(Theme.Glass).High(Theme.RowHeight).With(new UIButton()).Take(out Image image).OnClick(() =>
            {
                select(image);
                creator.SetBrushIntensity(intensity);
            });

        // Gives the creator the value that the slider below starts with, so that the two agree
        // before the first slide.
        creator.SetBrushRange(StartingRange);
        return
        [
            Brush("Land", "mountain", creator.SetTerrainBrush, intensity: 1),
            Brush("Sea", "ripple", creator.SetTerrainBrush, intensity: -1),
            Brush("People", "users", creator.SetPopulationBrush, intensity: 3),
            Ui.Heading(Key("Brush Size")),
            Ui.Slider("Brush Size", value: StartingRange).High(64).OnSlide(creator.SetBrushRange),
        ];
    }

    private static Node[] Colours(PlanetCreator creator, ColourPicker picker)
    {
        (string Name, string Global)[] colours =
        [
            ("Ground", PlanetCreator.GroundColour),
            ("Desert", PlanetCreator.DesertColour),
            ("Water", PlanetCreator.WaterColour),
            ("Lights", PlanetCreator.LightColour),
            ("Air", PlanetCreator.AtmosphereColour),
        ];
        return Array.ConvertAll(colours, colour =>
        {
            var swatch = Ui.Swatch(colour.Name, Color.White).With(new UIButton()).Take(out Image frame);
            // The spread copies the old array and appends one pair, so creator.swatches must not
            // be null here. Pairs are added in row order, from Ground to Air.
            creator.swatches = [.. creator.swatches, (colour.Global, swatch.Icon)];
            return Ui.Setting(Key(colour.Name), swatch.OnClick(() =>
            {
                // The picker is told which swatch and which shader global it edits before the
                // tween is triggered, since one picker serves all five colours.
                picker.SetColourImage(swatch.Icon);
                picker.SetColourString(colour.Global);
                creator.TriggerColourWheelTween(frame);
            }));
        });
    }

    private static Node[] Climate(PlanetCreator creator)
    {
        Node Global(string name, string global, float min, float max, float start)
        {
            // One rule per slider ties it to a shader global. The rule receives the slider through
            // Take, so the slide handler can ignore its argument and let the rule do the update.
            var rule = new SliderUpdate { _shaderValue = global };
            creator.slidersToUpdate = [.. creator.slidersToUpdate, rule];
            return Ui.Slider(name, min, max, start).High(64).Take(out rule._slider).With(rule).OnSlide(_ => rule.UpdateSliderVal());
        }

        Node Extra(string name, string icon, Action toggle, out Image image) =>
            Ui.TextButton(name, Key(name), icon).Tinted(Theme.Glass).High(Theme.RowHeight).With(new UIButton()).Take(out image).OnClick(toggle);

        // Warmth is also wired to creator.SetPoles, which Clear Sky is not.
        return
        [
            Ui.Heading(Key("Warmth")),
            Global("Warmth", PlanetCreator.Temperature, 0, 1.2f, PlanetCreator.DefaultTemperature).OnSlide(creator.SetPoles),
            Ui.Heading(Key("Clear Sky")),
            Global("Clear Sky", PlanetCreator.CloudEdge, 0.2f, 1.8f, PlanetCreator.DefaultCloudEdge),
            Extra("Ring", "planet", creator.ToggleSetRing, out creator.ringSelect),
            Extra("Shield", "shield", creator.ToggleSetShield, out creator.shieldSelect),
        ];
    }

    private static Node[] Saves(SaveLoadCustomPlanet saves)
    {
        Node Opener(string name, string icon, Action setState) =>
            Ui.TextButton(name, Key(name), icon).Tinted(Theme.Glass).High(Theme.RowHeight).With(new UIButton()).OnClick(() =>
            {
                // Save and Load open the same window, so the state is set first to decide what a
                // click on a slot will do.
                setState();
                saves.tweens[0].TriggerReactiveTransition(close: false);
            });

        return [Opener("Save", "device-floppy", saves.SetSaveState), Opener("Load", "folder-open", saves.SetLoadState)];
    }

    private static Node PickerWindow(PlanetCreator creator, out ColourPicker picker)
    {
        // The copy made by "with" renames this window only and leaves the shared PickerSheet as it
        // is. Its tween goes straight into creator.colourPicker, which the next line needs.
        var window = (ColourWindows.PickerSheet with { Name = "Editor Colour" }).Resident(ColourWindows.PickerBody(out picker), out creator.colourPicker);
        creator.colourPicker._onFinishedShrinkEvent += creator.CloseColourWheel;
        return window;
    }

    private static Node SlotWindow(out SaveLoadCustomPlanet saves)
    {
        // The local is needed because a lambda cannot capture an out parameter.
        var rule = saves = new SaveLoadCustomPlanet();
        rule._setSaveDateToTexts = [.. Enumerable.Range(1, Slots).Select(slot => Slot(rule, slot))];
        // The rows are reached through their labels, because Slot attaches each label to its row
        // and returns only the label.
        var body = Ui.Column("Slots", [.. rule._setSaveDateToTexts.Select(label => label.Node)]);
        var window = new WindowSheet("Planet Slots", Key("Saves"), new Vector2(960, 640)) { Depth = 2 }.Resident(body, out var tween);
        // The Save and Load buttons open the window through tweens[0], so this array must keep the
        // window's tween first.
        rule.tweens = [tween];
        return window.With(rule);
    }

    private static SetSaveDateToText Slot(SaveLoadCustomPlanet saves, int slot)
    {
        var label = new SetSaveDateToText { _saveSlot = slot, saveLoadCustomPlanet = saves };
        // The save and load captions fill the same space. The left inset clears the number, 100
        // wide, and the right one clears the date, which takes 340 + 28 = 368 of the 380.
        var captions = new Insets(100, 8, 380, 8);
        Ui.Box($"Slot {slot}",
                Ui.Literal($"{slot}").Tinted(Theme.Accent).Sized(100, 60).Pin(Anchor.Left),
                label._saveText = Ui.Text(Key("Save")).Aligned(Anchor.Left).Fill(captions),
                label._loadText = Ui.Text(Key("Load")).Aligned(Anchor.Left).Fill(captions),
                Ui.Literal("").Aligned(Anchor.Right).Tinted(Theme.FaintInk).Wide(340).Pin(Anchor.Right, -28).Take(out label._dateField))
            .Backed(Theme.Raised).High(Theme.ButtonSize)
            .With(label._button = new Button(), new UIButton(), label).OnClick(() => saves.SaveOrLoadGame(slot));
        return label;
    }
}
