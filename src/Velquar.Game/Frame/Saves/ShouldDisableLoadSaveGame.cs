namespace Corvane.UI;

/// <summary>Greys out a load button whose custom-planet slot is empty.</summary>
public sealed class ShouldDisableLoadSaveGame : Behaviour
{
    internal int _saveSlot;

    protected override void OnCreate() => Node.Require<Button>().Interactable = SaveGameData.DoesSaveCustomPlanetExists(_saveSlot);
}
