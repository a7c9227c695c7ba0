namespace Corvane.UI;

/// <summary>Glows while a variant below it waits for its unlocking press.</summary>
public sealed class UISecretWeaponRoot : Behaviour
{
    internal Glow? highlightMaterial;

    private readonly HashSet<UIToggleSetWeaponVariant> secretWeapons = [];

    public void AddSecretWeaponToHighlight(UIToggleSetWeaponVariant weapon)
    {
        secretWeapons.Add(weapon);
        Node.Require<Image>().Glow = highlightMaterial;
    }

    public void RemoveSecretWeaponToHighlight(UIToggleSetWeaponVariant weapon)
    {
        if (secretWeapons.Remove(weapon) && secretWeapons.Count == 0) Node.Require<Image>().Glow = null;
    }
}
