namespace Velquar.Dev;

/// <summary>The planet scene, opened straight on the planet editor.</summary>
internal static class PaintScene
{
    [DevScene("Paint")]
    private static IEnumerable<Node> Build() =>
        [.. PlanetScene.Build(), new Node("Load Planet").With(new LoadPlanet { _paintPlanet = PlanetCatalogue.Load(CustomPlanet.Name) })];
}
