/*
 * Homes in on its target until the first contact, which freezes and hides the missile but keeps
 * its node alive. From then on OnFrame repairs the planet around that spot until _alive runs out,
 * and removes the node.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A missile that lands and regrows the planet in a ring that widens by one unit a second.</summary>
public sealed class RegenMissile : WeaponBase
{
    private const float FullReach = 15;
    private const float RingWidth = 2;

    internal float _moveSpeed = 10;
    internal float _rotateSpeed = 5;
    internal Node _missile = null!;

    /// <summary>Seconds of regrowth left.</summary>
    internal float _alive = FullReach;

    private bool _generate;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.Rotation = Rng.Rotation;
        PickPosition = hitPos;
        IncrementWeaponsFired(1);
        Play3dShootAudio(Node.Position);
    }

    protected override void OnPhysicsStep() => this.Home(_rotateSpeed, _moveSpeed);

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        Rigidbody!.IsKinematic = true;
        _missile.SetActive(false);
        CreateImpactEffect();
        Play3dImpactSound(Node.Position);
        _destroyed = _generate = true;
    }

    protected override void OnFrame()
    {
        // During an apocalypse _alive stands still too, so the regrowth pauses and loses none of
        // its time.
        if (!_generate || PlanetController.apocalypse) return;

        // With 10 seconds left the reach is 15 - 10 = 5, and rock grows back between 3 and 5 units
        // away.
        var reach = FullReach - _alive;
        PlanetController.Body?.Repair(reach, Node.Position, Node.LocalScale.X, reach - RingWidth);
        _alive -= Time.Delta;
        if (_alive <= 0) RemoveGameObject();
    }
}
