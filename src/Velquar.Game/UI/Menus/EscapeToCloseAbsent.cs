namespace Corvane.UI;

/// <summary>Switches a toggle on when Escape finds no window open.</summary>
public sealed class EscapeToCloseAbsent : Behaviour
{
    internal Toggle toggle = null!;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && EscapeToClose.Front() == null) toggle.IsOn = true;
    }
}
