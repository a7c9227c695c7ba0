namespace Corvane.SystemVorn;

// The list has an entry for each star and planet, and for each moon that has left its planet. The entry that is on decides which body is followed and edited.
public sealed partial class UISolar
{
    internal UIScenePlanetToggle scenePlanetToggleObj = null!;
    internal Node scenePlanetContentPanel = null!;
    internal ToggleGroup scenePlanetsContentToggleGroup = null!;

    /// <summary>The list's button, which is shown only while there are entries.</summary>
    internal CanvasGroup scenePlanetToggleCanvasGroup = null!;

    public static void OpenBodyForEditing(Body body)
    {
        if (body.BodySensor.scenePlanetToggle.OrNull() is not { } entry) return;

        OrbitalInput.controller!.BodyOpenedForEditing = true;
        entry.toggle?.IsOn = true;
    }

    /// <summary>An entry has been switched on or off.</summary>
    public static void OnButtonClickTriggerCustomisation(Body body, bool isOn)
    {
        if (isOn) solar!.Edit(body);
        else if (solar!.scenePlanetsContentToggleGroup.Current == null) OnButtonClickTriggerCustomisationClose();
    }

    /// <summary>Forgets the edited body, which its panel notices and closes.</summary>
    public static void OnButtonClickTriggerCustomisationClose()
    {
        SystemController.controller!.selectedBody = null;
        OrbitalInput.controller!.BodyOpenedForEditing = false;
    }

    public void OnButtonEditCancel()
    {
        OrbitalInput.controller!.SetDefault();
        scenePlanetsContentToggleGroup.SwitchAllOff();
    }

    private void Edit(Body body)
    {
        SystemController.controller!.selectedBody = body;
        this.OpenMenu(body.IsStar ? editStarInstance : editPlanetInstance);

        // The panel of the other kind can still be folding up.
        Node.GetAllInChildren<UISolarPlanetCustomisation>().Find(panel => panel.Suits(body))?.SetOpeningState();
    }

    /// <summary>A body has one entry, however often it is announced: a loaded moon is listed at once, and again as it is freed.</summary>
    private void PlanetAddedToScene(Body body, PlanetObject obj)
    {
        if (body.BodySensor.scenePlanetToggle.Exists()) return;

        var entry = scenePlanetToggleObj.Instantiate(scenePlanetContentPanel);
        entry.toggle?.Group = scenePlanetsContentToggleGroup;
        entry.StandFor(body, obj);
        ShowListButton();
    }

    private void PlanetRemovedFromScene(Body body, Node removeTransform)
    {
        if (SystemController.controller!.selectedBody == body) OnButtonClickTriggerCustomisationClose();
        if (body.BodySensor.scenePlanetToggle.OrNull() is { } entry) Remove(entry);
    }

    private void ForgetBodies()
    {
        _bodyHolder.Clear();
        foreach (var entry in scenePlanetContentPanel.GetAllInChildren<UIScenePlanetToggle>(includeInactive: true)) Remove(entry);
    }

    private void Remove(UIScenePlanetToggle entry)
    {
        entry.toggle?.Group = null;
        entry.Node.SetParent(null);
        entry.Node.Destroy();
        ShowListButton();
    }

    private void ShowListButton() => scenePlanetToggleCanvasGroup.SetShown(scenePlanetContentPanel.Children.Count > 0);
}
