/*
 * Picks the next or previous rate from the current setting, stores it, announces it and redraws
 * the label. Nothing is kept here: the setting is the only state.
 */
namespace Corvane.Graphics;

/// <summary>Steps the frame rate through 25, 40, 60, 90 and 120.</summary>
public sealed class UIButtonFramesPerSecond : Behaviour
{
    internal Label _targetFps = null!;

    public static event Action? onButtonPressedE;

    private static int Rate => GraphicsController.GraphicsSettings.TargetFramesPerSecond;

    /// <summary>
    /// The default arm serves 60 and also unlisted rates: 30 goes up to 90, and PreviousSetting
    /// takes it to 60. The ends stay put.
    /// </summary>
    public void NextSetting() => Choose(Rate switch { 25 => 40, 40 => 60, 90 or 120 => 120, _ => 90 });

    public void PreviousSetting() => Choose(Rate switch { 120 => 90, 60 => 40, 40 or 25 => 25, _ => 60 });

    public void TargetFramesPerSecondChanged(int targetFPS) => _targetFps.Text = targetFPS.ToString();

    protected override void OnEnable() => TargetFramesPerSecondChanged(Rate);

    private void Choose(int rate)
    {
        var settings = GraphicsController.GraphicsSettings;
        (settings.UseCustomSettings, settings.TargetFramesPerSecond) = (true, rate);
        onButtonPressedE?.Invoke();
        TargetFramesPerSecondChanged(Rate);
    }
}
