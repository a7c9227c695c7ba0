namespace Corvane.Tween;

/// <summary>What a tween is doing.</summary>
public enum CurrentState
{
    Expand,
    Idle,
    Shrink,
}
