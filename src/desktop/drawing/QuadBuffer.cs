/*
 * Writes each quad as four corners into an array, uploads them together, then draws runs of quads
 * as indexed triangles. Fill must come before Draw, as it also binds both buffers to the device.
 * Indexes depend only on a quad's place, so only Grow writes them.
 */
using Microsoft.Xna.Framework.Graphics;
using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>A frame's quads on the graphics card, sent in one go. It grows as needed.</summary>
sealed class QuadBuffer(GraphicsDevice device) : IDisposable
{
    const int Corners = 4;
    const int FirstCapacity = 2048;

    static readonly int[] TriangleCorners = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// The offsets follow Vertex's fields in order: 8 bytes, 8 bytes, then 4.
    /// </summary>
    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    Vertex[] vertices = [];
    DynamicVertexBuffer? vertexBuffer;
    IndexBuffer? indexBuffer;

    public void Fill(ReadOnlySpan<Quad> quads)
    {
        if (quads.IsEmpty)
            return;
        // Twice the need leaves room for later frames: a first frame of 3000 quads makes space for
        // 6000.
        if (quads.Length * Corners > vertices.Length)
            Grow(Math.Max(FirstCapacity, quads.Length * 2));

        int count = 0;
        foreach (ref readonly var quad in quads)
        {
            vertices[count++] = new Vertex(quad.A, quad.SourceA, quad.Tint);
            vertices[count++] = new Vertex(quad.B, quad.SourceB, quad.Tint);
            vertices[count++] = new Vertex(quad.C, quad.SourceC, quad.Tint);
            vertices[count++] = new Vertex(quad.D, quad.SourceD, quad.Tint);
        }

        // Discard lets the driver give fresh memory rather than wait for draws still reading the
        // old contents.
        vertexBuffer!.SetData(vertices, 0, count, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
    }

    /// <summary>
    /// Six indexes to a quad, so quad 3 starts at index 18.
    /// </summary>
    public void Draw(int firstQuad, int quads) =>
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, baseVertex: 0, firstQuad * TriangleCorners.Length, primitiveCount: quads * 2);

    public void Dispose()
    {
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
    }

    void Grow(int quads)
    {
        Dispose();
        int[] indexes = new int[quads * TriangleCorners.Length];
        // Index 8 is the third of quad 1, so it names corner 4 + 2 = 6.
        for (int i = 0; i < indexes.Length; i++)
            indexes[i] = (i / TriangleCorners.Length * Corners) + TriangleCorners[i % TriangleCorners.Length];

        vertices = new Vertex[quads * Corners];
        vertexBuffer = new DynamicVertexBuffer(device, Layout, vertices.Length, BufferUsage.WriteOnly);
        indexBuffer = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, indexes.Length, BufferUsage.WriteOnly);
        indexBuffer.SetData(indexes);
    }

    readonly record struct Vertex(Vector2 Position, Vector2 Source, uint Tint);
}
