using System.Runtime.CompilerServices;

namespace Velquar.Content;

/// <summary>
/// The clouds of the deep sky. Each face of the cube has a flat texture of its own, painted when it first comes into view, which is
/// quicker both to make and to read than one cube map.
/// </summary>
internal static class Nebula
{
    private const int FaceSize = 160;

    private static readonly Vector3 GalacticPole = Vector3.Normalize(new Vector3(-0.5f, 0.8f, 0.33f));
    private static readonly Vector3 GalacticCentre = Vector3.Normalize(new Vector3(0.85f, 0.5f, 0.08f));

    public static IReadOnlyList<(Mesh Mesh, Texture2D Clouds)> Faces =>
        field ??= [.. Enumerable.Range(0, TextureCube.Faces).Select(face => (FaceMesh(face), FaceClouds(face)))];

    /// <summary>1 on the galaxy's plane, falling to 0 away from it.</summary>
    public static float Band(Vector3 direction) => Bell(Vector3.Dot(direction, GalacticPole) / 0.2f);

    private static Mesh FaceMesh(int face)
    {
        var mesh = new Mesh("Nebula");
        foreach (var corner in Mesh.Quad.Vertices)
        {
            // The outermost texels' centres lie on the cube's edges, so that neighbouring faces meet without a seam.
            var uv = corner * (FaceSize - 1) / FaceSize + new Vector3(0.5f);
            mesh.AddVertex(TextureCube.PointOn(face, corner.X * 2, corner.Y * 2) * Sky.Radius, Color.White, new Vector4(uv, 0));
        }

        mesh.SetTriangles(Mesh.Quad.Triangles);
        return mesh;
    }

    private static Texture2D FaceClouds(int face)
    {
        var clouds = Texture2D.Painted(FaceSize, FaceSize, uv =>
        {
            var onFace = (uv * 2 - Vector2.One) * FaceSize / (FaceSize - 1);
            return CloudsAt(Vector3.Normalize(TextureCube.PointOn(face, onFace.X, onFace.Y)));
        });
        clouds.Wrap = TextureWrap.Clamp;
        return clouds;
    }

    // Run for each texel of the six faces as the sky first shows, too soon for the runtime to find it hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color CloudsAt(Vector3 direction)
    {
        var wisps = Noise.Fractal(direction * 5, octaves: 5, seed: 3, gain: 0.6f);
        var bent = direction + new Vector3(wisps * 0.09f);
        var dust = Maths.Clamp01(0.7f + 1.1f * Noise.Fractal(bent * 6, octaves: 3, seed: 40, gain: 0.6f));
        var first = Maths.Clamp01(0.2f + 1.5f * Noise.Fractal(bent * 1.7f, octaves: 2, seed: 11) + wisps * 0.4f);
        var second = Maths.Clamp01(0.1f + 1.4f * Noise.Fractal(bent * 2.1f, octaves: 2, seed: 27) - wisps * 0.3f);
        var band = MathF.Sqrt(Band(bent)) * dust * (0.7f + wisps);
        var core = band * Bell(Vector3.Distance(direction, GalacticCentre) / 0.9f);
        return new Color(first * (0.6f + 0.4f * dust), second, band, core);
    }

    private static float Bell(float x) => MathF.Exp(-x * x);
}
