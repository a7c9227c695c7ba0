namespace Corvane.UI;

/// <summary>The panels of one tutorial: one for each step, in landscape and in portrait.</summary>
public sealed class UITutorialInstance : Behaviour
{
    internal CanvasGroup[] tutorials = [], tutorialPortrait = [];

    public void Show(int step, bool landscape)
    {
        for (var panel = 0; panel < tutorials.Length; panel++)
        {
            tutorials[panel].SetShown(panel == step && landscape);
            tutorialPortrait[panel].SetShown(panel == step && !landscape);
        }
    }
}
