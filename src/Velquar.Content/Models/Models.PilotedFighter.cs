/*
 * Builds the fighter from a hull and canopy on the centre line and a right-hand set of wing,
 * cannon, engine and fin that is mirrored to the left. The mesh depends on the livery, so nothing
 * is kept: each call builds a new one, and a caller that needs it often should hold on to it.
 */
namespace Velquar.Content;

internal static partial class Models
{
    /// <summary>The player's fighter, two units long and as wide. It is mostly seen from behind, so that is where its detail is.</summary>
    public static Mesh PilotedFighter(Finish livery)
    {
        var hull = Solid.Loft(
            [
                new(-0.8f, 0.3f, 0.16f, Squareness: 3), new(-0.35f, 0.44f, 0.26f, Squareness: 3), new(0.3f, 0.28f, 0.2f),
                new(1.1f, 0.03f, 0.03f, Lift: -0.04f),
            ], steps: 3)
            .Painted(Finish.White)
            .Banded(Axis.X, -0.04f, 0.04f, livery)
            .Seamed(Axis.Z, 0.012f, -0.55f, -0.25f, 0.6f);
        var canopy = Solid.Ball(0.1f).Scaled(1, 0.9f, 2.8f).At(0, 0.1f, 0.15f).Painted(Finish.Glass with { Glow = 1.5f });
        var wing = Solid.Extrude(
                [(0.15f, 0.15f), (0.5f, -0.15f), (0.95f, 0.05f), (0.95f, -0.25f), (0.5f, -0.68f), (0.15f, -0.7f)], 0.05f, 0.02f)
            .Painted(Finish.Hull)
            .Banded(Axis.X, 0.66f, 0.82f, livery)
            .Seamed(Axis.X, 0.012f, 0.5f, 0.62f);
        var cannon = Solid.Lathe([(-0.35f, 0.03f), (-0.28f, 0.05f), (0.1f, 0.05f), (0.15f, 0.022f), (0.55f, 0.02f)], sides: 8)
            .Painted(Finish.Gunmetal)
            .Banded(Axis.Z, -0.35f, -0.3f, livery with { Glow = 5 })
            .At(0.95f, 0, 0);
        var engine = Solid.Lathe([(-0.75f, 0.11f), (-0.6f, 0.13f), (-0.15f, 0.12f), (0, 0.08f)]).Painted(Finish.Steel)
            .Banded(Axis.Z, -0.4f, -0.32f, livery)
            + Solid.Nozzle(0.1f, 0.14f, Finish.Lit(0x60C0FF)).At(0, 0, -0.75f);
        // The fin is banded while upright, then leaned 24 degrees outward about the engine's axis.
        // That works because the engine still lies on the origin here; both move to x = 0.3
        // together below.
        var fin = Solid.Fin([(0.08f, -0.25f), (0.46f, -0.65f), (0.46f, -0.82f), (0.08f, -0.68f)], 0.03f, 0.01f)
            .Painted(Finish.White)
            .Banded(Axis.Y, 0.33f, 0.5f, livery)
            .Turned(0, 0, -24);
        // The cannon, at x = 0.95 with a radius of 0.05, sets the half width of 1.
        return (hull + canopy + (wing + cannon + (engine + fin).At(0.3f, 0.03f, 0)).Mirrored()).ToMesh("Piloted Fighter");
    }
}
