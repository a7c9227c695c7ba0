namespace Corvane.Services;

/// <summary>Starts the videos in a run whose platform services never came up.</summary>
public sealed class MediationFallback : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (!PlatformServices.IsReady) MediationController.controller?.InitialiseIntegration();
    }
}
