namespace Velquar.Dev;

// Shortcuts into the system mode, past its menus.
public sealed partial class Player
{
    /// <summary>Starts in a predefined system ("Sol", "Alpha Centauri", "Tau Ceti", "TRAPPIST-1"), or with none at a lone star.</summary>
    public static Player InSystem(string? system = null, PlayerOptions? options = null) =>
        Start((options ?? new PlayerOptions()) with { Scene = SystemScene.Name }).SpawnSystem(system);

    public static Body BodyNamed(string name) => Scene.FindAll<Body>(includeInactive: true).Single(body => body.bodyName == name);

    /// <summary>Where a point of the world is on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main.WorldToScreenPoint(point).XY;

    public Player SpawnSystem(string? system)
    {
        Scene.Find<UISystemSelection>()?.SystemChosen();
        WaitUntil(() => Scene.Find<UISystemSelection>() == null);

        var game = Scene.Find<OrbitalGameController>()!;
        game.SolarSystemObject = system == null ? null : PredefinedSystems.All.Single(template => template.Node.Name == system);
        SystemController.TriggerClearSolarSystemEvent();
        game.SpawnSolarSystem();
        return Frames(3);
    }

    public Player TakeTool(OrbitalInput.InputType tool)
    {
        if (OrbitalInput.controller!.ActiveInputType != tool) OrbitalInput.controller.SetActiveInputType(tool);
        return Frames();
    }

    /// <summary>Lets game seconds pass at a higher speed, and returns to normal speed.</summary>
    public Player FastForward(float gameSeconds, float speed = 20)
    {
        var game = Scene.Find<OrbitalGameController>()!;
        game.SetSpeed(speed);
        Wait(gameSeconds / speed);
        game.SetSpeed(1);
        return Frames();
    }

    /// <summary>Flies the camera to a body or a device, and waits until it is there.</summary>
    public Player Follow(Node target)
    {
        OrbitalCamera.instance!.SetFollowTarget(target, follow: true);
        return Wait(seconds: 3);
    }

    /// <summary>Puts the free camera over a point, at a zoom from 0 (nearest) to 1.</summary>
    public Player View(Vector3 point, float zoom)
    {
        (OrbitalInput.controller!.MovePosition, OrbitalInput.controller.ZoomAmount) = (point, zoom);
        return Wait(seconds: 1.5f);
    }

    /// <summary>Adds a planet that has started, and moves at that velocity.</summary>
    public Body AddPlanet(string planet, Vector3 position, Vector3? velocity = null)
    {
        var body = SystemController.CreatePlanet(SystemPlanets.Named(planet), position);
        Frames();
        if (velocity != null) body.OverrideVelocity(velocity.Value);
        return body;
    }
}
