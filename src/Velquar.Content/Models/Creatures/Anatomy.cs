namespace Velquar.Content;

/// <summary>The parts that most creatures have: joints, eyes, teeth, horns and webs of skin.</summary>
internal static class Anatomy
{
    public static Finish Ivory => Finish.Paint(0xF2E8CF) with { Roughness = 0.2f };

    public static Finish Pupil => Finish.Paint(0x060508) with { Roughness = 0.1f };

    /// <summary>A tapering rod along z with round ends, for one link of a neck, a tail or a tentacle.</summary>
    public static Solid Link(float length, float fromRadius, float toRadius, int sides = 14) => Solid.Lathe(
    [
        (-fromRadius, 0), (-0.87f * fromRadius, 0.5f * fromRadius), (-0.5f * fromRadius, 0.87f * fromRadius),
        (-0.1f * fromRadius, fromRadius),
        (0, fromRadius), (length, toRadius), (length + 0.1f * toRadius, 0.98f * toRadius), (length + 0.7f * toRadius, 0.66f * toRadius),
        (length + toRadius, 0),
    ], sides).Smoothed(180);

    /// <summary>Takes a solid that was made along z from the origin, and lays it from one point towards another.</summary>
    public static Solid Laid(this Solid solid, Vector3 from, Vector3 towards) =>
        solid.Turned(Quaternion.LookRotation(towards - from)).At(from);

    /// <summary>Gives the side that looks down another finish.</summary>
    public static Solid WithBelly(this Solid solid, Finish belly) =>
        solid.Painted(corner => Finish.Lerp(corner.Finish, belly, Maths.Edge(0.25f, 0.65f, -corner.Normal.Y)));

    /// <summary>A horn, tooth or claw, whose middle is pushed aside by the bend.</summary>
    public static Solid Horn(Vector3 root, Vector3 tip, float radius, Vector3 bend = default, int sides = 6)
    {
        var middle = (root + tip) / 2 + bend;
        return Solid.Sweep([(root.X, root.Y, root.Z, radius), (middle.X, middle.Y, middle.Z, 0.68f * radius), (tip.X, tip.Y, tip.Z, 0)],
            sides, steps: bend == default ? 1 : 3).Smoothed(80).Painted(Ivory);
    }

    public static Solid Egg(float width, float height, float length, Finish finish, int sides = 12) =>
        Solid.Ball(1, sides).Scaled(width, height, length).Painted(finish);

    /// <summary>A round eye that looks along z, with a glint.</summary>
    public static Solid Eye(float radius, Finish iris) =>
        (Egg(1, 1, 1, Ivory) + Egg(0.74f, 0.74f, 0.5f, iris).At(0, 0, 0.56f) + Egg(0.44f, 0.44f, 0.3f, Pupil).At(0, 0, 0.82f)
         + Egg(0.14f, 0.14f, 0.1f, Finish.White.Shaded(3), sides: 6).At(0.2f, 0.28f, 1.04f)).Scaled(radius);

    /// <summary>A glowing eye that looks along z, with a slit for a pupil.</summary>
    public static Solid SlitEye(float radius, Finish glow) =>
        (Egg(1.25f, 0.8f, 0.8f, glow) + Egg(0.22f, 0.7f, 0.4f, Pupil, sides: 8).At(0, 0, 0.5f)).Scaled(radius);

    /// <summary>Skin between two ribs that meet at a point, with a scalloped edge. It is one sheet: draw it from both sides.</summary>
    public static Solid Web(Vector3 apex, Vector3 firstTip, Vector3 secondTip, Finish edge, Finish middle, float scallop = 0.2f)
    {
        const int Steps = 6;
        var corners = new List<Corner>();
        for (var cell = 0; cell < Steps * Steps; cell++)
        {
            var (along, across) = Math.DivRem(cell, Steps);
            corners.AddRange(At(along, across), At(along + 1, across), At(along + 1, across + 1));
            if (along > 0) corners.AddRange(At(along, across), At(along + 1, across + 1), At(along, across + 1));
        }

        return new Solid([.. corners]).Smoothed(180);

        Corner At(float along, float across)
        {
            var (reach, slack) = (along / Steps, MathF.Sin(MathF.PI * across / Steps));
            var rim = Vector3.Lerp(firstTip, secondTip, across / Steps) - apex;
            var billow = Vector3.Up * (0.05f * Vector3.Distance(firstTip, secondTip) * slack * reach);
            return new Corner(apex + rim * reach * (1 - scallop * slack) + billow, default, Finish.Lerp(edge, middle, slack * reach));
        }
    }
}
