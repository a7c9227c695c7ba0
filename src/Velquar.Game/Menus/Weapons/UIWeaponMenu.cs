namespace Corvane.Tween;

/// <summary>The picker of weapons: tabs of categories, a toggle for each weapon, and a row for its variants.</summary>
/// <remarks>This file holds the tabs and the selection. The building of the toggles has a file of its own.</remarks>
public sealed partial class UIWeaponMenu : TweenQueue
{
    public static UIWeaponMenu? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIWeaponMenu> Current = new();

    internal GameMode mode;

    /// <summary>The way into the customisation panel, shown while the selected weapon has options.</summary>
    internal Node? _weaponCustomisation;

    internal UIToggleTriggerTween? primaryWeaponToggleTween;
    internal UIToggleSetWeapon? setWeapon;
    internal UIToggleSetWeaponVariant? setWeaponVariant;

    private Image? _currentWeaponImage;
    private Image? _currentWeaponVariantImage;

    public enum GameMode
    {
        Planet,
        System,
    }

    public void ShowWeaponMenu(Tween tween) => Show(tween);

    public void SetCurrentTween(Tween tween) => _currentTween = tween;

    public void SetDefaultColour(Image image) => image.TintBackground(selected: false);

    public void ClearImageColours(Image image) => SetDefaultColour(image);

    /// <param name="variantTriggered">The weapon has opened a variant, which decides on the customisation instead.</param>
    public void SelectedWeaponIcon(Image image, WeaponSpawner spawner, bool variantTriggered, bool masterOverride, bool isUnlocked)
    {
        if (Highlight(ref _currentWeaponImage, image, masterOverride) && !variantTriggered) OfferCustomisation(spawner, isUnlocked);
    }

    public void SelectedWeaponVariantIcon(Image image, WeaponSpawner spawner, bool masterOverride, bool isUnlocked)
    {
        if (Highlight(ref _currentWeaponVariantImage, image, masterOverride)) OfferCustomisation(spawner, isUnlocked);
    }

    public void ClearWeaponVariantIcon()
    {
        if (_currentWeaponVariantImage is { } image) Highlight(ref _currentWeaponVariantImage, image, masterOverride: false);
    }

    /// <summary>Closes the row at once: the next one needs its cells, and its own tween stops when its weapon is hidden.</summary>
    public void CloseChildVariantTween()
    {
        if (setWeapon is not { spawner.variants.Count: > 0, scaleTween: var row }) return;

        row.scaleIn = false;
        row.SetIdle();
    }

    public void UpdatePips()
    {
        foreach (var weapon in weapons) SetPips(weapon);
    }

    public void UpdatePips(Achievement completed) => UpdatePips();

    public static bool PipUnlocked(WeaponSpawner spawner) => spawner.unlockType switch
    {
        UnlockType.Level => LevelController.GetCurrentLevel() >= spawner.levelRequired,
        UnlockType.Achievement => spawner.achievement is { IsUnlocked: true },
        UnlockType.Secret => false,
        _ => true,
    };

    /// <summary>Drops the highlight of a variant that has been switched off, unless another has taken it over.</summary>
    internal void ReleaseVariantIcon(Image? image)
    {
        if (image == _currentWeaponVariantImage) ClearWeaponVariantIcon();
    }

    protected override void OnCreate() => instance = this;


    protected override void OnEnable()
    {
        Achievement.onAchievementCompletedE += UpdatePips;
        LevelController.onLevelAchievedHandlerE += UpdatePips;
    }

    protected override void OnDisable()
    {
        Achievement.onAchievementCompletedE -= UpdatePips;
        LevelController.onLevelAchievedHandlerE -= UpdatePips;
    }

    protected override void Mark(Tween tween, bool selected) => tween.Get<Image>()?.ShowSelected(selected);

    private static void SetPips(UIToggleSetWeapon weapon)
    {
        for (var i = 0; i < weapon.childVariants.Count; i++) weapon.SetPip(i, weapon.childVariants[i].spawner is { } variant && PipUnlocked(variant));
    }

    /// <returns>False when the call has un-selected the image instead.</returns>
    private bool Highlight(ref Image? current, Image image, bool masterOverride)
    {
        if (!masterOverride && current is not null)
        {
            SetDefaultColour(current);
            if (current == image)
            {
                current = null;
                ShowCustomisation(false);
                return false;
            }
        }

        image.TintBackground(selected: true);
        current = image;
        return true;
    }

    private void OfferCustomisation(WeaponSpawner spawner, bool isUnlocked) =>
        ShowCustomisation(isUnlocked && spawner.customisationOptions.Count > 0);

    private void ShowCustomisation(bool show) => _weaponCustomisation?.Scaled(show ? 1 : 0).SetActive(show);
}
