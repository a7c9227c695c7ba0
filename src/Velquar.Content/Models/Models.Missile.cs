namespace Velquar.Content;

internal static partial class Models
{
    /// <summary>One unit long about the origin, nose toward +z. Its exhaust is at z = -0.5.</summary>
    public static Mesh Missile => field ??= MissileBody(Finish.Warning).ToMesh("Missile");

    /// <summary>The missile with its nose and fin tips in another colour, to build variants on.</summary>
    public static Solid MissileBody(Finish accent)
    {
        var nose = Solid.Lathe([(0.24f, 0.072f), (0.33f, 0.066f), (0.43f, 0.038f), (0.5f, 0)], steps: 2)
            .Painted(accent)
            .Banded(Axis.Z, 0.455f, 0.5f, Finish.Soot);
        var body = Solid.Lathe(
            [(-0.43f, 0.052f), (-0.36f, 0.068f), (-0.04f, 0.068f), (0, 0.06f), (0.15f, 0.06f), (0.2f, 0.072f), (0.24f, 0.072f)])
            .Painted(Finish.White)
            .Banded(Axis.Z, -0.43f, -0.36f, Finish.Gunmetal)
            .Banded(Axis.Z, -0.04f, 0, Finish.Gunmetal)
            .Banded(Axis.Z, 0.15f, 0.2f, Finish.Soot)
            .Banded(Axis.Z, -0.12f, -0.09f, Finish.Amber);
        var fin = Solid.Extrude([(0.05f, -0.16f), (0.19f, -0.36f), (0.19f, -0.47f), (0.05f, -0.39f)], 0.016f, bevel: 0.006f)
            .Painted(Finish.Steel)
            .Banded(Axis.X, 0.15f, 0.2f, accent);
        var canard = Solid.Extrude([(0.05f, 0.14f), (0.115f, 0.06f), (0.115f, 0.03f), (0.05f, 0.04f)], 0.01f).Painted(Finish.Gunmetal);
        var engine = Solid.Nozzle(0.056f, 0.075f, Finish.Lit(0xFF9A3C, 8), sides: 10).At(0, 0, -0.425f);

        return nose + body + (fin + canard).Around(Axis.Z, 4, 45) + engine;
    }
}
