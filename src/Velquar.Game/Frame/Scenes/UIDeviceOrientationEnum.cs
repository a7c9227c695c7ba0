namespace Corvane.UI;

/// <summary>The message that <see cref="ScreenOrientationListener"/> publishes.</summary>
public enum UIDeviceOrientationEnum
{
    None,
    Portrait,
    Landscape,
}
