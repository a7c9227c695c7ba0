namespace Corvane.UI;

/// <summary>
/// What the toggles of weapons and of variants share: a definition, an icon that dims, and markers of what is still needed.
/// </summary>
public abstract class UIWeaponToggle : UIToggle
{
    protected const float LockedIconAlpha = 0.25f;

    // Given when a copy of the template adopts a definition.
    internal WeaponSpawner? spawner;
    internal Image weaponIconObj = null!;
    internal Node levelObj = null!;
    internal Label levelText = null!;
    internal Node achievementObj = null!;
    internal Image achievementIcon = null!;

    /// <summary>The lasting instance of a hold-to-fire weapon, made when it is first selected, and again if it has been removed.</summary>
    internal readonly SceneField<WeaponBase> sceneWeapon = new();

    protected static WeaponController Weapons => WeaponController.instance!;

    protected static UIWeaponMenu? Menu => UIWeaponMenu.instance.OrNull();

    public void SetWeaponIconColour(float alpha) => weaponIconObj.Color = weaponIconObj.Color.WithAlpha(alpha);

    /// <summary>Makes a fresh copy of the template stand for a definition, hidden until its panel's tween shows it.</summary>
    internal void Adopt(WeaponSpawner definition, ToggleGroup group)
    {
        Node.Named(definition.Name).Scaled(0).SetActive(false);
        (spawner, weaponIconObj.Sprite) = (definition, definition.icon);
        (Image, toggle) = (Node.Require<Image>(), Node.Require<Toggle>());
        toggle.Group = group;
    }

    /// <summary>Dims the icon and says what unlocks that definition; given none, shows the icon plainly.</summary>
    protected void ShowRequirement(WeaponSpawner? locked)
    {
        SetWeaponIconColour(locked is null ? 1 : LockedIconAlpha);
        levelObj.SetActive(locked?.unlockType == UnlockType.Level);
        achievementObj.SetActive(locked?.unlockType == UnlockType.Achievement);
        levelText.Text = $"{locked?.levelRequired}";
        achievementIcon.Sprite = locked?.achievement?.icon ?? achievementIcon.Sprite;
    }

    /// <summary>Selects the lasting instance, which is made if there is none.</summary>
    protected void SelectSceneWeapon(WeaponSpawner definition)
    {
        WeaponController.selectedWeaponSpawner = definition;
        Weapons.SetSelectedWeapon(sceneWeapon.Value ??= Weapons.SpawnWeapon(definition), masterOverride: true);
    }

    // Listening begins at creation, since a toggle may be switched in the very frame in which it is first shown.
    protected override void OnCreate()
    {
        base.OnCreate();
        base.OnFirstFrame();
    }

    protected override void OnFirstFrame() { }
}
