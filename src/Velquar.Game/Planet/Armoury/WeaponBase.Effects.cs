/*
 * Instantiates the weapon's effect templates, unrotated, and gives null where a template is
 * missing. Impact effects have a budget for each frame: CreateImpactEffect counts them, and
 * OnLateFrame and OnSpawn set the count back to zero. With the default of 5, a sixth impact in one
 * frame shows nothing.
 */
namespace Corvane.PlanetVorn.Weapons;

// The effects of a weapon. Each appears at the given position, or else where the weapon is.
public partial class WeaponBase
{
    internal Node? _impactEffect;
    internal Node? _destroyedEffect;
    internal Node? _shotDownOverride;
    internal int _maxCreateImpactEffectPerFrame = 5;

    protected int _createdImpactEffectThisFrame;

    public Node? CreateImpactEffect(Vector3? position = null)
    {
        if (_impactEffect is null || _createdImpactEffectThisFrame >= _maxCreateImpactEffectPerFrame) return null;

        _createdImpactEffectThisFrame++;
        return CreateEffect(_impactEffect, position);
    }

    public Node? CreateDestroyedEffect(Vector3? position = null) => CreateEffect(_destroyedEffect, position);

    /// <summary>
    /// Without an override the destroyed effect appears at the weapon, and null is returned even
    /// though something was shown.
    /// </summary>
    public Node? CreateShotDownEffect(Vector3? position = null)
    {
        if (_shotDownOverride is not null) return CreateEffect(_shotDownOverride, position);

        CreateDestroyedEffect();
        return null;
    }

    public void ReplaceImpactEffect(Node? template) => _impactEffect = template;

    public Node? GetImpactEffect() => _impactEffect;

    public Node? GetDestroyedEffect() => _destroyedEffect;

    private Node? CreateEffect(Node? template, Vector3? position) => template?.Instantiate(position ?? Node.Position, Quaternion.Identity);
}
