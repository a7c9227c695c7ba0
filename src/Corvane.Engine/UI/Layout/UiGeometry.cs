namespace Corvane.Engine;

/// <summary>The flat geometry of canvases.</summary>
public static class UiGeometry
{
    extension(Node node)
    {
        /// <summary>The node's rectangle. One without any gets an empty one where it stands.</summary>
        public UiRect UiRect => node.Get<UiRect>() ?? node.Add<UiRect>();
    }

    /// <summary>The transform as seen along z.</summary>
    public static Matrix3x2 Flattened(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The upright rectangle around the transformed corners.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 m)
    {
        var half = Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width / 2) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height / 2);
        return new Rect(Vector2.Transform(rect.Centre, m) - half, 2 * half);
    }
}
