/*
 * Shows what a slot's file holds and whether its button can be pressed, reading the file again at
 * each ShowDate; the outcome of a save replaces the date until the next one.
 */
using System.Globalization;

namespace Corvane.PlanetVorn;

/// <summary>Labels a slot of the custom planet with the day on which it was saved.</summary>
public sealed class SetSaveDateToText : Behaviour
{
    internal int _saveSlot;
    internal Node _loadText = null!;
    internal Node _saveText = null!;
    internal Label _dateField = null!;
    internal SaveLoadCustomPlanet saveLoadCustomPlanet = null!;
    internal Button _button = null!;

    public void ShowDate()
    {
        var saving = saveLoadCustomPlanet.SaveStateEnabled;
        _saveText.SetActive(saving);
        _loadText.SetActive(!saving);

        var filled = SaveLoadCustomPlanet.TryRead(_saveSlot, out var record);
        // Any slot can be saved to, even an empty one, but loading needs a record that fits the
        // shell.
        _button.Interactable = saving || (filled && SaveLoadCustomPlanet.FitsShell(record));
        // TryRead has checked the range of the ticks, so the date can be built.
        _dateField.Text = filled
            ? new DateTime(record.saveDateTicks).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)
            : LocalisationController.GetText("EMPTY");
    }

    public void ShowOutcome(bool saved) => _dateField.Text = LocalisationController.GetText(saved ? "EDITOR_SAVED" : "EDITOR_NOT_SAVED");
}
