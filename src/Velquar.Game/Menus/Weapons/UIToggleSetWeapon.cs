namespace Corvane.UI;

/// <summary>A weapon in a category's panel. It selects the weapon, or opens its row of variants and selects one of those.</summary>
public sealed class UIToggleSetWeapon : UIWeaponToggle
{
    private static readonly Color LockedPip = new(1, 0.25f, 0.25f);

    /// <summary>Shows the variant row.</summary>
    internal ScaleTween scaleTween = null!;

    /// <summary>Shows this toggle.</summary>
    internal ScaleTween? panelTween;

    internal UISecretWeaponRoot? secretWeaponRoot;
    internal UISecretWeaponRoot? secretWeaponCategoryRoot;

    /// <summary>Glows while a new variant in the row has not been pressed.</summary>
    internal UINewWeaponRoot? newWeaponRoot;
    internal Image[] pips = [];
    internal UIToggleSetWeaponVariant? selectedVariant;

    /// <summary>The variant row, beginning with this weapon itself.</summary>
    internal readonly List<UIToggleSetWeaponVariant> childVariants = [];

    private Color? defaultColour;
    private Node[] _allUISpacer = [];
    private int _numUISpacer;
    private UIToggleSetWeaponVariant? firstUnlockedVariant;

    private bool HasVariants => childVariants.Count > 0;

    public override void ToggleValueChanged(bool isOn)
    {
        AudioController.PlayButtonSound();
        Apply(isOn);
    }

    public void SelectWeapon()
    {
        if (spawner is not { } definition) return;

        var isOn = toggle is { IsOn: true };
        if (!HasVariants && isOn)
        {
            if (definition.isPermanentSceneWeapon) SelectSceneWeapon(definition);
            else Weapons.SetSpawnedWeapon(definition, masterOverride: true, selected: true);
        }

        if (Image is { } image) Menu?.SelectedWeaponIcon(image, definition, variantTriggered: HasVariants, masterOverride: isOn, isUnlocked: true);
    }

    public void WeaponDetails(UIToggleSetWeaponVariant variant)
    {
        variant.toggle?.IsOn = true;
        Menu?.setWeaponVariant = variant;
        variant.SelectWeapon();
    }

    public void RestoreTween()
    {
        Menu?.setWeapon = this;
        if (HasVariants) scaleTween.TriggerTransition(close: false);
    }

    public void SetPip(int index, bool unlocked)
    {
        if (index >= pips.Length) return;

        defaultColour ??= pips[0].Color;
        pips[index].Node.SetActive(true);
        pips[index].Color = unlocked ? defaultColour.Value : LockedPip;
    }

    public void SetUISpacer(Node[] cells, int count) => (_allUISpacer, _numUISpacer) = (cells, count);

    /// <summary>Lines the variant row up with this toggle in landscape. In portrait the row is centred.</summary>
    public void ShouldUseSpacer()
    {
        if (!Node.ActiveInTree || !(Screen.IsPortrait || toggle is { IsOn: true })) return;

        for (var i = 0; i < _allUISpacer.Length; i++) _allUISpacer[i].SetActive(!Screen.IsPortrait && i < _numUISpacer);
    }

    /// <summary>Remembers the variant that the player chose, and wears its icon.</summary>
    internal void ShowVariant(UIToggleSetWeaponVariant variant)
    {
        (selectedVariant, weaponIconObj.Sprite) = (variant, variant.spawner?.icon);
        ShowRequirement(null);
    }

    protected override void OnFirstFrame() => MessageBroker<UIDeviceOrientationEnum>.Subscribe(_ => ShouldUseSpacer(), this);

    protected override void OnEnable()
    {
        if (spawner is null) return;

        if (HasVariants && selectedVariant is null) ShowFirstUsableVariant();
        else ShowRequirement(null);

        ShouldUseSpacer();
        if (toggle is { IsOn: true }) Apply(isOn: true);
    }

    protected override void OnFrame()
    {
        // The row stays shut while this toggle's own panel is closing.
        if (HasVariants) scaleTween.TriggerInverseTransition(toggle is { IsOn: true } && panelTween?.CheckOpen() != false);
    }

    private void ShowFirstUsableVariant()
    {
        firstUnlockedVariant = childVariants.Find(variant => variant.IsUsable) ?? firstUnlockedVariant;
        weaponIconObj.Sprite = (firstUnlockedVariant ?? childVariants[0]).spawner?.icon;
        ShowRequirement(firstUnlockedVariant is null ? childVariants[0].spawner : null);
    }

    private void Apply(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        if (Menu is { } menu)
        {
            if (isOn) TakeOver(menu);
            else if (menu.setWeapon == this) StandDown(menu);
        }

        SelectWeapon();
        ShouldUseSpacer();
    }

    private void TakeOver(UIWeaponMenu menu)
    {
        menu.ClearWeaponVariantIcon();
        if (menu.setWeapon != this) menu.setWeapon?.toggle?.IsOn = false;

        RestoreTween();
        if (!HasVariants) return;

        // What was locked when the panel opened may have been earned since.
        if (selectedVariant is null) ShowFirstUsableVariant();
        WeaponDetails(selectedVariant ?? firstUnlockedVariant ?? childVariants[0]);
    }

    private static void StandDown(UIWeaponMenu menu)
    {
        Log.Info("Setting Weapon to False");
        menu.CloseChildVariantTween();
        menu.setWeapon = null;
        Weapons.SetSelectedWeapon(null, masterOverride: false);
    }
}
