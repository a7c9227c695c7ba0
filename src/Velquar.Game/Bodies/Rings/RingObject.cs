namespace Corvane.PlanetVorn;

/// <summary>A planet ring that weapons can tear.</summary>
public sealed class RingObject : Behaviour
{
    public void DamageRing(Vector3 hitObject, Vector3 impactPosition, float range, float damageIntensity)
    {
    }
}
