namespace Corvane.Engine;

/// <summary>A perspective from one place. Viewport points run from (0, 0) at the bottom left to (1, 1); z is the distance ahead.</summary>
public readonly struct View
{
    public View(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        (Right, Up, Forward) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        (Position, Near, Far) = (position, near, far);
        Spread = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Near { get; }
    public float Far { get; }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 Spread { get; }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = ToLocal(point);
        return local.Z == 0 ? Vector3.Zero : new Vector3((local.AsVector2() / (Spread * local.Z) + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (point.AsVector2() * 2 - Vector2.One) * Spread;
        return Position + (Forward + Right * offset.X + Up * offset.Y) * point.Z;
    }

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var local = ToLocal(centre);
        if (local.Z + radius < Near || local.Z - radius > Far) return false;

        var outside = Vector2.Abs(local.AsVector2()) - Spread * local.Z;
        var reach = Vector2.SquareRoot(Vector2.One + Spread * Spread) * radius;
        return outside.X <= reach.X && outside.Y <= reach.Y;
    }

    private Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }
}
