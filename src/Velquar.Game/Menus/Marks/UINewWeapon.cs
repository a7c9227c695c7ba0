namespace Corvane.UI;

/// <summary>Makes a weapon's button glow until it has been pressed once.</summary>
public sealed class UINewWeapon : UIButton
{
    /// <summary>With the button's name, the key of its mark in the preferences.</summary>
    public const string Prefix = "NewWeapon_";

    internal Image buttonImage = null!;
    internal Glow? highlightMaterial;

    /// <summary>The names of the roots above this button.</summary>
    internal List<string> newWeaponChainNames = [];

    private Toggle? _toggle;

    public List<UINewWeaponRoot> newWeaponChain => field ??= GetNewWeaponChainList();

    /// <summary>The glow that the button wears while it is new, and none once it has been pressed.</summary>
    public Glow? Wanted => IsMarked(Node.Name) ? null : highlightMaterial;

    public static bool IsMarked(string name) => Preferences.GetInt(Prefix + name) == 1;

    public override void OnButtonPressed() => ClickedNewPlanet();

    public void ClickedNewPlanet()
    {
        Preferences.SetInt(Prefix + Node.Name, 1);
        buttonImage.Glow = null;
        foreach (var root in newWeaponChain) root.RemoveNewWeaponToHighlight(Node.Name);
    }

    // The weapon menu's buttons are toggles, and one is pressed when it is switched on.
    protected override void OnCreate()
    {
        if (Get<Toggle>() is { } toggle && Get<Button>() is null) (_toggle = toggle).Changed += SwitchedOn;
        else base.OnCreate();
        buttonImage.Glow = Wanted;
    }

    protected override void OnRemove() => _toggle?.Changed -= SwitchedOn;

    private void SwitchedOn(bool isOn)
    {
        if (isOn && !IsMarked(Node.Name)) ClickedNewPlanet();
    }

    private List<UINewWeaponRoot> GetNewWeaponChainList() =>
        UINewWeaponRoot.instances.FindAll(root => newWeaponChainNames.Contains(root.Node.Name));
}
