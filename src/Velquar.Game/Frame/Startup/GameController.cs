namespace Corvane.Utilities;

/// <summary>The kind of play, the game's speed, and the layer masks that weapons, input and camera share.</summary>
[ExecutionOrder(StartOrder.Services)]
public sealed class GameController : Behaviour
{
    private const float NormalPhysicsStep = 0.02f;
    private const float LongestStepFactor = 2.5f;
    private const float NormalMaxDelta = 0.1f;

    internal GameType _gameType;
    internal LayerMask _gridMask;
    internal LayerMask _bodyMaskSurface;
    internal LayerMask _bodyMask;

    /// <summary>Only what the planet itself is made of: no debris, craft, moon or shield that happens to pass.</summary>
    internal LayerMask _planetBodyMask;
    internal LayerMask _selectableMask;
    internal LayerMask _selectableMaskNoShield;
    internal LayerMask _ballMask;
    internal LayerMask _starMask;
    internal LayerMask _shieldMask;
    internal LayerMask _ringMask;
    internal CameraController? _camController;

    /// <summary>The time scale last chosen.</summary>
    internal float pitch = 1;

    public delegate void SlowMoAudioChange(float pitch);

    public static event SlowMoAudioChange? onSlowMoClick;

    public enum GameType
    {
        Menu,
        Planet,
        Solar,
        Shoot,
        Create,
    }

    public static GameController? Control { get => ControlHeld.Value; private set => ControlHeld.Value = value; }

    private static readonly SceneStatic<GameController> ControlHeld = new();

    public LayerMask allMask { get; set; } = LayerMask.All;

    /// <summary>Back to normal speed, with the physics step and the sound that go with it.</summary>
    public static void ResetSpeed()
    {
        Control?.pitch = 1;
        ApplySpeed(1);
    }

    /// <summary><see cref="GameType.Create"/> is ignored.</summary>
    public void SetGameType(GameType type)
    {
        if (type is >= GameType.Menu and <= GameType.Shoot) _gameType = type;
    }

    /// <summary>Choosing the speed that is already set returns to normal speed.</summary>
    public void SetSpeed(float speedChange)
    {
        pitch = speedChange == Time.Scale ? 1 : MathF.Max(speedChange, 0);
        ApplySpeed(pitch);
    }

    protected override void OnFirstFrame()
    {
        Control = this;
        ShaderValues.Globals.SetFloat("_AtmosphereDamage", 0);
        _camController = Scene.Find<CameraController>();
    }

    protected override void OnFrame() => ShaderValues.Globals.SetFloat("_UnscaledTime", Time.UnscaledNow);

    private static void ApplySpeed(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = Math.Clamp(scale, 1, LongestStepFactor) * NormalPhysicsStep;
        Time.MaxDelta = MathF.Max(scale, 1) * NormalMaxDelta;
        onSlowMoClick?.Invoke(scale);
    }
}
