/*
 * Scatters stars over the six faces of a cube, each face cut into 3 by 3 patches with a mesh of
 * their own. BuildPatch draws candidate points and keeps some by chance, and AddStar turns each
 * one kept into a single triangle. The meshes are built together when Patches is first read, then
 * reused.
 */
namespace Velquar.Content;

/// <summary>The stars, as patches of the sky, so that only those in view are drawn.</summary>
internal static class StarField
{
    private const int PatchesAcrossFace = 3;
    private const int CandidatesPerPatch = 900;

    // A triangle that just holds the unit circle.
    private static readonly Vector2[] Corners = [new(-1.732f, -1), new(0, 2), new(1.732f, -1)];
    private static readonly Color Cool = new(0.62f, 0.76f, 1);
    private static readonly Color Warm = new(1, 0.8f, 0.6f);

    public static IReadOnlyList<Mesh> Patches =>
        field ??= [.. Enumerable.Range(0, TextureCube.Faces * PatchesAcrossFace * PatchesAcrossFace).Select(BuildPatch)];

    private static Mesh BuildPatch(int index)
    {
        // Nine patches make a face: index 31 is face 3, cell 4, whose corner is (1, 1), the middle
        // patch.
        var (face, cell) = Math.DivRem(index, PatchesAcrossFace * PatchesAcrossFace);
        var corner = new Vector2(cell % PatchesAcrossFace, cell / PatchesAcrossFace);
        // Seeding with the index repeats the same stars on each run. Adding or reordering a draw
        // below changes the patch's later stars.
        var random = new Random(index);
        var mesh = new Mesh("Stars");
        for (var i = 0; i < CandidatesPerPatch; i++)
        {
            var onFace = (corner + new Vector2(random.NextSingle(), random.NextSingle())) * 2 / PatchesAcrossFace - Vector2.One;
            var onCube = TextureCube.PointOn(face, onFace.X, onFace.Y);
            var direction = Vector3.Normalize(onCube);

            // A face covers less sky towards its corners, and the galaxy's band is richer.
            var chance = (0.5f + 0.5f * Nebula.Band(direction)) / MathF.Pow(onCube.Length(), 3);
            if (random.NextSingle() < chance) AddStar(mesh, direction, random);
        }

        return mesh;
    }

    private static void AddStar(Mesh mesh, Vector3 direction, Random random)
    {
        // The high power keeps bright stars rare: a draw of 0.5 gives about 0.0002, and 0.9 gives
        // 0.28.
        var brilliance = MathF.Pow(random.NextSingle(), 12);
        var color = Color.Lerp(Cool, Warm, random.NextSingle()).Brightened(0.04f + 0.17f * random.NextSingle() + 0.85f * brilliance);
        var radius = 1.2f + 1.3f * brilliance;
        var first = mesh.VertexCount;
        foreach (var corner in Corners) mesh.AddVertex(direction * Sky.Radius, color, new Vector4(corner, radius, 0));
        mesh.AddTriangle(first, first + 1, first + 2);
    }
}
