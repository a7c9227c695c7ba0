namespace Corvane.UI;

/// <summary>Ends the tutorial at once, for good.</summary>
public sealed class UIButtonSkipTutorial : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UITutorial.instance!.SkipTutorial();
    }
}
