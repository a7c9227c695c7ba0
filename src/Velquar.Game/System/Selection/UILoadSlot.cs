namespace Corvane.SystemVorn;

/// <summary>A slot to load from. If its save cannot be read, the system and the selection stay as they are.</summary>
public sealed class UILoadSlot : UIGameSlotBase
{
    internal WindowTween loadSuccessfull = null!, loadFailed = null!;

    public void LoadGame()
    {
        if (!HasTimeStamp()) return;

        var loaded = SystemSaveController.LoadGame(saveSlotNumber);
        (loaded ? loadSuccessfull : loadFailed).TriggerReactiveTransition(close: false);
        if (loaded) Node.GetInParent<UISystemSelection>()!.SystemChosen();
    }
}
