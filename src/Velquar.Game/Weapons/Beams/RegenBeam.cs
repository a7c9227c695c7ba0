/*
 * Repairs the planet around the point that the beam is held on. Fire stretches the mesh on each
 * call, and on a due tick asks the planet's body for a repair, unless there is no target or the
 * beam touches something that IsBeyondRepair names. The base class grows and shrinks _beamWidth,
 * which UpdateBeam hands to the shader.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>The beam that grows a planet back.</summary>
public sealed class RegenBeam : BeamWeapon
{
    private const float RepairRange = 3;
    private const float RepairScale = 10;


    /// <summary>A mesh one unit long, stretched along its y axis.</summary>
    internal MeshRenderer _beam = null!;

    internal Node _forcefieldTransform = null!;

    public override bool Fire(Vector3 hitPos, WeaponData weaponSettings)
    {
        // Set before Hold, which may show the mesh, because UpdateBeam left it at length 0 when it
        // was last hidden.
        SetLength(Vector3.Distance(Node.Position, hitPos));
        var tick = Hold(hitPos, Time.Delta);
        _forcefieldTransform.LookAt(hitPos);

        if (tick && InputController.target.OrNull() is { } target)
        {
            PlayImpactParticles(hitPos);
            if (!IsBeyondRepair(Struck.Identify(target))) PlanetController.Body?.Repair(RepairRange, hitPos, RepairScale, minimumRange: 0);
        }

        return tick;
    }

    /// <summary>What the beam touches on its own, rather than the planet behind it.</summary>
    private static bool IsBeyondRepair(in Struck target) =>
        target.Kind is StruckKind.MovingVoxel or StruckKind.PowerSource or StruckKind.Sun or StruckKind.Debris;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        IncrementWeaponsFired(1);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
    }

    public override void UpdateBeam()
    {
        _beam.Material.SetFloat("_Intensity", _beamWidth);
        // After release a full beam takes a third of a second to shrink, and is hidden only then.
        if (_beamWidth > 0 || Firing) return;

        SetLength(0);
        _beam.Node.SetActive(false);
    }

    protected override void ShowBeam()
    {
        // With the glow off the mesh stays hidden, but Fire still repairs.
        if (_enableGlow) _beam.Node.SetActive(true);
    }

    private void SetLength(float length) => _beam.Node.LocalScale = _beam.Node.LocalScale with { Y = length };
}
