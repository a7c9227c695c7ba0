namespace Velquar.Content;

/// <summary>A cross-section of a lofted hull, at a place along z.</summary>
/// <param name="Lift">How far its middle is above the axis.</param>
/// <param name="Squareness">1 is a diamond, 2 an ellipse, 4 and more a box with round corners.</param>
public readonly record struct Section(float Z, float Width, float Height, float Lift = 0, float Squareness = 2)
{
    internal Vector3[] Ring(int sides) => [.. Enumerable.Range(0, sides).Select(side => (side + 0.5f) * MathF.Tau / sides).Select(PointAt)];

    private Vector3 PointAt(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(Bulge(sin) * MathF.Max(Width, 0) / 2, Lift + Bulge(cos) * MathF.Max(Height, 0) / 2, Z);
    }

    private float Bulge(float value) => MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / Squareness), value);
}
