using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>One call to the graphics device. With <paramref name="Instances"/>, the mesh is drawn once for each of them.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 LocalToWorld, InstanceBatch? Instances);

/// <summary>Everything in one picture, in the order in which it is to be drawn.</summary>
public sealed class DrawList
{
    private static long _pictures;

    private readonly List<DrawCall> _calls = [];
    private readonly List<SortKey> _keys = [];
    private Renderer? _drawing;

    public View View { get; private set; }

    /// <summary>Differs for every picture collected, in this list or any other.</summary>
    public long Picture { get; private set; }

    /// <summary>The built-in uniforms of this picture. They come after a material's values and before the globals.</summary>
    public ShaderValues Values { get; } = new();

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    /// <summary>Replaces the list with what <paramref name="camera"/> sees of the scene.</summary>
    public void Collect(Camera camera) => Collect(camera.View, Renderer.All, Light.All, camera.CullingMask);

    public void Collect(in View view, IReadOnlyList<Renderer> renderers, IReadOnlyList<Light> lights, int layerMask = ~0)
    {
        _calls.Clear();
        _keys.Clear();
        View = view;
        Picture = ++_pictures;
        Values.SetVector("uCameraPosition", view.Position);
        Values.SetVector("uCameraRight", view.Right);
        Values.SetVector("uCameraUp", view.Up);
        Values.SetVector("uCameraForward", view.Forward);
        Values.SetFloat("uTime", Time.Now);
        Values.SetFloat("uUnscaledTime", Time.UnscaledNow);
        Lighting.Write(lights, view, Values);

        for (var i = 0; i < renderers.Count; i++)
        {
            _drawing = renderers[i];
            if ((layerMask & (1 << _drawing.Node.Layer)) != 0) _drawing.Draw(this);
        }

        _drawing = null;
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_calls));
    }

    /// <summary>Adds a mesh, sorted by the distance of the world point <paramref name="centre"/>.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 localToWorld, Vector3 centre) =>
        Add(new DrawCall(mesh, material, localToWorld, null), centre);

    public void Add(Mesh mesh, Material material, InstanceBatch instances, Vector3 centre)
    {
        if (instances.Count > 0) Add(new DrawCall(mesh, material, Matrix4x4.Identity, instances), centre);
    }

    public void Add(Ribbons ribbons, Material material) => Add(ribbons.Mesh, material, Matrix4x4.Identity, ribbons.Mesh.Bounds.Centre);

    private void Add(in DrawCall call, Vector3 centre)
    {
        if (call.Mesh.Triangles.IsEmpty) return;

        var queue = call.Material.Queue;
        var distance = Vector3.DistanceSquared(centre, View.Position);
        var depth = queue < RenderQueue.Sky ? distance : -distance;
        _keys.Add(new SortKey(queue, _drawing?.SortingOrder ?? 0, depth, _drawing?.Id ?? 0, _keys.Count));
        _calls.Add(call);
    }

    // Ties go by age, so that two shells around one centre never swap from frame to frame.
    private readonly record struct SortKey(int Queue, int Order, float Depth, long Owner, int Sequence) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (Queue, Order, Depth, Owner, Sequence).CompareTo((other.Queue, other.Order, other.Depth, other.Owner, other.Sequence));
    }
}
