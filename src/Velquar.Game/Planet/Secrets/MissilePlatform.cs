namespace Corvane.PlanetVorn;

/// <summary>A city's defence on Earth. While people live there, it fires a nuke at every saucer that comes near.</summary>
public sealed class MissilePlatform : OnPlanetResetCallback
{
    internal MissileDefenceCity missileDefenceCity;
    internal Node? _missile;

    private bool _active = true;

    // The shell vertex nearest to the platform, found on first use.
    private int _vertIndex = -1;

    public enum MissileDefenceCity
    {
        Moscow,
        Washington,
        Beijing,
    }

    public void EnablePlatform() => _active = true;

    protected override void OnPlanetReset()
    {
        _active = true;
        _vertIndex = -1;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_active) return;

        if (_vertIndex < 0) _vertIndex = PlanetController.GetClosestPop(Node.Position);
        _active = PlanetController.GetPopCountIndex(_vertIndex) > 0;
        if (!_active || other.Node.Layer != VelquarLayerMasks.UFO) return;

        if (missileDefenceCity == MissileDefenceCity.Washington) AchievementsController.Report(AchievementType.DefenceWashington);
        if (missileDefenceCity == MissileDefenceCity.Moscow) AchievementsController.Report(AchievementType.DefenceMoscow);
        _missile?.Instantiate(Node.Position, Quaternion.Identity).Require<NukeSecret>().OnSpawn(Node.Position, other.Node);
    }
}
