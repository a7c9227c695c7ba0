/*
 * Reads the slot's stored time stamp each time it is enabled. A label text that is not blank
 * counts as a save, and this decides which of the two nodes is active.
 */
namespace Corvane.SystemVorn;

/// <summary>A save slot, which shows when it was last saved into.</summary>
public abstract class UIGameSlotBase : Behaviour
{
    internal int saveSlotNumber;
    internal Label timeStamp = null!;
    internal Node hasSave = null!, hasNoSave = null!;

    public bool HasTimeStamp() => !string.IsNullOrWhiteSpace(timeStamp.Text);

    public void SetGameSlotDetails(string timeStampString)
    {
        timeStamp.Text = timeStampString;
        hasSave.SetActive(HasTimeStamp());
        hasNoSave.SetActive(!HasTimeStamp());
    }

    protected override void OnEnable() => SetGameSlotDetails(SystemSaveController.GetGameTimeStamp(saveSlotNumber));
}
