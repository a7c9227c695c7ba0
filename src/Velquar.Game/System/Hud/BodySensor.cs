namespace Corvane.SystemVorn;

/// <summary>A body's icon on the screen, and its arrow at the edge.</summary>
public sealed class BodySensor : Behaviour
{
    public string localisedJsonKey = "";
    public string customPlanetString = "";
    public Node? _bodyIconInstance;

    public void SetUIDetails()
    {
    }

    public void UpdateUITextWithCustomString()
    {
    }

    public void Show(bool show)
    {
    }

    public void RemoveUIElements()
    {
    }
}
