/*
 * Builds the weapon menu: a line of category tabs, a panel for each category, the line of variants
 * and the plate with the weapon's name. Build fills a UIWeaponMenu with toggle templates and
 * containers and gives the grids to the layout component, which arranges them for each
 * orientation. The toggles themselves are made later, when Filler calls the menu in its first
 * frame. From then on NamePlate follows the selection held by WeaponController.
 */
namespace Velquar.Content;

/// <summary>The tabs of weapon categories, their panels, the row of variants, and below them the selected weapon's name.</summary>
internal static class WeaponMenu
{
    /// <summary>How many buttons a column holds at full size.</summary>
    private const int Slots = 8;

    /// <summary>
    /// Each weapon toggle is built with this many pips, all inactive, so no more than 7 can be
    /// shown.
    /// </summary>
    private const int MostPips = 7;

    /// <summary>
    /// The order here is the order of the tabs, and through it the number of spacers before each
    /// panel's weapons.
    /// </summary>
    private static readonly (WeaponSpawner.WeaponCategory Category, string Icon)[] Tabs =
    [
        (WeaponSpawner.WeaponCategory.Projectiles, "rocket"),
        (WeaponSpawner.WeaponCategory.Energy, "bolt"),
        (WeaponSpawner.WeaponCategory.Phenomena, "comet"),
        (WeaponSpawner.WeaponCategory.Ships, "ufo"),
        (WeaponSpawner.WeaponCategory.Monsters, "creature"),
        (WeaponSpawner.WeaponCategory.Defensive, "shield"),
        (WeaponSpawner.WeaponCategory.Seasonal, "gift"),
    ];

    public static Node Build(UIPlanet hud, UIDynamicDeviceModePlanetVorn layout)
    {
        // WeaponToggle and VariantToggle are templates. The variants get 7 inactive spacers, one
        // less than the slots, enough to push a single variant down to the last place.
        var menu = new UIWeaponMenu
        {
            weaponGroup = new ToggleGroup { AllowSwitchOff = true },
            variantToggleGroup = new ToggleGroup(),
            newWeaponHighlightMaterial = Theme.Highlight,
            seasonalWeaponMenu = new UISeasonalWeaponMenu { availableSeasonals = Resources.LoadAll<SeasonalData>("Seasons") },
            spacerObj = Ui.Box("Spacer"),
            buttonWeaponObj = WeaponToggle(),
            buttonWeaponVariantObj = VariantToggle(),
            _variantEmptySpacer = [.. Enumerable.Range(0, Slots - 1).Select(_ => Ui.Box("Spacer").Inactive())],
        };
        // The spacers become the line's first children, so that switching some on moves the
        // variants behind them.
        menu.variantTransform = Line("Variants").Take(out layout.variantsGrid).Grouped(out hud._variantsObject)
            .Child(menu._variantEmptySpacer);

        var tabs = Line("Categories").Take(out layout.rightGroupGridLayout)
            .With(new ToggleGroup { AllowSwitchOff = true }, out var tabGroup);
        // A toggle is made for each category, but AddCategory decides whether it joins the line.
        foreach (var (category, icon) in Tabs) AddCategory(menu, tabs, Ui.IconToggle(category.ToString(), icon, tabGroup), category);

        // Read after the loop, so it holds only the categories that were kept.
        var panels = menu.weaponCategories.ConvertAll(panel => panel.container);
        layout.rectSubGroupGridLayout = [.. panels.Select(panel => panel.Require<GridLayout>())];
        // Tabs, panels and variants are all direct children of this box. OpenLines relies on that,
        // climbing from a button to its line and then to here.
        var lines = Ui.Box("Weapon Lines", tabs).Take(out layout.rightParentGroupRect).Child(panels).Child(menu.variantTransform);
        hud._rightGroupWeapons = Ui.Box("Weapon Controls", lines, Selection(hud, menu)).Fill();

        return Ui.Box("Weapons", hud._rightGroupWeapons).Fill()
            .With(menu, menu.weaponGroup, menu.variantToggleGroup, menu.seasonalWeaponMenu, new Filler { Menu = menu });
    }

    private static Node Line(string name) =>
        Ui.Box(name).With(new GridLayout { CellSize = new Vector2(Theme.ButtonSize), Alignment = Anchor.Top, ShrinkToFit = true });

    /// <summary>A category without weapons, such as that of a season which is over, gets no tab.</summary>
    private static void AddCategory(UIWeaponMenu menu, Node tabs, Node tab, WeaponSpawner.WeaponCategory category)
    {
        // Counts only primary weapons, since variants appear in a line of their own and take no
        // slot in the panel.
        var count = Resources.LoadAll<WeaponSpawner>(UIWeaponMenu.spawnerObjectResourcePath)
            .Count(spawner => spawner.category == category && spawner.status == WeaponSpawner.WeaponStatus.Primary);
        // Returning before anything is added means that a skipped category takes no place, so the
        // number of tabs below is also the position of the next one.
        if (count == 0 || (category == WeaponSpawner.WeaponCategory.Seasonal && !menu.seasonalWeaponMenu!.HasSeasonAvailable())) return;

        // With 8 slots, the tab at position 3 gets 3 spacers for 4 weapons, but only 2 for 6, so
        // that the last still fits. With more weapons than slots the difference is negative and
        // Max makes it 0.
        menu.weaponCategories.Add(new UIWeaponMenu.WeaponCategories
        {
            weaponCategory = category,
            container = Line(category + " Panel"),
            tween = tab.Add(Ui.Cascade(0.12f)),
            secretWeaponRoot = tab.Add(new UISecretWeaponRoot { highlightMaterial = Theme.Highlight }),
            newWeaponRoot = tab.Add(new UINewWeaponRoot { image = tab.Require<Image>(), highlightMaterial = Theme.Highlight }),

            // The panel starts beside its tab if it can.
            preSpacers = Math.Max(0, Math.Min(tabs.Children.Count, Slots - count)),
        });
        var tip = new UITooltip { Key = "CATEGORY_" + category.ToString().ToUpperInvariant(), Avoid = OpenLines };
        // The tab joins the line only now, after its position has been read from the number of
        // children.
        tabs.Child(tab.With(new UIToggleTriggerTween { icon = tab.Icon }, tip));
    }

    private static UIToggleSetWeapon WeaponToggle()
    {
        // ToArray matters because the pips are used twice, for their images and as children; a
        // lazy query would create a second set of nodes.
        var pips = Enumerable.Range(0, MostPips).Select(_ => Ui.Picture("Pip", Theme.Pill, Theme.FaintInk).Sized(8).Inactive()).ToArray();
        var weapon = new UIToggleSetWeapon
        {
            scaleTween = Ui.Cascade(0.1f),
            secretWeaponRoot = new UISecretWeaponRoot { highlightMaterial = Theme.Highlight },
            newWeaponRoot = new UINewWeaponRoot { highlightMaterial = Theme.Highlight },
            pips = [.. pips.Select(pip => pip.Require<Image>())],
        };
        Cell(weapon).With(weapon.scaleTween, weapon.secretWeaponRoot, weapon.newWeaponRoot)
            .Child(Ui.Row("Pips", pips).Spaced(4).High(8).Pin(Anchor.Bottom, 0, 7));
        // Has to follow Cell, which attaches the weapon to its node; before that there is no image
        // to find.
        weapon.newWeaponRoot.image = weapon.Node.Require<Image>();
        return weapon;
    }

    private static UIToggleSetWeaponVariant VariantToggle()
    {
        var variant = new UIToggleSetWeaponVariant { achievementPendingHighlightMaterial = Theme.Highlight };
        // The returned node is not needed, as the variant can reach it once it is attached.
        Cell(variant);
        return variant;
    }

    private static Node Cell(UIWeaponToggle rule)
    {
        // The cast picks the overload that takes a sprite. The icon is empty in the template, and
        // the rule gets it through weaponIconObj.
        var cell = Ui.IconToggle("Weapon", (Sprite?)null);
        rule.weaponIconObj = cell.Icon;
        // The icon covers the middle 66 percent of the cell, from 0.17 to 0.83 each way, and so
        // scales with it when the grid shrinks.
        cell.Icon.Node.Span(new Vector2(0.17f), new Vector2(0.83f));
        rule.levelObj = Badges.Level(out rule.levelText).Pin(Anchor.TopRight, 6, 6);
        rule.achievementObj = Badges.Achievement(out rule.achievementIcon).Pin(Anchor.TopRight, 6, 6);
        return cell.Child(rule.levelObj, rule.achievementObj)
            .With(rule, new ReadableInk { Inked = [cell.Icon] }, new UITooltip { KeyOf = KeyOfCell, Avoid = OpenLines });
    }

    private static Node Selection(UIPlanet hud, UIWeaponMenu menu)
    {
        menu._weaponCustomisation = Ui.IconButton("Customise", "adjustments-horizontal").Tip("HUD_CUSTOMISE").With(new UIButton())
            .OnClick(hud.SelectWeaponCustomisationWindow).Inactive();
        // The width follows the text, so the plate grows and shrinks with the name while its
        // height stays that of the row.
        var name = Ui.Text("").Hug(width: true, height: false).Take(out UILocalisedText text);
        var plate = Ui.Row("Weapon Name", name).Padded(new Insets(32, 0)).Hug(width: true, height: false).Backed();
        return Ui.Row("Selection", plate, menu._weaponCustomisation).High(Theme.ButtonSize).Hug(width: true, height: false)
            .Pin(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .With(new NamePlate { Text = text });
    }

    /// <summary>
    /// A weapon with a chosen variant is named after that variant, otherwise after its own spawner.
    /// A variant's cell has no UIToggleSetWeapon and goes straight to its own. No spawner gives
    /// null.
    /// </summary>
    private static string? KeyOfCell(Node cell) =>
        (cell.Get<UIToggleSetWeapon>()?.selectedVariant?.spawner ?? cell.Require<UIWeaponToggle>().spawner) is { } spawner ? WeaponCatalogue.TextKey(spawner) : null;

    /// <summary>The screen rectangle around every button of the menu that is shown.</summary>
    private static Rect? OpenLines(Node button) =>
        button.Parent!.Parent!.GetAllInChildren<Toggle>().Select(toggle => toggle.Node.UiRect.ScreenRect).Aggregate((a, b) => a.Union(b));

    /// <summary>Has the menu build its toggles, once the controllers that their gates ask are there.</summary>
    private sealed class Filler : Behaviour
    {
        internal required UIWeaponMenu Menu;

        protected override void OnFrame()
        {
            // Disabled before the work starts, so this happens in one frame only, even if a call
            // below throws.
            Enabled = false;
            Menu.GenerateSeasonalButtons();
            Menu.GenerateWeapons();
        }
    }

    /// <summary>Names the weapon in hand or, with none, asks for one, and lights up when the planet was tapped without one.</summary>
    private sealed class NamePlate : Behaviour
    {
        private const string NoWeaponKey = "HUD_CHOOSE_WEAPON";
        /// <summary>
        /// Counted in unscaled time, so the flash also ends while the game is paused or slowed.
        /// </summary>
        private const float FlashSeconds = 1.5f;

        internal required UILocalisedText Text;

        private WeaponSpawner? _named;
        /// <summary>
        /// Null is a proper value for _named, so this flag is what makes the first frame write the
        /// text when no weapon is selected.
        /// </summary>
        private bool _hasNamed;
        private float _flashUntil;
        private Label? _label;

        private Label Label => _label ??= Text.Node.Require<Label>();

        /// <summary>
        /// The event is static and would keep a plate that is gone, so OnDisable takes the handler
        /// off again.
        /// </summary>
        protected override void OnEnable() => WeaponController.onUnarmedShot += Flash;

        protected override void OnDisable() => WeaponController.onUnarmedShot -= Flash;

        protected override void OnLateFrame()
        {
            // The spawner counts only while a weapon is selected; without one it is treated as
            // null.
            var selected = WeaponController.selectedWeapon is null ? null : WeaponController.selectedWeaponSpawner;
            // Set every frame, before the early return, because the flash ends without any change
            // of weapon. A weapon in hand takes precedence over the flash.
            Label.Color = selected is not null ? Theme.Ink : Time.UnscaledNow < _flashUntil ? Theme.Accent : Theme.FaintInk;
            if (selected == _named && _hasNamed) return;

            (_named, _hasNamed) = (selected, true);
            // The text is renewed only when the selection changes, by setting the key and then
            // having it looked up again.
            Text.jsonKey = selected is null ? NoWeaponKey : WeaponCatalogue.TextKey(selected);
            Text.UpdateLocale();
        }

        /// <summary>
        /// Another tap during the flash starts the 1.5 seconds afresh.
        /// </summary>
        private void Flash() => _flashUntil = Time.UnscaledNow + FlashSeconds;
    }
}
