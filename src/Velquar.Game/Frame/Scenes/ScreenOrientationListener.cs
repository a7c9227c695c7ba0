namespace Corvane.UI;

/// <summary>Publishes the window's orientation whenever it changes. A window taller than wide is portrait.</summary>
[ExecutionOrder(StartOrder.Core)]
public sealed class ScreenOrientationListener : Singleton<ScreenOrientationListener>
{
    /// <summary>The least game time between two messages.</summary>
    internal float orientationChangeWait = 0.5f;

    private float currentWait;

    public UIDeviceOrientationEnum UIDeviceOrientation { get; private set; }

    public static bool IsPortrait() => Screen.IsPortrait;

    public static bool IsLandscape() => !Screen.IsPortrait;

    protected override void OnLateFrame()
    {
        var orientation = IsPortrait() ? UIDeviceOrientationEnum.Portrait : UIDeviceOrientationEnum.Landscape;
        if (orientation == UIDeviceOrientation || currentWait > Time.Now) return;

        UIDeviceOrientation = orientation;
        currentWait = Time.Now + orientationChangeWait;
        MessageBroker<UIDeviceOrientationEnum>.Publish(orientation);
    }
}
