namespace Corvane.UI;

/// <summary>Makes a section of the menu glow while any new weapon in it is unpressed.</summary>
public sealed class UINewWeaponRoot : Behaviour
{
    public static readonly List<UINewWeaponRoot> instances = [];

    internal Image? image;
    internal Glow? highlightMaterial;
    internal List<string> newWeaponNames = [];

    public bool IsHighlighting => newWeaponNames.Count > 0;

    /// <summary>Takes in a button that is new, for the menus that make their buttons after their sections.</summary>
    public void AddNewWeaponToHighlight(string name)
    {
        if (!newWeaponNames.Contains(name)) newWeaponNames.Add(name);
        HighlightImage();
    }

    public void RemoveNewWeaponToHighlight(string name)
    {
        newWeaponNames.Remove(name);
        ShouldRemoveHighlightImage();
    }

    public void RemoveClickedNewWeapons() => newWeaponNames.RemoveAll(name => Preferences.Has(UINewWeapon.Prefix + name));

    /// <summary>The glow stays while a secret weapon below waits for its unlocking press.</summary>
    public void ShouldRemoveHighlightImage()
    {
        if (newWeaponNames.Count == 0 && Get<UISecretWeaponRoot>()?.IsHighlighting != true) image?.Glow = null;
    }

    public void HighlightImage() => image?.Glow = highlightMaterial;

    protected override void OnCreate()
    {
        instances.Add(this);
        RemoveClickedNewWeapons();
        HighlightImage();
        ShouldRemoveHighlightImage();
    }

    protected override void OnRemove() => instances.Remove(this);
}
