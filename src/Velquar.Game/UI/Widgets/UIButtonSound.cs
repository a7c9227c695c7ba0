namespace Corvane.UI;

/// <summary>The menu click, for a template to bind to a control that has no rule of its own.</summary>
public sealed class UIButtonSound : Behaviour
{
    public void PlayButtonMenuSfx() => AudioController.PlayButtonSound();

    public void PlayButtonMenuSfx(bool playSound)
    {
        if (playSound) PlayButtonMenuSfx();
    }
}
