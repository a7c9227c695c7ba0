namespace Corvane.PlanetVorn.Weapons;

/// <summary>One ring of the worm's body. When it dies, the worm is cut there.</summary>
public sealed class SpacewormPiece : DamageBase
{
    private Spaceworm? _spaceworm;
    private int _index;

    public void Initialise(Spaceworm spaceworm, int index) => (_spaceworm, _index) = (spaceworm, index);

    public override void Damage(Vector3 hitPos, float damage)
    {
        objectHP -= damage;
        if (objectHP <= 0) _spaceworm?.RemoveSegments(_index, shieldDamage: false);
    }
}
