namespace Velquar.Content;

/// <summary>One corner of one triangle of a <see cref="Solid"/>.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Finish Finish)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t).Normalized(), Finish.Lerp(a.Finish, b.Finish, t));

    public override int GetHashCode() => HashCode.Combine(Position, Normal.X + Normal.Y);
}
