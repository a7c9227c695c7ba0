/*
 * Gives this node one child for each vertex of the chosen mesh, turned fully about the upright and
 * tilted by up to MostTilt degrees, after removing the belt before it.
 */
namespace Corvane.PlanetVorn;

/// <summary>Puts a belt of rocks around a planet, one at each vertex of a mesh.</summary>
public sealed class RingSpawner : Behaviour
{
    private const int MostTilt = 25;

    internal Mesh ringMesh = null!;
    internal Mesh ceresMesh = null!;
    internal Node ringPiece = null!;

    public void PopulateRing()
    {
        RemoveRing();
        var places = PlanetController.currentPlanetStatic?.planetName == "Ceres" ? ceresMesh : ringMesh;
        foreach (var place in places.Vertices)
        {
            var rotation = Quaternion.Euler(Rng.Range(-MostTilt, MostTilt), Rng.Range(0, 360), Rng.Range(-MostTilt, MostTilt));
            ringPiece.Instantiate(place, rotation, Node);
        }
    }

    public void RemoveRing()
    {
        // Counts down, so a child that leaves the list does not shift those still to come.
        for (var i = Node.Children.Count - 1; i >= 0; i--) Node.Children[i].Destroy();
    }
}
