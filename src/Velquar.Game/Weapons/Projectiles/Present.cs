/*
 * Throws a wrapped ball in random colours and turns its removal into the moment of opening.
 * OnRemove picks one entry from the weapon list and launches as many copies as its quantity says,
 * whatever caused the removal. Two cases stay empty: a planet reset, which sets spawnNoWeapon
 * first, and a scene that is unloading.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A gift-wrapped ball. However it ends, short of a reset, it opens into several copies of one weapon from its list.</summary>
public sealed class Present : Ball
{
    private const float ThrowForce = 5000;
    private const float OpeningHeight = 3;

    internal bool spawnOnAwake;
    internal List<PresentWeapons> _weapons = [];
    internal List<ColourCombinations> colourCombinations = [];

    private bool spawnNoWeapon;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        IncrementWeaponsFired(1);
        Throw(hitPos, ThrowForce);

        var (colours, material) = (Rng.Pick(colourCombinations), Node.Require<MeshRenderer>().Material);
        material.SetColor("_WrappingColour", colours._wrappingColour);
        material.SetColor("_RibbonColour", colours._ribbonColour);
    }

    public PresentWeapons GetRandomPresentWeaponPrefab() => Rng.Pick(_weapons);

    public void SpawnPresentWeapon(PresentWeapons gift, Vector3 offset, bool incrementWeaponsFired)
    {
        // The scatter grows with the number of copies: a quantity of 3 spreads them up to 3 units
        // around the start. Each is aimed at a point below the present, towards the planet's
        // centre.
        var weapon = gift.weaponPrefab.Instantiate(Node.Position + offset + Rng.InsideUnitSphere * gift.quantity, Node.Rotation);
        weapon.OnSpawn(Node.Position - Node.Position.Normalized() * OpeningHeight, gift.weaponData, incrementWeaponsFired);
    }

    public override void OnPlanetReset()
    {
        // Set ahead of the base call, so that a removal during the reset already finds it.
        spawnNoWeapon = true;
        base.OnPlanetReset();
    }

    protected override void OnFirstFrame()
    {
        if (spawnOnAwake) OnSpawn(Node.Position, data!, true);
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        if (spawnNoWeapon || Scene.IsUnloading) return;

        // Picked once, outside the loop, so that all copies are the same weapon.
        var gift = GetRandomPresentWeaponPrefab();
        for (var i = 0; i < gift.quantity; i++) SpawnPresentWeapon(gift, Node.Position.Normalized() * OpeningHeight, true);
    }

    public sealed record PresentWeapons(int quantity, WeaponData weaponData, WeaponBase weaponPrefab);

    public readonly record struct ColourCombinations(Color _wrappingColour, Color _ribbonColour);
}
