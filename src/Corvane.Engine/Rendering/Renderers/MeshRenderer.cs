namespace Corvane.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? _mesh;
    [NotCopied] private bool _ownsMesh;

    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh? mesh, Material? material) => (_mesh, SharedMaterial) = (mesh, material);

    /// <summary>The mesh as it was given. Copies of a template share it; edit <see cref="OwnMesh"/> to change only one.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set => (_mesh, _ownsMesh) = (value, _ownsMesh && value == _mesh);
    }

    /// <summary>This renderer's own mesh: the first read makes a private copy of <see cref="Mesh"/>, or an empty one.</summary>
    public Mesh OwnMesh
    {
        get
        {
            if (!_ownsMesh || _mesh == null) (_mesh, _ownsMesh) = (_mesh?.Clone() ?? new Mesh(), true);
            return _mesh;
        }
    }

    /// <summary>Draw it even when its bounds are out of view, for shaders that move vertices far.</summary>
    public bool NeverCulled { get; set; }

    /// <summary>The mesh is part of the sky: it lies around the camera, wherever that is.</summary>
    public bool AtInfinity { get; set; }

    /// <summary>The world box around the mesh.</summary>
    public Bounds Bounds
    {
        get
        {
            var local = _mesh?.Bounds ?? default;
            var matrix = Node.LocalToWorld;
            var size = Vector4.Abs(matrix.X) * local.Size.X + Vector4.Abs(matrix.Y) * local.Size.Y + Vector4.Abs(matrix.Z) * local.Size.Z;
            return new Bounds(Vector3.Transform(local.Centre, matrix), size.AsVector3());
        }
    }

    public override void Draw(DrawList list)
    {
        if (_mesh == null || SharedMaterial == null) return;

        var bounds = Bounds;
        var centre = AtInfinity ? bounds.Centre - Node.Position + list.View.Position : bounds.Centre;
        if (NeverCulled || list.View.Sees(centre, bounds.Size.Length() / 2)) list.Add(_mesh, SharedMaterial, Node.LocalToWorld, centre);
    }
}
