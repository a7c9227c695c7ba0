namespace Corvane.Engine;

/// <summary>Keeps at most one of its toggles on, shown or not. The old one's off is announced before the new one's on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether the player may switch off the toggle that is on. Code always may.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Current => _toggles.Find(toggle => toggle.IsOn);

    public void SwitchAllOff() => SwitchOffAllBut(null);

    internal void Join(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle? kept)
    {
        for (var i = 0; i < _toggles.Count; i++)
        {
            if (_toggles[i] != kept && _toggles[i].Exists()) _toggles[i].IsOn = false;
        }
    }
}
