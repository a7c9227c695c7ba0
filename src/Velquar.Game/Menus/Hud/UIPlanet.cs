namespace Corvane.UI;

/// <summary>The HUD of the planet mode.</summary>
public sealed class UIPlanet : Behaviour
{
    public static UIPlanet instance = null!;

    public enum UILayout
    {
        Default,
        Hide,
        Crosshair,
        Free,
        Orbital,
    }

    public UILayout targetLayout { get; private set; }

    public void CheckOrientation()
    {
    }

    public void ShowGallerySelect()
    {
    }

    public void ForceSetCreateUIState(bool state)
    {
    }
}
