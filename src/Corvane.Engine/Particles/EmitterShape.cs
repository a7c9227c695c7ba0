namespace Corvane.Engine;

/// <summary>Where particles are born and which way they set off, in the space of the emitter's node.</summary>
public struct EmitterShape
{
    private Kind _kind;
    private Vector3 _boxSize;
    private Mesh? _mesh;
    private Node? _meshNode;

    private enum Kind
    {
        Sphere,
        Cone,
        Circle,
        Box,
        MeshSurface,
        MeshVertices,
    }

    public float Radius { get; set; }

    /// <summary>How far along the forward axis births are spread.</summary>
    public float Length { get; set; }

    /// <summary>Degrees between a cone's axis and its side.</summary>
    public float Angle { get; set; }

    /// <summary>The share of the radius, from the centre out, in which nothing is born: 1 leaves only the rim.</summary>
    public float Hollow { get; set; }

    /// <summary>Outward from a ball.</summary>
    public static EmitterShape Sphere(float radius, float hollow = 0) => new() { Radius = radius, Hollow = hollow };

    /// <summary>Forward from a disc, or from a rod if it has a length.</summary>
    public static EmitterShape Cone(float angle, float radius = 0, float length = 0) =>
        new() { _kind = Kind.Cone, Angle = angle, Radius = radius, Length = length };

    /// <summary>Outward from a circle around the forward axis.</summary>
    public static EmitterShape Circle(float radius, float hollow = 1) => new() { _kind = Kind.Circle, Radius = radius, Hollow = hollow };

    /// <summary>Forward from within a box.</summary>
    public static EmitterShape Box(Vector3 size) => new() { _kind = Kind.Box, _boxSize = size };

    /// <summary>Along the normals from a mesh's triangles. The mesh stands at <paramref name="node"/>, or else at the emitter.</summary>
    public void UseMesh(Mesh? mesh, Node? node = null) => (_kind, _mesh, _meshNode) = (Kind.MeshSurface, mesh, node);

    /// <summary>As <see cref="UseMesh"/>, but from each vertex in turn.</summary>
    public void UseVertices(Mesh? mesh, Node? node = null) => (_kind, _mesh, _meshNode) = (Kind.MeshVertices, mesh, node);

    /// <summary>The node whose space the samples are in, when that is not the emitter's.</summary>
    internal readonly Node? Frame => _meshNode.OrNull();

    internal readonly bool IsEmpty => _kind switch
    {
        Kind.MeshSurface => _mesh is null || _mesh.Triangles.IsEmpty,
        Kind.MeshVertices => _mesh is null || _mesh.VertexCount == 0,
        _ => false,
    };

    internal readonly (Vector3 Position, Vector3 Direction) Sample(ref ParticleRandom random, int serial)
    {
        var along = Vector3.Forward * (Length * random.Next());
        switch (_kind)
        {
            case Kind.Cone:
                return (random.OnCircle() * Reach(MathF.Sqrt(random.Next())) + along, random.InCone(Angle));
            case Kind.Circle:
                var spoke = random.OnCircle();
                return (spoke * Reach(MathF.Sqrt(random.Next())) + along, spoke);
            case Kind.Box:
                return (random.Between(-_boxSize / 2, _boxSize / 2), Vector3.Forward);
            case Kind.MeshSurface:
                return OnTriangle(_mesh!, ref random);
            case Kind.MeshVertices:
                var index = serial % _mesh!.VertexCount;
                return (_mesh.Vertices[index], _mesh.Normals.IsEmpty ? _mesh.Vertices[index].Normalized() : _mesh.Normals[index]);
            default:
                var outward = random.InCone(180);
                return (outward * Reach(MathF.Cbrt(random.Next())) + along, outward);
        }
    }

    private static (Vector3 Position, Vector3 Direction) OnTriangle(Mesh mesh, ref ParticleRandom random)
    {
        var corners = mesh.Triangles.Slice(random.Below(mesh.Triangles.Length / 3) * 3, 3);
        var (p, q, r) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
        var (u, v) = (random.Next(), random.Next());
        if (u + v > 1) (u, v) = (1 - u, 1 - v);

        var normal = mesh.Normals.IsEmpty ? Vector3.Cross(q - p, r - p) : mesh.Normals[corners[0]];
        return (p + (q - p) * u + (r - p) * v, normal.Normalized());
    }

    private readonly float Reach(float share) => Radius * float.Lerp(Hollow, 1, share);
}
