namespace Corvane.UI;

/// <summary>Opens the star panel and has it filled.</summary>
public sealed class UIStarCustomisationButton : UIButton
{
    internal UIDynamicMenuInstance _dynamicInstance = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        this.OpenMenu(_dynamicInstance);
        this.WhenAlive(() => UIStarCustomisation.Instance, panel => panel.ShowDialog());
    }
}
