using Corvane.SystemVorn.Templates;

namespace Corvane.SystemVorn;

/// <summary>Spawns the chosen system, and sets the speed of the game.</summary>
[ExecutionOrder(SystemOrder.Controllers)]
public sealed class OrbitalGameController : Behaviour
{
    /// <summary>In real seconds, so in game time it grows with the speed.</summary>
    private const float LongestCatchUp = 0.1f;

    /// <summary>The predefined system to spawn, or none for a lone star.</summary>
    public SystemType? SolarSystemObject;

    /// <summary>The copy of the predefined system in the scene, until it is removed.</summary>
    private readonly SceneField<Node> _currentSystem = new();

    public delegate void TimeScaleChange(float timescale);

    /// <summary>For fields that run in real time. The speed buttons do not raise it: our particles already run in game time.</summary>
    public static TimeScaleChange? onTimeScaleChange { get; set; }

    public void SpawnSolarSystem()
    {
        if (SolarSystemObject == null)
        {
            SystemController.SpawnBlankSystem();
        }
        else
        {
            _currentSystem.Value = SolarSystemObject.Node.Instantiate(Vector3.Zero, Quaternion.Identity);
            SystemController.ConfigurePredefinedSystem();
            Get<SystemClock>()?.SetClock(SolarSystemObject.clockTimeScale);
        }

        GravityController._timeScale = 1;
        FitPhysicsToSpeed();
    }

    /// <summary>Choosing the speed that is already set returns to normal speed.</summary>
    public void SetSpeed(float speedChange)
    {
        Time.Scale = speedChange == Time.Scale ? 1 : speedChange;
        FitPhysicsToSpeed();
    }

    /// <summary>Keeps the number of physics steps in a real second the same at any speed.</summary>
    internal static void FitPhysicsToSpeed()
    {
        Time.FixedStep = GravityController._physicsTimeStep * (Time.Scale >= GravityController.SlowestTimeScale ? Time.Scale : 1);
        Time.MaxDelta = LongestCatchUp;
    }

    protected override void OnCreate() => SystemController.onClearSolarSystemHandlerE += RemoveSystem;

    protected override void OnRemove() => SystemController.onClearSolarSystemHandlerE -= RemoveSystem;

    private void RemoveSystem() => _currentSystem.Value?.Destroy();
}
