namespace Corvane.Services;

/// <summary>Asks once whether the player's data may be used, and again whenever they want to change their answer.</summary>
public sealed class UIDataDialog : Behaviour
{
    public const string TemplatePath = "UI/DataDialog";

    /// <summary>The dialog this opened, until it closes and is removed.</summary>
    private readonly SceneField<Node> _open = new();

    public static UIDataDialog? instance { get => Current.Value; private set => Current.Value = value; }

    private static readonly SceneStatic<UIDataDialog> Current = new();

    public void ShowDialog(bool forcedShow)
    {
        if (!forcedShow && MediationController.controller is { } mediation && mediation.HasConsentBeenRequested())
        {
            mediation.InitialiseIntegration();
            return;
        }

        if (_open.Value is not null) return;

        var copy = _open.Value = Resources.Load<Node>(TemplatePath).Instantiate(Node);
        var dialog = copy.GetInChildren<DataDialog>()!;
        dialog.tween._onFinishedShrinkEvent += () => copy.Destroy();
        dialog.tween.TriggerTransition(close: false);
        dialog.deletionButton.SetActive(forcedShow);
    }

    protected override void OnFirstFrame() => Run(AskAtEndOfFrame());

    private IEnumerator<Wait> AskAtEndOfFrame()
    {
        instance = this;
        yield return Wait.EndOfFrame;
        ShowDialog(forcedShow: false);
    }
}

/// <summary>The parts of the consent dialog.</summary>
public sealed class DataDialog : Behaviour
{
    internal WindowTween tween = null!;
    internal Node deletionButton = null!;
}
