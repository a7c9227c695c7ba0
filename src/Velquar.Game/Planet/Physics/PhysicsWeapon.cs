namespace Corvane.PlanetVorn;

/// <summary>An object that ploughs through the planet rings it touches.</summary>
public sealed class PhysicsWeapon : Behaviour
{
    internal float ringDamageRange = 2;
    internal float ringDamageIntensity = 1;

    /// <summary>Damages <paramref name="other"/>, if it is a ring, where <paramref name="intruder"/> is passing through it.</summary>
    public static void PloughRing(Node intruder, Collider other, float range, float intensity)
    {
        if (Struck.Identify(other).Ring is not { } ring) return;
        ring.DamageRing(intruder.Position - intruder.Forward, intruder.Position, range, intensity);
    }

    protected override void OnTriggerStay(Collider other) => PloughRing(Node, other, ringDamageRange, ringDamageIntensity);
}
