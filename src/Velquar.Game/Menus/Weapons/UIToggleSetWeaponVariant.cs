namespace Corvane.UI;

/// <summary>
/// One form of a weapon, behind its gate: locked until its level or achievement is reached, then glowing until it is pressed, and from
/// then on unlocked, which a mark in the preferences remembers.
/// </summary>
public sealed class UIToggleSetWeaponVariant : UIWeaponToggle
{
    public const string prefix = "Unlock-";

    /// <summary>The first of the row; none for that one.</summary>
    internal UIToggleSetWeaponVariant? primaryWeapon;

    // Given by the menu as it builds the rows.
    internal UIToggleSetWeapon? parentWeaponToggle;
    internal Glow? achievementPendingHighlightMaterial;

    /// <summary>What glows along with this toggle: the category's tab and the weapon.</summary>
    internal readonly List<UISecretWeaponRoot> secretWeaponChain = [];

    public bool isUnlocked { get; private set; }

    public bool pendingUnlock { get; private set; }

    /// <summary>A press would select it.</summary>
    public bool IsUsable => isUnlocked || pendingUnlock || spawner?.unlockType == UnlockType.Rewarded;

    private string Mark =>
        prefix + (spawner?.unlockType == UnlockType.Level ? $"{spawner.levelRequired}{spawner.WeaponName}" : spawner?.achievement?.uid);

    public override void ToggleValueChanged(bool isOn)
    {
        if (isOn && pendingUnlock) UnlockWeapon();
        isUnlocked |= isOn && spawner?.unlockType == UnlockType.Rewarded;
        if (!isUnlocked) return;

        base.ToggleValueChanged(isOn);
        AudioController.PlayButtonSound();
        if (isOn) parentWeaponToggle?.ShowVariant(this);
        if (isOn || Menu?.setWeaponVariant == this) Menu?.setWeaponVariant = isOn ? this : null;
        SelectWeapon();
    }

    public void SelectWeapon()
    {
        if (!isUnlocked) return;
        if (toggle is not { IsOn: true })
        {
            if (WeaponController.selectedWeaponSpawner == spawner) Weapons.SetSelectedWeapon(null, masterOverride: false);
            Menu?.ReleaseVariantIcon(Image);
            return;
        }

        if (spawner is not { } definition) return;

        if (definition.isPermanentSceneWeapon) SelectSharedSceneWeapon(definition);
        else Weapons.SetSpawnedWeapon(definition, masterOverride: true, selected: true);
        if (Image is { } image) Menu?.SelectedWeaponVariantIcon(image, definition, masterOverride: true, isUnlocked);
    }

    /// <summary>Works the state out afresh from the level, the achievement and the mark.</summary>
    public void CheckGate()
    {
        if (spawner is not { } definition) return;

        var earned = UIWeaponMenu.PipUnlocked(definition);
        var needsPress = definition.unlockType is UnlockType.Level or UnlockType.Achievement && !Preferences.Has(Mark);
        (isUnlocked, pendingUnlock) = (earned && !needsPress, earned && needsPress);

        // A locked toggle must not take the group from the selected one.
        toggle?.Interactable = earned;
        ShowRequirement(earned ? null : definition);
        Image?.Glow = pendingUnlock ? achievementPendingHighlightMaterial : Get<UINewWeapon>()?.Wanted;
        foreach (var root in secretWeaponChain)
        {
            if (pendingUnlock) root.AddSecretWeaponToHighlight(this);
            else root.RemoveSecretWeaponToHighlight(this);
        }
    }

    /// <summary>Ends the pending state for good.</summary>
    public void UnlockWeapon()
    {
        Preferences.SetInt(Mark, 1);
        CheckGate();
    }

    public void AchievementCompleted(Achievement value) => CheckGate();

    protected override void OnCreate()
    {
        base.OnCreate();
        Achievement.onAchievementCompletedE += AchievementCompleted;
        LevelController.onLevelAchievedHandlerE += CheckGate;
    }

    protected override void OnEnable()
    {
        if (spawner is not null) CheckGate();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        Achievement.onAchievementCompletedE -= AchievementCompleted;
        LevelController.onLevelAchievedHandlerE -= CheckGate;
    }

    private void SelectSharedSceneWeapon(WeaponSpawner definition)
    {
        var sharer = definition.overriteSceneWeaponWithParent ? primaryWeapon : null;
        sceneWeapon.Value ??= sharer?.sceneWeapon.Value;
        SelectSceneWeapon(definition);
        sharer?.sceneWeapon.Value = sceneWeapon.Value;
    }
}
