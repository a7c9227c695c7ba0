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

    /// <summary>What the player is asked to do, which the step watches for, and goes on by itself once it is done.</summary>
    public Func<bool>? DoneWhen { get; init; }

    /// <summary>Sets the scene up for the step, each time it comes on screen.</summary>
    public Action? WhenShown { get; init; }

    /// <summary>Keeps the scene as the step needs it, every frame that the step is on screen.</summary>
    public Action? WhileShown { get; init; }

    /// <summary>The icon of a button that the card shows glowing, as the menus mark what is new.</summary>
    public string? ShowsNewMark { get; init; }
}

/// <summary>Makes a tutorial's cards. They keep clear of the HUD, which is beside them in landscape and below them in portrait.</summary>
internal static class TutorialPanels
{
    private static readonly Vector2 Card = new(1080, 300);

    /// <summary>Above the tool bar of the system mode in portrait, where no side window opens beneath the card.</summary>
    private const float AboveSystemTools = 600;

    /// <param name="modal">Nothing behind the cards can be pressed.</param>
    /// <param name="aboveToolsInPortrait">In portrait the card stands above the tool bar, not at the top, where the side windows open.</param>
    /// <param name="steps">In order.</param>
    public static UITutorialInstance Build(bool modal, bool aboveToolsInPortrait, params TutorialStep[] steps)
    {
        // Like a window, it comes in front of what is open when it appears. Tab and the arrows reach the card's buttons, in front of
        // whatever the tutorial stands over.
        var set = Ui.Box("Tutorial").Fill().With(new Raised(), new MenuKeyboard { takesLostSelection = false });
        if (modal) set.Backed(Color.Clear, new PanelSprite());

        return set.Add(new UITutorialInstance
        {
            tutorials = Panels(card => modal ? card.Sized(860, 400).Pin(Anchor.Left, 110, -60) : card.Pin(Anchor.Bottom, 0, Theme.Margin)),
            tutorialPortrait = Panels(card => modal ? card.High(340).Pin(Anchor.Bottom, 0, 300)
                : aboveToolsInPortrait ? card.Pin(Anchor.Bottom, 0, AboveSystemTools) : card.Pin(Anchor.Top, 0, -280)),
        });

        CanvasGroup[] Panels(Func<Node, Node> place) => [.. steps.Select((step, index) =>
        {
            var card = BuildCard(step, index, steps.Length, out var next);
            var panel = Ui.Box($"Step {index}", place(card)).Fill().Grouped(out var group, shown: false);
            if (step.PointsAt is { } target) panel.Child(Ring(target, group));
            if (step.DoneWhen is not null || step.WhenShown is not null || step.WhileShown is not null)
                panel.With(new StepWatch { Panel = group, Next = next, DoneWhen = step.DoneWhen, WhenShown = step.WhenShown, WhileShown = step.WhileShown });
            set.Child(panel);
            return group;
        })];
    }

    private const float SkipWidth = 250, NextWidth = 290;

    private static Node BuildCard(TutorialStep step, int index, int count, out UITutorialButtonNextStep next)
    {
        var isLast = index == count - 1;
        next = new UITutorialButtonNextStep();
        step.Prepare?.Invoke(next);

        var dots = Enumerable.Range(0, count).Select(dot =>
            Ui.Picture("Dot", Theme.Pill, dot <= index ? Theme.Accent : Theme.Hairline).Sized(dot == index ? 40 : 14, 14));
        var (skips, goesOn) = (!isLast, !step.WaitsForAction && step.DoneWhen is null);
        var skip = Ui.TextButton("Skip Tutorial", "TUTORIAL_SKIP").Wide(SkipWidth).With(new UIButtonSkipTutorial()).Shown(skips);
        var go = Ui.TextButton("Next Step", isLast ? "TUTORIAL_DONE" : "TUTORIAL_NEXT").ByDefault().Wide(NextWidth).With(next).Shown(goesOn);

        // Where both stand, they share their room by their captions, so that a long word for skipping takes what a short one
        // for going on leaves, as German's and Russian's do.
        var answers = skips && goesOn
            ? [Ui.Row("Answers", skip.Grow(), go.Grow()).SharedByCaptions().Wide(SkipWidth + Theme.Gap + NextWidth)]
            : new[] { skip, go };
        var footer = Ui.Row("Footer", [Ui.Row("Dots", [.. dots]).Spaced(10).Aligned(Anchor.Left).Grow(), .. answers]).High(84);
        var message = Ui.Row("Message", Ui.Glyph(step.Icon, 110).Tinted(Theme.Accent), Ui.Text(step.Key).Aligned(Anchor.Left).Grow()).Spaced(32);
        if (step.ShowsNewMark is { } icon) message.Child(NewMark(icon));

        return Ui.Column("Card", message.Grow(), footer).Padded(new Insets(36, 26)).Backed(Theme.DeepGlass, Theme.Sheet).Sized(Card.X, Card.Y);
    }

    private static Node NewMark(string icon)
    {
        var mark = Ui.Tile("New Mark", Icons.Get(icon));
        mark.Require<Image>().Glow = Theme.Highlight;
        return mark;
    }

    private static Node Ring(string target, CanvasGroup panel) =>
        Ui.Picture("Ring", new PanelSprite { Radius = Theme.Radius + 8, BorderWidth = 5, Hollow = true }, Theme.Accent)
            .With(new Spotlight { Target = target, Panel = panel });

    /// <summary>Sets the scene up when its step comes on, and presses the step's own button to go on once the player has done what it asks.</summary>
    private sealed class StepWatch : Behaviour
    {
        internal required CanvasGroup Panel;
        internal required UITutorialButtonNextStep Next;
        internal Func<bool>? DoneWhen;
        internal Action? WhenShown, WhileShown;

        private bool _wasShown;

        protected override void OnFrame()
        {
            var shown = Panel.Alpha == 1;
            if (shown && !_wasShown) WhenShown?.Invoke();
            if (shown) WhileShown?.Invoke();
            _wasShown = shown;

            // The tutorial drops an advance that comes too soon after the last, so this asks again until one is taken.
            if (shown && DoneWhen?.Invoke() == true) Next.OnButtonPressed();
        }
    }

    /// <summary>
    /// Keeps its ring pulsing around a control, or a group of them, wherever the layout puts it. It rings only what the player can
    /// reach, and nothing while none of it is.
    /// </summary>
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
                if (!control.IsWithinReach) continue;

                var rect = control.Node.UiRect.ScreenRect;
                (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));

                // A name that stands under its button belongs to it: the ring takes it in rather than striking through it.
                var reach = rect.Grown((Clearance + Pulse) * canvas.ScaleFactor);
                foreach (var caption in control.Node.Parent?.Children ?? [])
                {
                    if (caption == control.Node || !caption.ActiveInTree || caption.Get<Label>() is not { Enabled: true, Text.Length: > 0 } label)
                        continue;

                    var text = label.ScreenTextRect(canvas.ScaleFactor);
                    if (text.Overlaps(reach)) (min, max) = (Vector2.Min(min, text.Min), Vector2.Max(max, text.Max));
                }
            }

            Node.Require<Image>().Enabled = min.X <= max.X;
            if (min.X > max.X) return;

            var margin = Clearance + Pulse * MathF.Sin(MathF.Tau * PulsesPerSecond * Time.UnscaledNow);
            var (corner, size) = (min / canvas.ScaleFactor - new Vector2(margin), (max - min) / canvas.ScaleFactor + new Vector2(2 * margin));
            Node.Pin(Anchor.BottomLeft, corner.X, corner.Y).Sized(size.X, size.Y);
        }
    }
}
