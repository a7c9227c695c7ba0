namespace Corvane.Utilities;

/// <summary>Stands in every scene, so that whichever comes first creates the app-wide controllers.</summary>
[ExecutionOrder(StartOrder.Checker)]
public sealed class CheckGlobalControllers : Behaviour
{
    internal Node globalControllersPrefab = null!;

    protected override void OnCreate()
    {
        if (!GlobalControllers.globalControllers.Exists()) globalControllersPrefab.Instantiate();
        Node.Destroy();
    }
}
