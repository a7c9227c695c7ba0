namespace Corvane.SystemVorn;

/// <summary>Closes the list of bodies, and so puts out its button, when the system is cleared.</summary>
public sealed class ScenePlanetsContentTween : Behaviour
{
    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += Close;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= Close;

    private void Close() => Node.GetInParent<WindowTween>()?.TriggerReactiveTransition(close: true);
}
