namespace Corvane.UI;

/// <summary>The base of every layout that differs between portrait and landscape.</summary>
public class UIDynamicDeviceMode : Behaviour
{
    private const float NarrowestPhone = 1.61f;

    public Vector2 landscapeResolution = new(2560, 1440);
    public Vector2 portraitResolution = new(1440, 2560);
    public List<CanvasScaler> allScalers = [];

    public virtual void ConfigurePortrait()
    {
    }

    public virtual void ConfigureLandscape()
    {
    }

    /// <summary>Whether the screen is nearer to a square than a phone's: 16:10 is, 16:9 is not.</summary>
    public virtual bool CheckDeviceTablet()
    {
        var aspect = (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);
        var tablet = aspect < NarrowestPhone;
        Log.Info($"is tablet {(tablet ? "true" : "false")} {aspect}");
        return tablet;
    }

    public void OnScreenOrientationChanged(UIDeviceOrientationEnum deviceOrientation)
    {
        if (deviceOrientation == UIDeviceOrientationEnum.Landscape) ConfigureLandscape();
        else if (deviceOrientation == UIDeviceOrientationEnum.Portrait) ConfigurePortrait();
    }

    protected override void OnFirstFrame()
    {
        allScalers = Scene.FindAll<CanvasScaler>();
        if (!ScreenOrientationListener.instanceExists) return;

        OnScreenOrientationChanged(ScreenOrientationListener.instance!.UIDeviceOrientation);
        MessageBroker<UIDeviceOrientationEnum>.Subscribe(OnScreenOrientationChanged, this);
    }

    /// <summary>Gives every canvas the orientation's reference resolution, matched to the side that the screen is short of.</summary>
    protected void ScaleCanvases(bool portrait)
    {
        foreach (var scaler in allScalers)
        {
            scaler.ReferenceResolution = portrait ? portraitResolution : landscapeResolution;
            scaler.MatchHeight = CheckDeviceTablet() ? (portrait ? 1 : 0) : (portrait ? 0 : 0.5f);
        }
    }
}
