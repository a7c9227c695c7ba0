/*
 * Builds the save and load slots, the question that guards them, and the notices of success or
 * failure. The constructor makes the four notices and keeps their tweens, and SaveMenu and
 * LoadSlots hand those tweens to every slot they create. A pressed slot goes to a
 * UIConfirmGameOverwrite, whose DoCallback runs when its question is answered with yes. The slots
 * work with the notices of their own instance, so that instance's Notices must be the ones placed
 * in the scene.
 */
namespace Velquar.Content;

/// <summary>The slots that a system is saved into and loaded from, their questions, and the notices that say how it went.</summary>
internal sealed class SaveWindows
{
    /// <summary>
    /// Also sets the height of the save window. Slots count from 0 in the code and from 1 on the
    /// screen, so saveSlotNumber 4 is shown as 5.
    /// </summary>
    public const int Slots = 5;

    private const float NoticeSeconds = 2;

    private readonly WindowTween _saved, _notSaved, _loaded, _notLoaded;

    /// <summary>
    /// Readonly fields can be passed as out arguments only in a constructor, which is why the
    /// notices are built here.
    /// </summary>
    public SaveWindows() => Notices = Ui.Canvas("Notices", sortOrder: 1).Child(
        Notice("SOLAR_SAVED", good: true, out _saved),
        Notice("SOLAR_NOT_SAVED", good: false, out _notSaved),
        Notice("SOLAR_LOADED", good: true, out _loaded),
        Notice("SOLAR_NOT_LOADED", good: false, out _notLoaded));

    /// <summary>A canvas of their own, since they outlast the window that a load closes.</summary>
    public Node Notices { get; }

    /// <summary>A window that must be answered. It belongs after the window whose slots ask it.</summary>
    public static Node Question(string key, out UIConfirmGameOverwrite confirm)
    {
        var rule = confirm = new UIConfirmGameOverwrite();
        var body = Ui.Column("Question",
            Ui.Text(key).Aligned(Anchor.Left).Grow(),
            Ui.Answers(Ui.TextButton("Cancel", "SOLAR_CANCEL", "x").Out(out var no),
                Ui.TextButton("Yes", "SOLAR_YES", "check").Out(out var yes)));
        var window = new WindowSheet("Question", "SOLAR_SURE", new Vector2(860, 420)) { Depth = 1 }.Resident(body, out rule.confirmWindow);
        no.With(Ui.Closes(rule.confirmWindow));
        // Both answers close the question, but only this one runs the callback.
        yes.With(Ui.Closes(rule.confirmWindow)).OnClick(rule.DoCallback);
        return window.With(rule);
    }

    public UIDynamicMenuInstance SaveMenu()
    {
        var question = Question("SOLAR_OVERWRITE_QUESTION", out var confirm);
        // The factory runs once per slot, so each has its own component while all five share the
        // same two notices.
        var slots = SlotList("Save", () => new UISaveSlot { saveSuccessfull = _saved, saveFailed = _notSaved }, confirm.DoSaveGame);
        var sheet = new WindowSheet("Save Window", "SOLAR_SAVE", new Vector2(960, PanelRows.Height(Slots))) { Depth = 1 };
        return sheet.OnDemand(slots, out _).Child(question).Require<UIDynamicMenuInstance>();
    }

    public Node LoadSlots(UIConfirmGameOverwrite confirm) =>
        SlotList("Load", () => new UILoadSlot { loadSuccessfull = _loaded, loadFailed = _notLoaded }, confirm.DoLoadGame);

    /// <summary>
    /// The type parameter lets press receive the slot as its own type, so one list serves
    /// DoSaveGame and DoLoadGame alike.
    /// </summary>
    private static Node SlotList<T>(string verb, Func<T> make, Action<T> press) where T : UIGameSlotBase =>
        Ui.Column("Slots").Child(Enumerable.Range(0, Slots).Select(number =>
        {
            var slot = make();
            slot.saveSlotNumber = number;
            slot.hasSave = Ui.Row("Saved", Ui.Glyph("orbits", 52), Ui.Literal("").Aligned(Anchor.Left).Grow().Take(out slot.timeStamp))
                .Spaced(24);
            slot.hasNoSave = Ui.Text("SOLAR_EMPTY_SLOT").Aligned(Anchor.Left).Tinted(Theme.FaintInk);
            // The saved and the empty content fill this same area, so only one of them may show at
            // a time. The left inset of 110 clears the number, which is 100 wide.
            var inside = new Insets(110, 8, 24, 8);
            return Ui.Box($"{verb} Slot {number + 1}",
                    Ui.Literal($"{number + 1}").Tinted(Theme.Accent).Wide(100).Pin(Anchor.Left),
                        slot.hasSave.Fill(inside), slot.hasNoSave.Fill(inside))
                .Backed(Theme.Raised).Grow().With(new Button(), new UIButton(), slot).OnClick(() => press(slot));
        }));

    private static Node Notice(string key, bool good, out WindowTween tween)
    {
        var mark = Ui.Glyph(good ? "check" : "alert-triangle").Tinted(good ? Theme.Accent : Theme.Danger);
        var content = Ui.Row("Content", mark, Ui.Text(key).Grow()).Fill(new Insets(32, 8)).Scaled(0).Inactive();
        // The local is needed because the lambda below cannot capture an out parameter. Failures
        // get the wider notice, 820 against 560.
        var window = tween = new WindowTween { rectSize = new Vector2(good ? 560 : 820, Theme.ButtonSize) };
        // The countdown starts when the notice has finished expanding, so the time it takes to
        // open is not lost from the two seconds.
        window._onFinishedExpandEvent += () => window.Run(CloseLater(window));
        return Ui.Picture(key, Theme.Panel, Theme.DeepGlass).Child(content).Sized(12, 0).Pin(Anchor.Top, 0, -Theme.Margin - PlanetHud.Step)
            .With(Ui.Pop(content), window);
    }

    private static IEnumerator<Wait> CloseLater(WindowTween window)
    {
        // Real seconds are asked for because the system's own speed can be set as low as 0.
        yield return Wait.RealSeconds(NoticeSeconds);
        window.TriggerReactiveTransition(close: true);
    }
}
