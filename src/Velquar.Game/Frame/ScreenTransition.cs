namespace Corvane.UI;

/// <summary>Covers the screen while the scene changes.</summary>
public sealed class ScreenTransition : Singleton<ScreenTransition>
{
    public void StartFadeOutTexture()
    {
    }
}
