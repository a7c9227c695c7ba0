namespace Velquar.Content;

internal static partial class Shells
{
    /// <summary>
    /// A closed ball of hexagonal cells, and twelve pentagons, for force fields. Each cell has vertices of its own, whose first
    /// uv is (1 in the middle and 0 on the wall, a random number for the cell).
    /// </summary>
    /// <param name="capDegrees">Below 180, only the cells within that angle of +z, which make a dome.</param>
    public static Mesh Honeycomb(int divisions, float radius, float capDegrees = 180)
    {
        var (centres, faces) = Icosahedron();
        for (var i = 0; i < divisions; i++) faces = Divide(centres, faces);

        var corners = centres.Select(_ => new List<Vector3>()).ToArray();
        foreach (var (p, q, r) in faces)
        {
            foreach (var cell in (int[])[p, q, r]) corners[cell].Add((centres[p] + centres[q] + centres[r]).Normalized());
        }

        var mesh = new Mesh("Honeycomb");
        var random = new Random(divisions);
        for (var cell = 0; cell < centres.Count; cell++)
        {
            if (Vector3.Angle(centres[cell], Vector3.Forward) > capDegrees) continue;
            AddCell(mesh, centres[cell], corners[cell], radius, random.NextSingle());
        }

        mesh.SetNormals([.. mesh.Vertices.ToArray().Select(vertex => vertex / radius)]);
        return mesh;
    }

    private static void AddCell(Mesh mesh, Vector3 centre, List<Vector3> corners, float radius, float number)
    {
        var middle = mesh.AddVertex(centre * radius, Color.Clear, new Vector4(1, number, 0, 0));
        var start = Vector3.ProjectOnPlane(corners[0], centre);
        foreach (var corner in corners.OrderBy(corner => Vector3.SignedAngle(start, Vector3.ProjectOnPlane(corner, centre), centre)))
        {
            mesh.AddVertex(corner * radius, Color.Clear, new Vector4(0, number, 0, 0));
        }

        for (var i = 0; i < corners.Count; i++) mesh.AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % corners.Count);
    }
}
