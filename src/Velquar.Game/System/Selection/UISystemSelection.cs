namespace Corvane.SystemVorn.Selection;

/// <summary>The window in which a new, a predefined or a saved system is chosen.</summary>
public sealed class UISystemSelection : Behaviour
{
    internal CanvasGroup systemSelectCanvas = null!, systemLoadCanvas = null!, systemOfficialCanvas = null!;
    internal WindowTween _windowTween = null!;
    internal Node exitButton = null!;

    public void OnButtonClickLoadSystem() => ShowOnly(systemLoadCanvas);

    public void OnButtonClickOfficialSystem() => ShowOnly(systemOfficialCanvas);

    public void OnButtonClickBack() => ShowOnly(systemSelectCanvas);

    /// <summary>There is nothing to go back to until a system has been chosen.</summary>
    public void OnButtonClickExitSelection()
    {
        if (!UISolar.solar!.firstShowSystemSelection) ExitSelection();
    }

    /// <summary>A system has been spawned or is being loaded.</summary>
    public void SystemChosen()
    {
        if (UISolar.solar!.firstShowSystemSelection) UITutorial.instance.OrNull()?.StartTutorial();
        UISolar.solar.firstShowSystemSelection = false;
        UISolar.SetWeaponsUI();
        ExitSelection();
    }

    protected override void OnCreate() => exitButton.SetActive(!UISolar.solar!.firstShowSystemSelection);

    private void ExitSelection()
    {
        UISolar.solar!.SetSystemSelectionTransformVisibility(true);
        _windowTween.TriggerReactiveTransition(close: true);
    }

    private void ShowOnly(CanvasGroup shown)
    {
        foreach (var page in new[] { systemSelectCanvas, systemLoadCanvas, systemOfficialCanvas }) page.SetShown(page == shown);
    }
}
