namespace Corvane.Services;

/// <summary>Has the platform watch for the game not responding: for the whole run, or only while a video plays.</summary>
public sealed class ANRManager : PersistentController<ANRManager>
{
    internal bool _runOnAdsOnly;

    protected override void OnFirstFrame()
    {
        Log.Info("Starting Ad Error Checker");
        if (!_runOnAdsOnly) PlatformServices.HangSupervisor?.Start();
    }
}

public static class AdHandler
{
    public static void CaptureANRBeforeShow()
    {
        Log.Info("Ad Error Checker: Starting capture...");
        PlatformServices.HangSupervisor?.Start();
    }

    public static void CaptureANRAfterShow()
    {
        Log.Info("Ad Error Checker: Stopping capture...");
        PlatformServices.HangSupervisor?.Stop();
    }
}
