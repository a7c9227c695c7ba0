namespace Velquar.Content;

/// <summary>The meshes of the system mode's bodies.</summary>
internal static class BodyMeshes
{
    /// <summary>Of every planet and star, at scale 1.</summary>
    public const float Radius = 5;

    /// <summary>5,400 unmarked vertices. A large body burns up once 3,000 are hot, and saved marks depend on their order.</summary>
    public static Mesh Ball => field ??= CubeBall(side: 30);

    /// <summary>For a body that is a few pixels wide.</summary>
    public static Mesh Speck => field ??= CubeBall(side: 6);

    /// <summary>Of radius 1, and with too few vertices for a beam ever to burn it up.</summary>
    public static Mesh Horizon => field ??= CubeBall(side: 12, radius: 1);

    /// <summary>A flat band around the y axis, whose first uv runs from its inner edge to its outer.</summary>
    public static Mesh Band(float inner, float outer, int sides = 96)
    {
        var band = new Mesh("Band");
        for (var i = 0; i <= sides; i++)
        {
            var spoke = Quaternion.Euler(0, 360f * i / sides, 0) * Vector3.Forward;
            var first = band.AddVertex(spoke * inner, Color.White, Vector4.Zero);
            band.AddVertex(spoke * outer, Color.White, Vector4.UnitX);
            if (i == sides) break;

            band.AddTriangle(first, first + 1, first + 2);
            band.AddTriangle(first + 1, first + 3, first + 2);
        }

        return band;
    }

    private static Mesh CubeBall(int side, float radius = Radius)
    {
        var ball = new Mesh("Body");
        foreach (var face in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
        {
            var across = new Vector3(face.Y, face.Z, face.X);
            var along = Vector3.Cross(face, across);
            float Spread(int step) => MathF.Tan((step / (side - 1f) - 0.5f) * MathF.PI / 2);
            for (var i = 0; i < side * side; i++)
            {
                var direction = (face + across * Spread(i % side) + along * Spread(i / side)).Normalized();
                var corner = ball.AddVertex(direction * radius, Color.Clear, new Vector4(direction, 0));
                if (i % side == side - 1 || i / side == side - 1) continue;

                ball.AddTriangle(corner, corner + 1, corner + side);
                ball.AddTriangle(corner + 1, corner + side + 1, corner + side);
            }
        }

        ball.SetNormals([.. ball.Vertices.ToArray().Select(vertex => vertex / radius)]);
        return ball;
    }
}
