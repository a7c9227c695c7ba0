/*
 * Publishes itself in a static holder on its first frame, where CheckGlobalControllers looks
 * before it instantiates the prefab of the app-wide controllers.
 */
namespace Corvane.Utilities;

/// <summary>Marks the node that carries the app-wide controllers.</summary>
[ExecutionOrder(StartOrder.Core)]
public sealed class GlobalControllers : Behaviour
{
    public static GlobalControllers? globalControllers { get => GlobalControllersHeld.Value; private set => GlobalControllersHeld.Value = value; }

    private static readonly SceneStatic<GlobalControllers> GlobalControllersHeld = new();

    protected override void OnFirstFrame() => globalControllers = this;
}
