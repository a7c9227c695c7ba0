namespace Corvane.UI;

/// <summary>The window of the grid's settings.</summary>
public sealed class UIGridCustomisation : Behaviour
{
    public static UIGridCustomisation Instance = null!;

    internal WindowTween tween = null!;

    public void ShowDialog() => tween.TriggerTransition(close: false);

    protected override void OnCreate() => Instance = this;

    protected override void OnRemove()
    {
        if (Instance == this) Instance = null!;
    }
}

/// <summary>Opens <see cref="UIGridCustomisation"/>.</summary>
public sealed class UIGridCustomisationButton : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIGridCustomisation.Instance.ShowDialog();
    }
}
