/*
 * Forwards engine callbacks and weapon hits to a VoxelAsteroidImplementation, which borrows this
 * weapon's node, body and settings through Init. Physics steps add the planet's pull to its
 * velocity, and frames copy that to the rigid body unless it is orbital. Hits only mark the mesh
 * as stale.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>The behaviour of a small carvable body, which hands all that happens to it to its implementation.</summary>
public abstract class MovingVoxelBody : WeaponBase, IVoxelAsteroidImplementation
{
    /// <summary>
    /// Must be set before OnCreate, which calls Init on it without a null check.
    /// </summary>
    internal VoxelAsteroidImplementation _implementation = null!;

    /// <summary>
    /// The flag is dropped here, so a subclass that counts its shots does so itself, as
    /// VoxelAsteroid does.
    /// </summary>
    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired) =>
        _implementation.OnSpawn(hitPos, weaponSettings);

    public void RemoveTerrain(Vector3 pos, float brushSize, float amplitude, int layer) =>
        _implementation.RemoveTerrain(pos, brushSize, amplitude, layer);

    public void RemoveTerrainGauss(Vector3 hitVoxelPosition, Vector3 gaussPoint, float maxDistance) =>
        _implementation.RemoveTerrainGauss(hitVoxelPosition, gaussPoint, maxDistance);

    public void ApplyForce(Vector3 forcePos) => _implementation.ApplyForce(forcePos);

    protected override void OnCreate()
    {
        base.OnCreate();
        _implementation.Init(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _implementation.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        _implementation.CheckPhysics();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Rebuilds the mesh at most once a frame, however many hits landed.
        _implementation.OnLateFrame();
    }

    protected override void OnContactBegin(in Contact contact) => _implementation.OnContactBegin(contact);

    protected override void OnContactStay(in Contact contact) => _implementation.OnContactStay();

    protected override void OnRemove()
    {
        base.OnRemove();
        _implementation.Dispose();
    }
}
