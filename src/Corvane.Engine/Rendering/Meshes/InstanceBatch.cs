using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>One copy of a mesh: its axes and position in the world, a colour, and four numbers that mean what its shader says.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Position, Color Color, Vector4 Data);

/// <summary>Many copies of one mesh, drawn in one call and in the order given. Refill it in <see cref="Renderer.Draw"/>.</summary>
public sealed class InstanceBatch
{
    private readonly List<Instance> _instances = [];

    public int Count => _instances.Count;
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Clear() => _instances.Clear();

    public void Add(in Instance instance) => _instances.Add(instance);

    public void AddMesh(Vector3 position, Quaternion rotation, Vector3 scale, Color color, Vector4 data = default)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        Add(new Instance(turn.X.AsVector3() * scale.X, turn.Y.AsVector3() * scale.Y, turn.Z.AsVector3() * scale.Z, position, color, data));
    }

    /// <summary>Lays <see cref="Mesh.Quad"/> flat to the screen, turned by <paramref name="rollDegrees"/>.</summary>
    public void AddBillboard(in View view, Vector3 position, Vector2 size, float rollDegrees, Color color, Vector4 data = default)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rollDegrees));
        var right = view.Right * cos - view.Up * sin;
        var up = view.Up * cos + view.Right * sin;
        Add(new Instance(right * size.X, up * size.Y, view.Forward, position, color, data));
    }

    /// <summary>Lays <see cref="Mesh.Quad"/> facing the camera with u along <paramref name="stretch"/>, which is also its length.</summary>
    public void AddStretched(in View view, Vector3 position, Vector3 stretch, float width, Color color, Vector4 data = default)
    {
        var sight = Vector3.Normalize(position - view.Position);
        var along = stretch - sight * Vector3.Dot(stretch, sight);
        var length = along.Length();

        // A streak seen end-on is a dot, never thinner than it is wide.
        var direction = length > 1e-6f ? along / length : view.Right;
        Add(new Instance(direction * Math.Max(length, width), Vector3.Cross(sight, direction) * width, sight, position, color, data));
    }
}
