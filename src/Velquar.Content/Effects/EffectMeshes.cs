namespace Velquar.Content;

/// <summary>The few meshes that particles and beams are drawn with in place of a quad.</summary>
internal static class EffectMeshes
{
    /// <summary>The outer part of a disc one unit across, mapped like the quad: a ring then shades no pixels in its empty middle.</summary>
    public static Mesh Annulus => field ??= BuildAnnulus(segments: 20, inner: 0.26f, outer: 0.507f);

    /// <summary>A rock of few faces, one unit across.</summary>
    public static Mesh Chip => field ??= Models.Boulder(seed: 3, detail: 1, craters: 0).Smoothed(crease: 5).ToMesh("Chip");

    /// <summary>A strip from the origin to one unit up, which a beam's shader turns to face the camera.</summary>
    public static Mesh BeamStrip => field ??= BuildStrip();

    private static Mesh BuildAnnulus(int segments, float inner, float outer)
    {
        var mesh = new Mesh("Annulus");
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / segments);
            var (near, far) = (Add(new Vector2(cos, sin) * inner), Add(new Vector2(cos, sin) * outer));
            if (i == 0) continue;

            mesh.AddTriangle(near - 2, near, far);
            mesh.AddTriangle(near - 2, far, far - 2);
        }

        return mesh;

        int Add(Vector2 point) => mesh.AddVertex(new Vector3(point, 0), Color.White, new Vector4(point + new Vector2(0.5f), 0, 0));
    }

    private static Mesh BuildStrip()
    {
        var strip = Mesh.Quad.Clone();
        foreach (ref var vertex in strip.EditVertices()) vertex.Y += 0.5f;
        return strip;
    }
}
