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

    public List<UINewWeaponRoot> newWeaponChain => field ??= GetNewWeaponChainList();

    public override void OnButtonPressed() => ClickedNewPlanet();

    public void ClickedNewPlanet()
    {
        Preferences.SetInt(Prefix + Node.Name, 1);
        buttonImage.Glow = null;
        foreach (var root in newWeaponChain) root.RemoveNewWeaponToHighlight(Node.Name);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonImage.Glow = Preferences.GetInt(Prefix + Node.Name) == 1 ? null : highlightMaterial;
    }

    private List<UINewWeaponRoot> GetNewWeaponChainList() =>
        UINewWeaponRoot.instances.FindAll(root => newWeaponChainNames.Contains(root.Node.Name));
}
