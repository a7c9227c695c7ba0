namespace Corvane.Engine;

/// <summary>The streams of a <see cref="Mesh"/>. The vertex streams are numbered as the shader attributes that read them.</summary>
public enum MeshChannel
{
    Positions,
    Normals,
    Colors,
    Uv0,
    Uv1,
    Triangles,
}
