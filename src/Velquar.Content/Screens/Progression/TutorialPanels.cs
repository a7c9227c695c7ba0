namespace Velquar.Content;

/// <summary>One step of a tutorial: a text and an icon.</summary>
internal sealed record TutorialStep(string Key, string Icon)
{
    /// <summary>It has no button to go on: the rules notice when the player has done what it asks.</summary>
    public bool WaitsForAction { get; init; }

    /// <summary>The name of the control to draw a ring around.</summary>
    public string? PointsAt { get; init; }

    /// <summary>Sets what the button to go on hands the player.</summary>
    public Action<UITutorialButtonNextStep>? Prepare { get; init; }
}

/// <summary>Makes a tutorial's cards. They keep clear of the HUD, which is beside them in landscape and below them in portrait.</summary>
internal static class TutorialPanels
{
    private static readonly Vector2 Card = new(1080, 300);

    /// <param name="modal">Nothing behind the cards can be pressed.</param>
    /// <param name="steps">In order.</param>
    public static UITutorialInstance Build(bool modal, params TutorialStep[] steps)
    {
        var set = Ui.Box("Tutorial").Fill();
        if (modal) set.Backed(Color.Clear, new PanelSprite());

        return set.Add(new UITutorialInstance
        {
            tutorials = Panels(card => modal ? card.Sized(860, 400).Pin(Anchor.Left, 110, -60) : card.Pin(Anchor.Bottom, 0, Theme.Margin)),
            tutorialPortrait = Panels(card => modal ? card.High(340).Pin(Anchor.Bottom, 0, 300) : card.Pin(Anchor.Top, 0, -280)),
        });

        CanvasGroup[] Panels(Func<Node, Node> place) => [.. steps.Select((step, index) =>
        {
            var panel = Ui.Box($"Step {index}", place(BuildCard(step, index, steps.Length))).Fill().Grouped(out var group, shown: false);
            if (step.PointsAt is { } target) panel.Child(Ring(target, group));
            set.Child(panel);
            return group;
        })];
    }

    private static Node BuildCard(TutorialStep step, int index, int count)
    {
        var isLast = index == count - 1;
        var next = new UITutorialButtonNextStep();
        step.Prepare?.Invoke(next);

        var dots = Enumerable.Range(0, count).Select(dot =>
            Ui.Picture("Dot", Theme.Pill, dot <= index ? Theme.Accent : Theme.Hairline).Sized(dot == index ? 40 : 14, 14));
        var footer = Ui.Row("Footer",
            Ui.Row("Dots", [.. dots]).Spaced(10).Aligned(Anchor.Left).Grow(),
            Ui.TextButton("Skip Tutorial", "TUTORIAL_SKIP").Wide(250).With(new UIButtonSkipTutorial()).Shown(!isLast),
            Ui.TextButton("Next Step", isLast ? "TUTORIAL_DONE" : "TUTORIAL_NEXT").Tinted(Theme.Accent).Wide(290).With(next)
                .Shown(!step.WaitsForAction)).High(84);
        var message = Ui.Row("Message", Ui.Glyph(step.Icon, 110).Tinted(Theme.Accent), Ui.Text(step.Key).Aligned(Anchor.Left).Grow()).Spaced(32);

        return Ui.Column("Card", message.Grow(), footer).Padded(new Insets(36, 26)).Backed(Theme.DeepGlass, Theme.Sheet).Sized(Card.X, Card.Y);
    }

    private static Node Ring(string target, CanvasGroup panel) =>
        Ui.Picture("Ring", new PanelSprite { Radius = Theme.Radius + 8, BorderWidth = 5, Hollow = true }, Theme.Accent)
            .With(new Spotlight { Target = target, Panel = panel });

    /// <summary>Keeps its ring pulsing around a control, or a group of them, wherever the layout puts it.</summary>
    private sealed class Spotlight : Behaviour
    {
        private const float Clearance = 14, Pulse = 5, PulsesPerSecond = 1.2f;

        internal string Target = "";
        internal required CanvasGroup Panel;

        private List<Control>? _controls;

        protected override void OnLateFrame()
        {
            if (Panel.Alpha == 0) return;

            var canvas = Node.GetInParent<Canvas>()!;
            _controls ??= canvas.Node.Find(Target)!.GetAllInChildren<Control>();
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var control in _controls)
            {
                var rect = control.Node.UiRect.ScreenRect;
                (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
            }

            var margin = Clearance + Pulse * MathF.Sin(MathF.Tau * PulsesPerSecond * Time.UnscaledNow);
            var (corner, size) = (min / canvas.ScaleFactor - new Vector2(margin), (max - min) / canvas.ScaleFactor + new Vector2(2 * margin));
            Node.Pin(Anchor.BottomLeft, corner.X, corner.Y).Sized(size.X, size.Y);
        }
    }
}
