namespace Corvane.Graphics;

/// <summary>Steps through off, 2, 4 and 8 samples. It is independent of the quality level.</summary>
public sealed class UIToggleAntiAliasing : UIButton
{
    internal Label _text = null!;
    internal Node _disableText = null!;

    public static event Action? onButtonPressedE;

    /// <summary>A stored count that is none of the four is off.</summary>
    private static int Samples => GraphicsController.GraphicsSettings.MsaaSampleCount is (2 or 4 or 8) and var samples ? samples : 0;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        GraphicsController.GraphicsSettings.MsaaSampleCount = Samples switch { 0 => 2, 2 => 4, 4 => 8, _ => 0 };
        onButtonPressedE?.Invoke();
        AntiAliasingToggled();
    }

    public void AntiAliasingToggled()
    {
        _text.Text = $"x{Samples}";
        _text.Node.SetActive(Samples > 0);
        _disableText.SetActive(Samples == 0);
    }

    protected override void OnEnable() => AntiAliasingToggled();
}
