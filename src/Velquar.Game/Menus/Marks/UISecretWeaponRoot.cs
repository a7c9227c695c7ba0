namespace Corvane.UI;

/// <summary>Glows while a variant below it waits for its unlocking press.</summary>
public sealed class UISecretWeaponRoot : Behaviour
{
    internal Glow? highlightMaterial;

    private readonly HashSet<UIToggleSetWeaponVariant> secretWeapons = [];

    public bool IsHighlighting => secretWeapons.Count > 0;

    public void AddSecretWeaponToHighlight(UIToggleSetWeaponVariant weapon)
    {
        secretWeapons.Add(weapon);
        Node.Require<Image>().Glow = highlightMaterial;
    }

    /// <summary>The glow stays while a new weapon below has not been pressed.</summary>
    public void RemoveSecretWeaponToHighlight(UIToggleSetWeaponVariant weapon)
    {
        if (secretWeapons.Remove(weapon) && secretWeapons.Count == 0 && Get<UINewWeaponRoot>()?.IsHighlighting != true)
        {
            Node.Require<Image>().Glow = null;
        }
    }
}
