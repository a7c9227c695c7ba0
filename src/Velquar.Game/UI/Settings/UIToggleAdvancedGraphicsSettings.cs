/*
 * Shows one of two panels according to the toggle on its own node.
 */
namespace Corvane.Graphics;

/// <summary>Swaps the quality level for the single settings.</summary>
public sealed class UIToggleAdvancedGraphicsSettings : Behaviour
{
    internal Node basicGraphicsSettings = null!;
    internal Node advancedGraphicsSettings = null!;

    public static event Action<bool>? onButtonPressedE;

    public void EnableAdvancedGraphicsSettings(bool enable)
    {
        basicGraphicsSettings.SetActive(!enable);
        advancedGraphicsSettings.SetActive(enable);
    }

    /// <summary>
    /// The panels keep their initial state until the toggle first changes. They are swapped before
    /// the event, so subscribers find the right one active.
    /// </summary>
    protected override void OnCreate() => Node.Require<Toggle>().Changed += enable =>
    {
        EnableAdvancedGraphicsSettings(enable);
        onButtonPressedE?.Invoke(enable);
    };
}
