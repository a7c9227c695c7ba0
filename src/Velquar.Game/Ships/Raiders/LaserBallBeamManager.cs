/*
 * Passes one fire or stop order on to each beam in the list, in list order; with an empty list
 * both calls do nothing.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>The tumbling cluster of a laser ball's emitters.</summary>
public sealed class LaserBallBeamManager : Behaviour
{
    internal List<LaserBallBeam> laserBallBeams = [];

    public void ShootBeams(WeaponData weaponSettings)
    {
        foreach (var beam in laserBallBeams) beam.ShootBeam(weaponSettings);
    }

    public void StopFiringBeams()
    {
        foreach (var beam in laserBallBeams) beam.StopShootBeam();
    }
}
