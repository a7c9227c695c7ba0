namespace Corvane.PlanetVorn;

/// <summary>A solid rock that drifts forward, and is dented where it collides.</summary>
public sealed class DeformAsteroid : Behaviour
{
    private const float DentRadius = 2;

    /// <summary>The share of the way to the centre that a vertex moves, for each unit that it lies within the dent.</summary>
    private const float DentDepth = 0.1f;

    protected override void OnFrame() => Node.Position += Vector3.Forward * Time.Delta;

    protected override void OnContactBegin(in Contact contact)
    {
        var mesh = Node.Require<MeshRenderer>().OwnMesh;
        foreach (ref var vertex in mesh.EditVertices())
        {
            var distance = Vector3.Distance(Node.TransformPoint(vertex), contact.Point);
            vertex = Maths.Lerp(vertex, Vector3.Zero, (DentRadius - distance) * DentDepth);
        }

        mesh.RecalculateNormals();
        Node.Require<MeshCollider>().Mesh = mesh;
    }
}
