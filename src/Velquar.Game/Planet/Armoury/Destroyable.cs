namespace Corvane.PlanetVorn.Weapons;

/// <summary>A weapon that the detonations of other weapons can set off or damage.</summary>
public class Destroyable : WeaponBase
{
    public virtual void Damage(Node objectHit, float damage)
    {
    }
}
