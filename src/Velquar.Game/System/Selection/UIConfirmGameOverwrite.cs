namespace Corvane.SystemVorn;

/// <summary>Asks before a save replaces another, and before a load replaces the system.</summary>
public sealed class UIConfirmGameOverwrite : Component
{
    internal WindowTween confirmWindow = null!;

    private Action? _callback;

    public void DoSaveGame(UISaveSlot saveSlot)
    {
        if (saveSlot.HasTimeStamp()) Ask(saveSlot.SaveGame);
        else saveSlot.SaveGame();
    }

    public void DoLoadGame(UILoadSlot loadSlot)
    {
        if (loadSlot.HasTimeStamp()) Ask(loadSlot.LoadGame);
    }

    /// <summary>The player has said yes.</summary>
    public void DoCallback()
    {
        _callback?.Invoke();
        _callback = null;
    }

    private void Ask(Action onYes)
    {
        _callback = onYes;
        confirmWindow.TriggerReactiveTransition(close: false);
    }
}
