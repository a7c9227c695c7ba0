/*
 * Grows a blast by 100 units a second and copies its radius to the force field's range. From zero,
 * the default size takes 8 seconds; then the colliders and the pull are switched off, and the node
 * is destroyed if asked.
 */
namespace Corvane.PlanetVorn;

/// <summary>A blast whose trigger sphere and particle force field grow until they reach a size.</summary>
public sealed class StarExplode : Behaviour
{
    private const float Speed = 100;
    private const float LargestRadius = 800;

    /// <summary>
    /// Must not exceed LargestRadius: Grown stops there, so a larger target would never be reached.
    /// </summary>
    internal float _targetSize = LargestRadius;
    internal SphereCollider _particleCollider = null!;
    internal bool _destroyOnComplete;

    private SphereCollider _sphereCollider = null!;
    private ForceField _forceField = null!;

    protected override void OnCreate()
    {
        _sphereCollider = Node.Require<SphereCollider>();
        _forceField = Node.Require<ForceField>();
    }

    protected override void OnFrame()
    {
        _sphereCollider.Radius = Grown(_sphereCollider.Radius);
        _particleCollider.Radius = Grown(_sphereCollider.Radius);
        _forceField.EndRange = _sphereCollider.Radius;
        if (_sphereCollider.Radius < _targetSize) return;

        _sphereCollider.Enabled = false;
        _particleCollider.Enabled = false;
        _forceField.Gravity = 0;
        if (_destroyOnComplete) Node.Destroy();
    }

    private static float Grown(float radius) => Maths.Clamp(radius + Speed * Time.Delta, 0, LargestRadius);
}
