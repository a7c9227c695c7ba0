/*
 * Moves the stored render scale level by one, announces the change and redraws the label from the
 * stored value. A step also switches the custom settings on.
 */
namespace Corvane.Graphics;

/// <summary>Steps the size of the 3D picture between half and all of the window's.</summary>
public sealed class UIButtonRenderScale : Behaviour
{
    internal Label _text = null!;

    public static event Action? onButtonPressedE;

    public void NextSetting() => Step(1);

    public void PreviousSetting() => Step(-1);

    /// <summary>
    /// Levels other than 0 and 3 share one label, so 1 and 2 both read 75%.
    /// </summary>
    public void RenderScaleSettingChanged() =>
        _text.Text = GraphicsController.GraphicsSettings.RenderScaleResolutionLevel switch { 3 => "100%", 0 => "50%", _ => "75%" };

    protected override void OnEnable() => RenderScaleSettingChanged();

    private void Step(int levels)
    {
        GraphicsController.GraphicsSettings.UseCustomSettings = true;
        GraphicsController.GraphicsSettings.RenderScaleResolutionLevel += levels;
        onButtonPressedE?.Invoke();
        RenderScaleSettingChanged();
    }
}
