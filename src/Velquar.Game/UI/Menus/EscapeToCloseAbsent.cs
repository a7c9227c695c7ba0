namespace Corvane.UI;

/// <summary>Switches a toggle on when Escape finds no window to close.</summary>
public sealed class EscapeToCloseAbsent : Behaviour
{
    internal Toggle toggle = null!;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && Scene.Find<EscapeToClose>() == null) toggle.IsOn = true;
    }
}
