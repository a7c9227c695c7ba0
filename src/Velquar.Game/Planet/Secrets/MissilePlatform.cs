namespace Corvane.PlanetVorn;

/// <summary>A city's defence on Earth. While people live there, it fires a nuke at every saucer that comes near.</summary>
public sealed class MissilePlatform : OnPlanetResetCallback
{
    internal MissileDefenceCity missileDefenceCity;
    internal Node? _missile;

    /// <summary>The model, which is shown only while the city lives, so that it never hangs over a crater.</summary>
    internal Node? _launcher;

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

    protected override void OnLateFrame() => _launcher?.SetActive(_active && CityLives());

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_active) return;

        _active = CityLives();
        if (!_active || other.Node.Layer != VelquarLayerMasks.UFO) return;

        if (missileDefenceCity == MissileDefenceCity.Washington) AchievementsController.Report(AchievementType.DefenceWashington);
        if (missileDefenceCity == MissileDefenceCity.Moscow) AchievementsController.Report(AchievementType.DefenceMoscow);
        _missile?.Instantiate(Node.Position, Quaternion.Identity).Require<NukeSecret>().OnSpawn(Node.Position, other.Node);
    }

    private bool CityLives()
    {
        if (_vertIndex < 0) _vertIndex = PlanetController.GetClosestPop(Node.Position);
        return PlanetController.GetPopCountIndex(_vertIndex) > 0;
    }
}
