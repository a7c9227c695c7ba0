/*
 * Draws a mesh once, or once for each instance, from a vertex array that remembers where the
 * attributes come from. Draw passes the vertex streams to BindAttribute and the triangles to
 * Refresh, which uploads a stream only when its version differs from the one last sent. The mesh
 * is handed to Draw and not held here, so that the GpuCache, which holds it weakly, does not keep
 * it alive through its copy.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>The device's copy of a mesh: one buffer for each stream, uploaded when that stream has changed.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private const int VertexStreams = (int)MeshChannel.Triangles;

    // The floats in each vertex stream, and in each field of an Instance. The instance's attributes follow the vertex's.
    private static readonly int[] StreamWidths = [3, 3, 4, 4, 4];
    private static readonly int[] InstanceWidths = [3, 3, 3, 3, 4, 4];

    private readonly uint _vertexArray = gl.GenVertexArray();
    private readonly uint[] _buffers = new uint[VertexStreams + 1];
    /// <summary>
    /// Zero until a stream is uploaded, so a stream still at version 0 counts as sent and gets no
    /// buffer.
    /// </summary>
    private readonly int[] _versions = new int[VertexStreams + 1];
    private uint _instanceBuffer;

    public void Draw(Mesh mesh, InstanceBatch? instances)
    {
        gl.BindVertexArray(_vertexArray);
        for (var channel = MeshChannel.Positions; channel < MeshChannel.Triangles; channel++) BindAttribute(mesh, channel);
        // The vertex array records the element buffer, so the binding survives into later draws
        // that upload nothing.
        Refresh(mesh, MeshChannel.Triangles, BufferTargetARB.ElementArrayBuffer);

        var indices = (uint)mesh.Triangles.Length;
        if (instances == null)
        {
            gl.DrawElements(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, null);
            return;
        }

        BindInstanceBuffer();
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances.Instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, null, (uint)instances.Count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_vertexArray);
        gl.DeleteBuffers(_buffers);
        gl.DeleteBuffer(_instanceBuffer);
    }

    private void BindAttribute(Mesh mesh, MeshChannel channel)
    {
        var attribute = (uint)channel;
        // A stream with fewer entries than vertices would be read past its end, so a constant
        // stands in: white for colours, zero otherwise. Constants belong to the context and not to
        // the vertex array, so they are set again at each draw.
        if (mesh.Stream(channel).Count < mesh.VertexCount)
        {
            gl.DisableVertexAttribArray(attribute);
            gl.VertexAttrib4(attribute, channel == MeshChannel.Colors ? Vector4.One : Vector4.Zero);
            return;
        }

        gl.EnableVertexAttribArray(attribute);
        if (Refresh(mesh, channel, BufferTargetARB.ArrayBuffer))
        {
            // The pointer captures the buffer that Refresh has just bound.
            gl.VertexAttribPointer(attribute, StreamWidths[attribute], VertexAttribPointerType.Float, false, 0, null);
        }
    }

    private bool Refresh(Mesh mesh, MeshChannel channel, BufferTargetARB target)
    {
        var (index, stream) = ((int)channel, mesh.Stream(channel));
        if (_versions[index] == stream.Version) return false;

        var isNew = _buffers[index] == 0;
        if (isNew) _buffers[index] = gl.GenBuffer();
        gl.BindBuffer(target, _buffers[index]);
        // A stream that is sent a second time is expected to change again, hence the other usage
        // hint.
        gl.BufferData(target, stream.Bytes, isNew ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
        _versions[index] = stream.Version;
        return true;
    }

    private void BindInstanceBuffer()
    {
        var isNew = _instanceBuffer == 0;
        if (isNew) _instanceBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        if (!isNew) return;

        // The widths must match the field order of Instance: they put the fields at bytes 0, 12,
        // 24, 36, 48 and 64. This is done once, since later uploads keep the same buffer name.
        var (attribute, offset) = ((uint)VertexStreams, 0);
        foreach (var width in InstanceWidths)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, width, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)offset);
            gl.VertexAttribDivisor(attribute++, 1);
            offset += width * sizeof(float);
        }
    }
}
