namespace Corvane.PlanetVorn.Weapons;

/// <summary>
/// What a tap fires while a piloted fighter is selected. A fighter can only be flown with the crosshair's controls, so this brings
/// them up and launches it.
/// </summary>
public sealed class FighterLauncher : WeaponBase
{
    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Destroy();
        if (!UIPlanet.instance!.TakeOff()) return;

        AimJoystick.instance.OrNull()?.ShowAimJoystick(false);
        weaponSettings.Special!.Instantiate(Node.Position, Quaternion.LookRotation(hitPos - Node.Position, Camera.Main.Node.Up));
    }
}
