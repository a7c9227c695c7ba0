namespace Corvane.UI;

/// <summary>Gives a control the keyboard neighbours that it has on this platform.</summary>
public sealed class UIButtonNavigationPlatform : Behaviour
{
    internal Control _button = null!;
    internal Navigation _primaryNavigationSwap;

    protected override void OnCreate() => _button.Navigation = _primaryNavigationSwap;
}
