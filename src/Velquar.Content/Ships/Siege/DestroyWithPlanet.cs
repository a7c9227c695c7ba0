namespace Velquar.Content;

/// <summary>Removes its object when a planet is set or reset, but lets it outlive the burst that clears all other weapons away.</summary>
internal sealed class DestroyWithPlanet : Behaviour
{
    protected override void OnEnable() => PlanetController.onResetStar += Remove;

    protected override void OnDisable() => PlanetController.onResetStar -= Remove;

    private void Remove() => Node.Destroy();
}
