namespace Velquar.Content;

// The rules that animate pieces of the kit.
public static partial class Ui
{
    private static readonly Curve Swell = Curve.Of(t => 1 - (1 - t) * (1 - t) * (1 - t));

    /// <summary>Scales the nodes in and out. They should start inactive and at scale 0.</summary>
    public static ScaleTween Pop(params Node[] nodes) => new() { objectsToTween = nodes, scaleOutCurve = Swell };

    /// <summary>The same, one after another within so many seconds.</summary>
    public static ScaleTween Cascade(float seconds, params Node[] nodes) =>
        new() { objectsToTween = nodes, scaleOutCurve = Swell, length = seconds };

    /// <summary>The rule of a button that closes a window.</summary>
    public static UIButtonTriggerTween Closes(WindowTween window) =>
        new() { windowTween = window, exitTween = true, useReactiveTransition = true };
}
