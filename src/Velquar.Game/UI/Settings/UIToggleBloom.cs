/*
 * Writes the bloom choice to the shared settings and mirrors it in the pip. Changes made elsewhere
 * arrive through the controller's event while this is enabled.
 */
namespace Corvane.Graphics;

/// <summary>Switches bloom, and shows it as a pip.</summary>
public sealed class UIToggleBloom : Behaviour
{
    internal Image _graphicsPip = null!;
    internal Sprite? _graphicsOn;
    internal Sprite? _graphicsOff;

    public static event Action? onButtonPressedE;

    public void TurnOnBloom() => Choose(true);

    public void TurnOffBloom() => Choose(false);

    public void BloomSettingChanged() =>
        _graphicsPip.Sprite = GraphicsController.GraphicsSettings.BloomEnabled ? _graphicsOn : _graphicsOff;

    protected override void OnEnable()
    {
        GraphicsController.onBloomSettingChangedE += BloomSettingChanged;
        // Needed because changes made while disabled were not heard.
        BloomSettingChanged();
    }

    protected override void OnDisable() => GraphicsController.onBloomSettingChangedE -= BloomSettingChanged;

    private void Choose(bool bloom)
    {
        // Both settings are stored before the event, so subscribers read the new choice. Choosing
        // bloom either way also turns custom settings on.
        var settings = GraphicsController.GraphicsSettings;
        (settings.UseCustomSettings, settings.BloomEnabled) = (true, bloom);
        onButtonPressedE?.Invoke();
        BloomSettingChanged();
    }
}
