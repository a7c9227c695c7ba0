/*
 * Swaps the HUD of the planet scene for a canvas of plain widgets, so that these can be tried
 * against a real stage. Build hands ReplaceHud to the planet scene, which passes it the stage to
 * work on. Each group of widgets is then built by its own method and wired to the stage, the
 * catalogues or its neighbours through click handlers and shared components. Items of the pop-out
 * menus start inactive at scale zero, and a tween made over them by Ui.Pop opens them.
 */
using Corvane.PlanetVorn.UI;

namespace Velquar.Dev;

using Corvane.Tween;

/// <summary>The planet scene with the plain widgets, which no screen of the game uses, in place of its HUD.</summary>
internal static class SimpleHudScene
{
    /// <summary>Unlocks the secret weapon's button.</summary>
    public static readonly Achievement Feat = new() { uid = "simple-hud-feat" };

    [DevScene("SimpleHud")]
    private static IEnumerable<Node> Build()
    {
        // The hook has to be in place before the scene is built, or the stage would keep its usual
        // HUD.
        PlanetScene.Extend(ReplaceHud);
        return PlanetScene.Build();
    }

    private static void ReplaceHud(PlanetStage stage)
    {
        // Detaching the HUD does not clear the planet's own reference to its UI, so that is set to
        // null as well.
        stage.Root.Find("HUD")!.SetParent(null);
        stage.Planet._uiPlanet = null;
        stage.Root.Child(Ui.Canvas("Simple HUD").Child(
            Picker().Pin(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Weapons(stage).Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            Pages().Pin(Anchor.Left, Theme.Margin),
            Menus().Pin(Anchor.Right, -Theme.Margin),
            Bar().Span(Anchor.BottomLeft, Anchor.BottomRight,
                new Insets(Theme.Margin, -Theme.Margin - Theme.ButtonSize, Theme.Margin, Theme.Margin))));
    }

    private static Node Picker()
    {
        // One parent holds the planet rows of both categories, and UIPlanetSelection gets it to
        // work on. It floats, so it takes no place among the tab buttons.
        var grids = Ui.Box("Grids").Floating().Fill();
        var picker = Ui.Column("Picker").Sized(Theme.ButtonSize, 240)
            .With(new UIWeaponMenu { mode = UIWeaponMenu.GameMode.System }, out var menu)
                .With(new UIPlanetSelection { _subCategoryParent = grids });
        (string, string, string[])[] tabs = [("Inner Worlds", "sun", ["Earth", "Mars"]), ("Outer Worlds", "moon", ["Europa", "Pluto"])];
        foreach (var (category, icon, planets) in tabs)
        {
            Node[] buttons = [.. planets.Select(PlanetButton)];
            // The same tween sits on the tab button and is passed to the menu, so a press opens
            // the row of that category. The row's name must stay the category plus GridSuffix.
            var tween = Ui.Pop(buttons);
            grids.Child(Ui.Row(category + UIPlanetSelection.GridSuffix, buttons).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 120));
            picker.Child(Ui.IconButton(category, icon).With(tween).OnClick(() => menu.ShowWeaponMenu(tween)));
        }

        return picker.Child(grids);
    }

    /// <summary>
    /// Only Pluto gets isActive false, so the scene shows a planet button in either state.
    /// </summary>
    private static Node PlanetButton(string name)
    {
        var planet = PlanetCatalogue.Load(name);
        return Ui.IconButton(name, planet.icon).Take(out Image image).Scaled(0).Inactive()
            .With(new UIButtonSelectPlanet { _planet = planet, _selectedPlanet = image, isActive = name != "Pluto" });
    }

    private static Node Weapons(PlanetStage stage)
    {
        var (laser, freeze) = (WeaponCatalogue.Find("Laser"), WeaponCatalogue.Find("Freeze Ray"));
        var secret = Ui.IconButton("Secret Weapon", "lock");
        // One gate serves both the button and the column's UISecretWeapons list below, so both
        // deal with the same state.
        var gate = new UISecretWeapon
        {
            achievement = Feat, weaponSprite = freeze.icon, weaponIcon = secret.Icon,
            highlightMaterial = Theme.Highlight
        };
        secret.With(gate,
            new UIButtonSelectWeapon { spawnPos = stage.Weapons.weaponSpawn, category = "Objects/Energy", weaponName = freeze.WeaponName });

        // "Weapons" is the node name of the column built below, so renaming that column means
        // changing this entry too. The link the other way uses fresh.Name and follows by itself.
        var fresh = Ui.IconButton("New Weapon", laser.icon).Take(out Image image).With(
            new UIButtonSetWeapon { spawner = laser },
            new UINewWeapon { buttonImage = image, highlightMaterial = Theme.Highlight, newWeaponChainNames = ["Weapons"] });
        // The width is the button plus the padding on both sides.
        var column = Ui.Column("Weapons", fresh, secret).Padded(Theme.Gap).Wide(Theme.ButtonSize + 2 * Theme.Gap).Hug().Backed();
        return column.With(
            new UINewWeaponRoot { image = column.Require<Image>(), highlightMaterial = Theme.Highlight, newWeaponNames = [fresh.Name] },
            new UISecretWeapons { secretWeapons = [gate] });
    }

    /// <summary>Two pop-out menus, one open at a time: the tabs of the sky's sliders, and the weapon's extras.</summary>
    private static Node Menus()
    {
        var column = Ui.Column("Menus").Sized(Theme.ButtonSize, 240).With(new UISystemPlanetMenu(), out var menus);
        // The group comes first because each tab's click handler captures it, and its fields are
        // filled once the tabs exist. There are two levels of tween: the one in _tabs opens the
        // tabs, and each one in _tabContent opens the page of a single tab.
        var group = column.Add(new UIToggleGroupCreatePlanet());
        Node[] tabs = [.. new[] { ("Nebula", "sparkles", 3f), ("Galaxy", "sun", 8f) }.Select(tab => Tab(group, tab.Item1, tab.Item2, tab.Item3))];
        group._tabContent = [.. tabs.Select(tab => tab.Require<ScaleTween>())];
        group._tabs = Ui.Pop(tabs);
        var tools = Ui.IconButton("Tools", "tools").With(group._tabs).Child(Ui.Row("Tool Tabs", tabs).Hug(width: true).Floating().Pin(Anchor.Right, -120))
            .OnClick(() =>
            {
                // If the tabs are open at this press, their pages are hidden before the menu acts
                // on the tabs themselves.
                if (group._tabs.CheckOpen()) group.HideAllTabContents();
                menus.ShowPlanetMenu(group._tabs);
            });

        var regen = WeaponCatalogue.Find("Regeneration Missile");
        Node[] extras =
        [
            Ui.IconButton("Regen Missile", regen.icon).With(new UIButtonRegenMissile { spawner = regen }).Scaled(0).Inactive(),
            Ui.IconButton("Customise", "adjustments-horizontal").OnClick(() => OpenCustomisation(menus)).Scaled(0).Inactive(),
        ];
        var extrasTween = Ui.Pop(extras);
        // Both buttons go through the same UISystemPlanetMenu, which lets it close one menu when
        // the other opens.
        var weapon = Ui.IconButton("Extras", "rocket").With(extrasTween).Child(Ui.Row("Extra Row", extras).Hug(width: true).Floating().Pin(Anchor.Right, -120))
            .OnClick(() => menus.ShowPlanetMenu(extrasTween));
        return column.Child(tools, weapon);
    }

    /// <summary>A tab whose page is a slider of a global shader value; pressing the open tab closes its page.</summary>
    private static Node Tab(UIToggleGroupCreatePlanet group, string name, string icon, float most)
    {
        // The tab's name decides which global shader value the slider sets: "Nebula" gives
        // "NebulaIntensity". A new tab needs a name that fits its shader value.
        var value = name + "Intensity";
        var page = Ui.Row(name + " Page", Ui.Glyph(icon), Ui.Slider(value, max: most).Wide(280).With(new UIIntensitySlider { shaderValue = value }))
            .Padded(Theme.Gap).Hug(width: true).Backed().Floating().Pin(Anchor.TopRight, 0, Theme.Gap).Scaled(0).Inactive();
        // With its pivot at the bottom right, the page stands above the tab with their right edges
        // in line, and it grows from that corner.
        page.UiRect.Pivot = Anchor.BottomRight;
        var content = Ui.Pop(page);
        return Ui.IconButton(name + " Tab", icon).Scaled(0).Inactive().Child(page).OnClick(() =>
        {
            // This is read before SetActiveTabContent changes the active content. A first press on
            // Nebula finds it not open and shows its page, a second finds it open and hides it,
            // and a press on Galaxy meanwhile finds other content active and shows Galaxy's page.
            var open = group._activeTabContent == content && content.CheckOpen();
            group.SetActiveTabContent(content);
            group.ShowHighlightedTabContent(!open);
        }).With(content);
    }

    private static void OpenCustomisation(Behaviour opener)
    {
        opener.OpenMenu(CustomisationWindow.Template);
        // The window's static instance may not exist yet when OpenMenu returns, so the panel is
        // set up only once it does.
        opener.WhenAlive(() => UIWeaponCustomisation.instance, panel =>
        {
            panel.ConfigurePane();
            panel.CreatePrimaryButtons();
        });
    }

    private static Node Pages()
    {
        // AllowSwitchOff lets the user press the lit tab again and have no page open.
        var tabs = Ui.Column("Pages").Sized(Theme.ButtonSize, 240).With(new ToggleGroup { AllowSwitchOff = true }, out var group);
        var counter = Ui.Literal("").Fill().With(new UIPopulationStats());
        var slow = Ui.IconToggle("Slow Motion", "hourglass").Out(out var toggle).With(new UIToggleSlowMo { icon = toggle.Icon });
        foreach (var (name, icon, body) in new[] { ("People", "users", counter), ("Time", "player-play", slow) })
        {
            // The page starts hidden through its canvas group, which the toggle beside it gets to
            // show it. It floats, so it takes no row in the column.
            var page = Ui.Panel(name + " Page", body).Sized(320, 224).Floating().Pin(Anchor.TopLeft, 120)
                .Grouped(out var shown, shown: false);
            tabs.Child(Ui.IconToggle(name, icon, group).Take(out Image outline)
                .With(new UIToggleCanvas { group = shown, outline = outline }), page);
        }

        return tabs;
    }

    private static Node Bar()
    {
        // The object is made before its widgets because their handlers capture it and Take writes
        // straight into its fields. It joins the bar's node only at the end, when those fields are
        // filled.
        var hud = new UI
        {
            _selected = Theme.Accent, _unselected = Theme.Glass, _usedFlashColour = Color.White,
            _privacyUrl = ExternalController.AddressOf(ExternalLink.Privacy), _otherGamesUrl = ExternalController.AddressOf(ExternalLink.Store),
        };
        (hud._soundOn, hud._soundOff) = (Icons.Get("volume"), Icons.Get("volume-off"));
        // The 0 is this slot's place in _weaponSelection, which gets just this one image below.
        var fire = Ui.IconButton("Flash", "bolt").Take(out Image slot).OnClick(() => hud.WeaponSelectedImages(0))
            .OnClick(hud.WeaponTriggered)
            .Child(Ui.Picture("Used", Theme.Flat, Color.Clear).Fill().Take(out hud._usedFlash));
        hud._weaponSelection = [slot];
        var laser = WeaponCatalogue.Find("Laser").LoadTemplate();
        fire.OnClick(() => hud.WeaponSelected(laser));

        // The index each button passes is its place in _planetSelection, filled from the same
        // array: Earth is 0 and Mars is 1.
        Node[] planets = [.. new[] { "Earth", "Mars" }.Select((name, index) =>
        {
            var planet = PlanetCatalogue.Load(name);
            return Ui.IconButton(name + " Slot", planet.icon).OnClick(() =>
            {
                hud.PlanetSelect(index);
                UIPlanetSelectionMenu.OnButtonPressSelectPlanet(planet);
            });
        })];
        hud._planetSelection = [.. planets.Select(button => button.Require<Image>())];

        // The rocket's assignment both stores the node in hud and places it in the row. Open Panel
        // reads the static _panelIndex at each click, so 0 leads to 1 and any other value leads
        // back to 0.
        var controls = Ui.Row("Controls",
            fire,
            Ui.Row("Planet Slots", planets).Hug(width: true),
            Ui.IconButton("Open Panel", "eye").OnClick(() => hud.SetPanel(UI._panelIndex == 0 ? 1 : 0)),
            Ui.TextButton("Sound", Ui.Literal("Sound On").Take(out hud._soundText), "volume").OnClick(hud.OnButtonPressAudio)
                .Out(out var sound),
            Ui.Glyph("hourglass").Take(out hud._slowMo),
            hud._missilesToSpawn = Ui.Glyph("rocket").Inactive(),
            Ui.Literal("").Grow().Take(out hud._populationText),
            Ui.Literal("").Tinted(Theme.Danger).Grow().Take(out hud._killedPopText),
            Ui.IconButton("Privacy", "shield-lock").OnClick(hud.OnButtonPressPrivacy),
            Ui.IconButton("Other Games", "apps").OnClick(hud.OnButtonPressOtherGames),
            Ui.IconButton("Quit", "logout").OnClick(hud.Exit)).Grow().Grouped(out var group);
        hud._soundImage = sound.Icon;

        // The toggle stands outside the group that it minimises, so it stays within reach to
        // restore the controls.
        var minimise = Ui.IconToggle("Minimise", "chevron-down");
        minimise.With(new UIButtonMinimise
        {
            icon = minimise.Icon,
            bottomCanvasView = group,
            minimiseIcon = Icons.Get("chevron-down"),
            restoreIcon = Icons.Get("chevron-up"),
        });
        return Ui.Row("Bar", controls, minimise).With(hud);
    }
}
