/*
 * Applies a press to the selected weapon and brings its row up to date. The base class fixes the
 * order of the steps, and the subclasses below supply Change, which hands their own value or image
 * to the matching method of WeaponController.
 */
namespace Corvane.UI;

/// <summary>A button that changes one setting of the selected weapon.</summary>
public abstract class UIWeaponCustomisationButton : UIButton
{
    internal UIWeaponCustomisationOption? parentOption;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        Change(WeaponController.instance!);
        // Comes after Change, because the row reads its number back from the weapon's data and
        // would otherwise show the old one.
        parentOption?.UpdateText();
        AchievementsController.Report(AchievementType.WeaponCustomised);
    }

    protected abstract void Change(WeaponController weapons);
}

public sealed class UIWeaponCustomisationIntensity : UIWeaponCustomisationButton
{
    internal float value;

    protected override void Change(WeaponController weapons) => weapons.ChangeWeaponIntensity(value);
}

public sealed class UIWeaponCustomisationSpeed : UIWeaponCustomisationButton
{
    internal float value;

    protected override void Change(WeaponController weapons) => weapons.ChangeWeaponSpeed(value);
}

public sealed class UIWeaponCustomisationNumber : UIWeaponCustomisationButton
{
    internal int value;

    protected override void Change(WeaponController weapons) => weapons.ChangeWeaponCluster(value);
}

public sealed class UIWeaponCustomisationColour : UIWeaponCustomisationButton
{
    internal Image image = null!;

    protected override void Change(WeaponController weapons) => weapons.ChangeWeaponColourImage(image);
}
