namespace Corvane.PlanetVorn;

/// <summary>Starts a scene on the paintable planet.</summary>
[ExecutionOrder(1000)]
public sealed class LoadPlanet : Behaviour
{
    internal PlanetObject _paintPlanet = null!;

    protected override void OnFirstFrame() =>
        PlanetController.instance!.SetPlanet(_paintPlanet, AnalyticsController.MatchEndReason.Switched_Planets);
}
