using Corvane.SystemVorn.Templates;

namespace Velquar.Content;

/// <summary>The window that the system mode starts with: a new system, a known one, or a saved one.</summary>
internal static class SystemSelectionWindow
{
    private const float ChartSize = 360;

    /// <summary>Planets set this far apart along their orbits never line up.</summary>
    private const float GoldenAngle = 2.39996f;

    private static readonly PanelSprite Orbit = new() { Name = "Orbit", Radius = 10_000, BorderWidth = 2, Hollow = true };

    public static UIDynamicMenuInstance Build(SaveWindows saves)
    {
        var selection = new UISystemSelection();
        var question = SaveWindows.Question("SOLAR_LOAD_QUESTION", out var confirm);
        var pages = Ui.Box("Pages",
            Choices(selection).Fill().Grouped(out selection.systemSelectCanvas),
            Page(Cards(PredefinedSystems.All.Select(Known)), selection).Grouped(out selection.systemOfficialCanvas, shown: false),
            Page(Ui.Box("Saves", saves.LoadSlots(confirm).Sized(900, 616)), selection)
                .Grouped(out selection.systemLoadCanvas, shown: false));

        var sheet = new WindowSheet("System Selection", "SOLAR_SYSTEMS", new Vector2(1960, 900))
        {
            PortraitSize = new Vector2(1040, 1530),
            MustBeAnswered = true,
        };
        var window = sheet.OnDemand(pages, out selection._windowTween);

        // The selection decides for itself whether its close button is there, and what else goes with closing.
        selection.exitButton = PanelRows.CloseButton(window).OnClick(selection.OnButtonClickExitSelection);
        return window.Child(question).With(selection).Require<UIDynamicMenuInstance>();
    }

    private static Node Page(Node content, UISystemSelection selection)
    {
        var back = Ui.TextButton("Back", "SOLAR_BACK", "arrow-left").Wide(459).With(new UIButton()).OnClick(selection.OnButtonClickBack);
        var footer = Ui.Row("Footer", back, Ui.Spring());
        footer.With(new UnderTheContent { Content = content, Footer = footer.Require<LayoutGroup>() });
        return Ui.Column("Page", content.Grow(), footer).Spaced(24).Fill();
    }

    /// <summary>
    /// Keeps the back button under the left edge of what the page shows, the first card or the slots, however many cards a row
    /// holds in the window's shape.
    /// </summary>
    private sealed class UnderTheContent : Behaviour
    {
        internal Node Content = null!;
        internal LayoutGroup Footer = null!;

        protected override void OnLateFrame()
        {
            if (Content.Children.FirstOrDefault(child => child.Active) is not { } first) return;

            var left = MathF.Max(0, first.LocalPosition.X + first.UiRect.Rect.Min.X - Content.UiRect.Rect.Min.X);
            if (MathF.Abs(Footer.Padding.Left - left) > 0.5f) Footer.Padding = Footer.Padding with { Left = left };
        }
    }

    private static Node Choices(UISystemSelection selection) => Cards(
    [
        Card("New System", "SOLAR_NEW", Chart([SystemPlanets.Named("Sun")], emptyOrbits: 3), Hint("SOLAR_NEW_HINT"))
            .With(new UISystemOfficial()),
        Card("Known Systems", "SOLAR_KNOWN", Chart(Members(PredefinedSystems.Sol)), Hint("SOLAR_KNOWN_HINT")).With(new UIButton())
            .OnClick(selection.OnButtonClickOfficialSystem),
        Card("Saved Systems", "SOLAR_LOAD", Chart([], emptyOrbits: 1).Child(Ui.Glyph("folder-open", 130)), Hint("SOLAR_LOAD_HINT"))
            .With(new UIButton()).OnClick(selection.OnButtonClickLoadSystem),
        Card("Leave", "HUD_MAIN_MENU", Chart([], emptyOrbits: 1).Child(Ui.Glyph("home", 130)), Ui.Box("Note")).Tinted(Theme.Glass)
            .With(new UIButtonScene { sceneName = SceneController.SceneName.Menu }),
    ]);

    private static Node Known(SystemType system)
    {
        var key = "SYSTEM_" + system.Node.Name.ToUpperInvariant().Replace(' ', '_').Replace('-', '_');
        var members = Members(system);
        var planets = members.Count(member => member.planetType != PlanetObject.PlanetType.Star);
        var count = Ui.Row("Count", Ui.Glyph("planet", 44).Tinted(Theme.FaintInk),
            Ui.Literal($"{planets}", 36).Tinted(Theme.FaintInk).Wide(30));
        return Card(system.Node.Name, key, Chart(members), count).With(new UISystemOfficial { systemObj = system });
    }

    /// <summary>From the star outwards, without the moons.</summary>
    private static PlanetObject[] Members(SystemType system) =>
    [
        .. system.Node.GetAllInChildren<Body>().Where(body => body._bodyType != Body.BodyType.Moon)
            .OrderBy(body => body.Node.LocalPosition.Length()).Select(body => body.Definition!),
    ];

    private static Node Cards(IEnumerable<Node> cards) => Ui.Grid("Cards", new Vector2(459, 616)).Aligned(Anchor.Centre).Child(cards);

    private static Node Hint(string key) => Ui.Text(key, Theme.SmallText).Tinted(Theme.FaintInk);

    /// <summary>A long name, such as that of the solar system in Russian, takes a second line above the first at its full size.</summary>
    private static Node Card(string name, string key, Node chart, Node note) =>
        Ui.Box(name, chart.Pin(Anchor.Top, 0, -30), Ui.Text(key, 48).Aligned(Anchor.Bottom).Sized(420, 116).Pin(Anchor.Bottom, 0, 108),
            note.Sized(400, 84).Pin(Anchor.Bottom, 0, 20))
            .Backed(Theme.Raised).With(new Button());

    /// <summary>A system from above: its star in the middle, and each other member on a ring.</summary>
    private static Node Chart(PlanetObject[] members, int emptyOrbits = 0)
    {
        const float starSize = 76, innermost = 62;
        var chart = Ui.Box("Chart").Sized(ChartSize);
        var orbits = Math.Max(members.Length - 1, emptyOrbits);
        float Radius(int orbit) => Maths.Lerp(innermost, ChartSize / 2 - 12, (orbit + 0.6f) / (orbits - 0.4f));

        for (var i = 0; i < orbits; i++) chart.Child(Ui.Picture("Orbit", Orbit, Theme.Hairline).Sized(2 * Radius(i)));
        for (var i = 0; i < members.Length; i++)
        {
            var size = i == 0 ? starSize : Maths.Clamp(34 * MathF.Pow(members[i].defaultScale.X, 0.25f), 26, 58);
            var place = i == 0 ? Vector2.Zero : Radius(i - 1) * new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle));
            chart.Child(Ui.Picture("Member", members[i].icon).Sized(size).Pin(Anchor.Centre, place.X, place.Y));
        }

        return chart;
    }
}
