namespace Corvane.Weapons;

/// <summary>The settings of one weapon that the player can customise, and two counters of the fire rules.</summary>
public sealed class WeaponData : Asset
{
    public Sprite? weaponIcon { get; set; }

    /// <summary>In the crosshair layout, the craft or weapon that the first shot spawns instead.</summary>
    public Node? Special { get => field ??= SpecialRecipe?.Invoke(); set; }

    /// <summary>Builds <see cref="Special"/> when it is first needed.</summary>
    internal Func<Node>? SpecialRecipe { get; init; }

    public Color WeaponColour { get; set; } = Color.White;

    public float WeaponIntensity { get; set; } = 1;

    public float WeaponSpeed { get; set; } = 1;

    public float WeaponRange { get; set; }

    /// <summary>How many objects one shot releases. Negative for a weapon without clusters.</summary>
    public int WeaponCluster { get; set; } = -1;

    /// <summary>Shots fired while time is nearly frozen.</summary>
    public int PausedWeapons { get; set; }

    /// <summary>Game time before which the weapon may not spawn again.</summary>
    public float NextSpawn { get; set; }

    public WeaponData Copy() => (WeaponData)MemberwiseClone();
}
