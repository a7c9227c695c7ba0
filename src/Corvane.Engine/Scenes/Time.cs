namespace Corvane.Engine;

/// <summary>The game's clocks, in seconds. They advance only through <see cref="GameLoop.Tick"/> and never restart.</summary>
public static class Time
{
    private const float ShortestStep = 0.0001f;

    private static float _frameDelta;
    private static double _physicsTime;

    /// <summary>Game seconds for each real second; 0 stops the game. A change shows from the next frame on.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The length of a physics step in game time.</summary>
    public static float FixedStep { get; set => field = Math.Max(ShortestStep, value); } = 0.02f;

    /// <summary>The most real time that one frame makes up for; after a longer stall the game falls behind instead.</summary>
    public static float MaxDelta { get; set => field = Math.Max(ShortestStep, value); } = 1 / 3f;

    /// <summary>Game time since the last frame, or the fixed step inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? FixedStep : _frameDelta;

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)(InPhysicsStep ? _physicsTime : Precise);

    public static float UnscaledNow => (float)PreciseUnscaled;

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, as a share of one step.</summary>
    public static float StepFraction => Maths.Clamp01((float)((Precise - _physicsTime) / FixedStep));

    internal static double Precise { get; private set; }

    internal static double PreciseUnscaled { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDelta = realSeconds;
        PreciseUnscaled += realSeconds;
        _frameDelta = Math.Min(realSeconds, MaxDelta) * Scale;
        Precise += _frameDelta;
    }

    /// <summary>Enters the next physics step if one is owed, and otherwise returns to frame time.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = _frameDelta > 0 && _physicsTime + FixedStep <= Precise;
        if (InPhysicsStep) _physicsTime += FixedStep;
        return InPhysicsStep;
    }
}
