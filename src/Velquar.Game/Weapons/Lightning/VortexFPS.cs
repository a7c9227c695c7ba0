/*
 * Throws a single bolt from the player's weapon as it spawns, then lets it fade and destroys
 * itself when its four seconds are up. OnSpawn calls ShootBeam once, and OnFrame does the rest.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>One bolt of lightning, from the player to the touched point.</summary>
public sealed class VortexFPS : LightningWeapon
{
    private float _aliveTime = 4;

    private static Vector3 Origin => WeaponController.instance!.weaponSpawn.Position;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.SetParent(CameraController.controller!.camera.Node);
        Node.Position = Origin;
        Node.LookAt(Vector3.Zero);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        ShootBeam();
    }

    public void ShootBeam()
    {
        var struck = FindGround(Origin, PickPosition - Origin, out var hit);
        // With no ground in the way, the bolt still ends at the picked point with its effect and
        // sound, but deals no damage.
        var end = struck ? hit.Point : PickPosition;
        RenderLighting(Origin, end);
        if (struck)
        {
            DamageShield(hit.Node, end);
            DamageArea(end, damageIntensity, damageRange, shockwave: false, checkShield: true);
        }

        ShowImpactEffect(end);
        PlayRandomShockSound(end);
    }

    protected override void OnFrame()
    {
        FadeBolt();
        _aliveTime -= Time.Delta;
        if (_aliveTime <= 0) Destroy();
    }
}
