namespace Corvane.PlanetVorn;

/// <summary>A behaviour that is told of every planet reset while it is enabled.</summary>
public abstract class OnPlanetResetCallback : Behaviour
{
    protected override void OnEnable() => PlanetController.onPlanetReset += OnPlanetReset;

    protected override void OnDisable() => PlanetController.onPlanetReset -= OnPlanetReset;

    protected abstract void OnPlanetReset();
}
