/*
 * Saves the system into its slot and shows the new stamp. An empty stamp means failure, which
 * leaves the old label standing.
 */
namespace Corvane.SystemVorn;

/// <summary>A slot to save into.</summary>
public sealed class UISaveSlot : UIGameSlotBase
{
    internal WindowTween saveSuccessfull = null!, saveFailed = null!;

    public void SaveGame()
    {
        var stamp = SystemSaveController.SaveGame(saveSlotNumber);
        if (stamp != "") SetGameSlotDetails(stamp);
        (stamp != "" ? saveSuccessfull : saveFailed).TriggerReactiveTransition(close: false);
    }
}
