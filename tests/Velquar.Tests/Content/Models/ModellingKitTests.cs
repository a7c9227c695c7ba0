/*
 * Tests the modelling kit against results that can be worked out by hand. Shapes become triangles
 * whose signed volumes are summed, so a missing or inverted face shows as a wrong total. A
 * skeleton with a paired leg is built into nodes, and the centre of its left foot's mesh is
 * followed into the world before and after the leg turns.
 */
namespace Velquar.Tests;

public class ModellingKitTests
{
    private const float BallVolume = 4 / 3f * MathF.PI;

    [Fact]
    public void Every_shape_is_closed_faces_outward_and_has_the_volume_it_should()
    {
        // Holds 1 × 2 × 3 = 6, so the mirrored entry's 12 demands that the reflection be added
        // beside the box, not put in its place.
        var box = Solid.Box(1, 2, 3);
        (string Name, Solid Solid, float Volume)[] shapes =
        [
            ("mirrored box", box.At(2, 0, 0).Mirrored(), 12),
            ("cut box", box.Plated(0.4f).Banded(Axis.Y, 0.1f, 0.2f, Finish.Soot), 6),
            ("bevelled box", Solid.Box(1, 2, 3, 0.05f), 5.97f),
            ("concave plate", Solid.Extrude([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 1), 3),
            ("cone drawn backwards", Solid.Lathe([(3, 0), (0, 1)], sides: 40), MathF.PI),
            ("loft", Solid.Loft([new(0, 2, 4), new(1, 2, 4), new(2, 2, 4, Lift: 1)], sides: 40, steps: 3), 4 * MathF.PI),
            ("torus", Solid.Torus(2, 0.5f, 40, 24), MathF.PI * MathF.PI),
            ("strut", Solid.Strut(Vector3.Zero, Vector3.Up * 2, 1, sides: 40), MathF.Tau),
            ("globe", Solid.Globe(12), BallVolume),
            ("clay", new Clay(Finish.Hull).Mirror().Ball(Vector3.Right * 1.5f, 1).ToSolid(60), 2 * BallVolume),
            ("carved clay", new Clay(Finish.Hull, 0).Ball(default, 1).Carve().Block(Vector3.Up * 2, new(4), 0).ToSolid(), BallVolume / 2),
        ];

        Assert.All(shapes, shape =>
        {
            // Away from the origin, a hole would change the sum.
            var triangles = shape.Solid.At(3, 4, 5).Corners.ToArray().Chunk(3).ToArray();
            // A triangle and the origin span a tetrahedron whose volume is negative where the face
            // looks toward the origin; over a closed surface the excess cancels out.
            var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Facing(t)) / 6);
            Assert.True(MathF.Abs(volume / shape.Volume - 1) < 0.03f, $"{shape.Name} holds {volume}.");
            // Facing is as long as twice the triangle's area, so a triangle with no area gives 0
            // and passes.
            Assert.True(triangles.All(t => Vector3.Dot(t[0].Normal + t[1].Normal + t[2].Normal, Facing(t)) > -1e-3f), shape.Name);
        });

        static Vector3 Facing(Corner[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
    }

    [Fact]
    public void Paired_bones_stand_where_they_were_modelled_and_turn_about_their_pivots()
    {
        var foot = new Bone("Foot", Solid.Ball(0.2f).At(1, -2, 0), new Vector3(1, -1.5f, 0));
        var model = new Bone("Body", Solid.Ball(1), Vector3.Zero, new Bone("Leg", Solid.Empty, Vector3.Right, foot).Pair()).ToNode();
        var left = model.Find("FootL")!;
        var centre = left.Require<MeshRenderer>().Mesh!.Bounds.Centre;
        Assert.True(Vector3.Distance(left.TransformPoint(centre), new Vector3(-1, -2, 0)) < 0.01f);

        // Half a turn about the leg's pivot at height 0 carries the foot from y = -2 to y = 2.
        model.Find("LegL")!.LocalEuler = new Vector3(180, 0, 0);
        Assert.True(Vector3.Distance(left.TransformPoint(centre), new Vector3(-1, 2, 0)) < 0.01f);
    }
}
