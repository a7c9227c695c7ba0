namespace Corvane.PlanetVorn.UI;

/// <summary>The simple HUD.</summary>
public sealed class UI : Behaviour
{
    public static int _panelIndex;
}
