using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>One triangle of a mesh collider.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    /// <summary>Triangles overlap their neighbours by this share, so that no ray slips through a seam.</summary>
    private const float Seam = 1e-4f;

    public Vector3 Centre => (A + B + C) * (1 / 3f);

    public float Radius => 0;

    /// <summary>The way it faces, not normalised.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public Extent Extent => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    public bool Faces(Vector3 point) => Vector3.Dot(point - A, Facing) > 0;

    public Facet Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>The t at which origin + t * direction passes through, or a negative number.</summary>
    public float Intersect(Vector3 origin, Vector3 direction, bool backFaces)
    {
        Vector3 ab = B - A, ac = C - A, across = Vector3.Cross(direction, ac);
        var approach = Vector3.Dot(ab, across);
        if (approach == 0 || (approach < 0 && !backFaces)) return -1;

        var (offset, scale) = (origin - A, 1 / approach);
        var u = Vector3.Dot(offset, across) * scale;
        if (u is < -Seam or > 1 + Seam) return -1;

        var up = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(direction, up) * scale;
        return v < -Seam || u + v > 1 + Seam ? -1 : Vector3.Dot(ac, up) * scale;
    }

    public Vector3 NearestInCore(Vector3 point)
    {
        // Tries the regions of the corners and the edges in turn; what is left is the face.
        Vector3 ab = B - A, ac = C - A;
        float abA = Vector3.Dot(ab, point - A), acA = Vector3.Dot(ac, point - A);
        if (abA <= 0 && acA <= 0) return A;

        float abB = Vector3.Dot(ab, point - B), acB = Vector3.Dot(ac, point - B);
        if (abB >= 0 && acB <= abB) return B;

        float abC = Vector3.Dot(ab, point - C), acC = Vector3.Dot(ac, point - C);
        if (acC >= 0 && abC <= acC) return C;

        float weightA = abB * acC - abC * acB, weightB = abC * acA - abA * acC, weightC = abA * acB - abB * acA;
        if (weightC <= 0 && abA > 0 && abB <= 0) return A + ab * (abA / (abA - abB));
        if (weightB <= 0 && acA > 0 && acC <= 0) return A + ac * (acA / (acA - acC));
        if (weightA <= 0 && acB > abB && abC >= acC) return B + (C - B) * ((acB - abB) / (acB - abB + abC - acC));

        var total = weightA + weightB + weightC;
        return total > 0 ? A + (ab * weightB + ac * weightC) / total : A;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = ConvexShape.Furthest([A, B, C], direction) - Centre;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
