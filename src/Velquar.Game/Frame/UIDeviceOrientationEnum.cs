namespace Corvane.UI;

/// <summary>Which way up the screen is.</summary>
public enum UIDeviceOrientationEnum
{
    None,
    Portrait,
    Landscape,
}
