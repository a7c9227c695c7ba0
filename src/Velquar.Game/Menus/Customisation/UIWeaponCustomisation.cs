/*
 * Builds the rows for the selected weapon and sizes the window around them. The HUD opens the
 * menu, waits until OnFirstFrame has set instance and then calls ConfigurePane, which hides the
 * old rows before ConfigureSecondaryPanel brings out the new ones. From then on OnLateFrame
 * compares Shown with the controller's selection, and rebuilds or closes the panel when they
 * differ.
 */
namespace Corvane.UI;

/// <summary>The panel that shows a row for each setting that the selected weapon offers.</summary>
public sealed class UIWeaponCustomisation : Behaviour
{
    private const float Surround = 75;

    public static UIWeaponCustomisation? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIWeaponCustomisation> Current = new();

    internal UIWeaponCustomisationOption[] options = [];
    internal Node skinsContentT = null!;
    internal UIButtonSkin skinButtonObj = null!;
    internal WindowTween tween = null!;
    internal UiRect optionsT = null!;

    /// <summary>The definition that the rows were last chosen for.</summary>
    internal WeaponSpawner? Shown { get; private set; }

    public void ConfigurePane()
    {
        ClearPanels();
        ConfigureSecondaryPanel();
    }

    public void ClearPanels()
    {
        skinsContentT.Clear();
        foreach (var option in options) option.Node.SetActive(false);
    }

    /// <summary>
    /// Turns rows on and none off, so a new weapon needs ClearPanels first, as in ConfigurePane, or
    /// rows of the last weapon would stay.
    /// </summary>
    public void ConfigureSecondaryPanel()
    {
        Shown = WeaponController.selectedWeaponSpawner;
        var totalOptionsSize = 0f;
        foreach (var row in (Shown?.customisationOptions ?? []).SelectMany(type => options.Where(option => option.type == type)))
        {
            totalOptionsSize += row.Node.UiRect.Size.Y;
            // Sent to the end in turn, the rows follow the order of the weapon's
            // customisationOptions, whatever their order in options.
            row.Node.SiblingIndex = int.MaxValue;
            row.Node.SetActive(true);
            row.UpdateText();
        }

        // Two rows of 100 give a list of 275 and a window of 350: one Surround for the list, two
        // for the window.
        optionsT.Size = optionsT.Size with { Y = totalOptionsSize + Surround };
        tween.Resize(tween.rectSize with { Y = totalOptionsSize + 2 * Surround });
    }

    public void CreatePrimaryButtons()
    {
        if (WeaponController.instance!.GetWeaponData(WeaponController.selectedWeapon) is not { } data) return;

        var button = skinButtonObj.Instantiate(skinsContentT);
        (button.weaponCustomisation, button.icon.Sprite) = (this, data.weaponIcon);
    }

    protected override void OnFirstFrame() => instance = this;


    // The weapon menu stays usable beside the panel, and the buttons always change the weapon that is selected now.
    protected override void OnLateFrame()
    {
        // Null until the rows are first chosen, so a panel that is still opening is neither closed
        // nor rebuilt here.
        if (Shown is null) return;

        if (WeaponController.selectedWeapon is null || WeaponController.selectedWeaponSpawner is not { customisationOptions.Count: > 0 })
        {
            tween.TriggerTransition(close: true);
        }
        else if (WeaponController.selectedWeaponSpawner != Shown)
        {
            ConfigurePane();
        }
    }
}
