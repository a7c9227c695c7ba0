namespace Velquar.Tests;

/// <summary>Opens the planet scene on a body that was built with the job switch on or off.</summary>
internal static class BodyStage
{
    public static VoxelBase Voxels => PlanetController.Body!;

    public static GasGiant Giant => PlanetController.gasGiantStatic!;

    public static Player On(string planet, bool jobs = true)
    {
        var player = Player.OnPlanet("Earth");
        JobsSettingController.instance!._useJobs = jobs;
        return player.SwitchTo(planet);
    }

    /// <summary>How far from the centre the body is met when coming straight down on it.</summary>
    public static float GroundAlong(Vector3 direction) =>
        Physics.Raycast(new Ray(direction * 100, -direction), out var hit, 100, LayerMask.Of(Layers.Body), Triggers.Ignore)
            ? hit.Point.Length()
            : 0;
}
