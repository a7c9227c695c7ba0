namespace Corvane.PlanetVorn.Weapons;

/// <summary>Lets a weapon that deals no damage of its own crush its way through whatever it touches.</summary>
public sealed class Plough : Behaviour
{
    private const float SecondsBetweenCrashes = 0.15f;

    internal WeaponBase _weapon = null!;

    private float _nextCrash;

    protected override void OnContactBegin(in Contact contact)
    {
        _weapon.DamageArea(contact.Point, _weapon.damageIntensity, _weapon.damageRange, shockwave: false, checkShield: true);
        if (Time.Now < _nextCrash) return;

        _nextCrash = Time.Now + SecondsBetweenCrashes;
        _weapon.CreateImpactEffect(contact.Point);
        _weapon.Play3dImpactSound(contact.Point);
    }
}
