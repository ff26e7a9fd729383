/*
 * Holds one indexed triangle mesh as a vertex array with two buffers. The constructor uploads the
 * first content and describes the vertex layout once; Fill can replace the content later, and Draw
 * needs only the vertex array and the index count that Fill stored.
 */
using Silk.NET.OpenGL;

namespace Tavrel.Desktop;

/// <summary>Vertices and triangles in the driver's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array, vertexBuffer, indexBuffer;
    private uint indexCount;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices = default, ReadOnlySpan<int> indices = default)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Fill leaves the vertex array and its vertex buffer bound, and the attribute calls below
        // record exactly these two.
        Fill(vertices, indices, BufferUsageARB.StaticDraw);
        var (location, offset) = (0u, 0);
        // The attributes start at bytes 0, 12, 24 and 32 and end at 48, so the fields of Vertex
        // must keep this order and leave no gaps.
        foreach (var floats in (int[])[3, 3, 2, 4])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
