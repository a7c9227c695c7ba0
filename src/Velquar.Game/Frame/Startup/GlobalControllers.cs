namespace Corvane.Utilities;

/// <summary>Marks the node that carries the app-wide controllers.</summary>
[ExecutionOrder(StartOrder.Core)]
public sealed class GlobalControllers : Behaviour
{
    public static GlobalControllers? globalControllers { get; private set; }

    protected override void OnFirstFrame() => globalControllers = this;
}
