namespace Corvane.UI;

/// <summary>Shows one panel while the toggle on this node is on. Toggles of one group thus show one panel at a time.</summary>
public sealed class UIToggleCanvas : Behaviour
{
    internal CanvasGroup group = null!;
    internal Image outline = null!;

    public Toggle toggle => Node.Require<Toggle>();

    public void ToggleValueChanged(Toggle inputToggle)
    {
        outline.TintBackground(toggle.IsOn);
        SetCanvas(toggle.IsOn);
    }

    public void SetCanvas(bool value) => group.SetShown(value);

    protected override void OnFirstFrame()
    {
        try
        {
            toggle.Changed += _ => ToggleValueChanged(toggle);
            ToggleValueChanged(toggle);
        }
        catch (Exception exception)
        {
            Log.Error($"{Node.Name}\n{exception.Message}");
        }
    }
}
