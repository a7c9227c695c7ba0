namespace Corvane.PlanetVorn.Weapons;

/// <summary>Anything with hit points. Target searches walk the set of all that are in the scene.</summary>
public abstract class DamageBase : Behaviour
{
    private static readonly HashSet<DamageBase> _damageBaseDictionary = [];

    public float objectHP = 1;

    public bool IsAlive => objectHP > 0;

    public static HashSet<DamageBase> GetDamageBaseDictionary() => _damageBaseDictionary;

    public abstract void Damage(Vector3 hitPos, float damage);

    protected override void OnCreate() => _damageBaseDictionary.Add(this);

    protected override void OnRemove() => _damageBaseDictionary.Remove(this);
}
