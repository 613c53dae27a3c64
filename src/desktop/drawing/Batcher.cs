/*
 * Gathers quads in an array of vertices and sends them to OpenGL together. Add writes four
 * vertices per quad and flushes when the array is full; Flush uploads and draws what is there and
 * starts again from zero. A caller must flush before changing OpenGL state, and after its last
 * quad.
 */
namespace Brickvolley.Desktop;

/// <summary>Collects quads, and draws them with one call in whatever state OpenGL is in.</summary>
sealed unsafe class Batcher
{
    /// <summary>
    /// In quads. Their 8192 vertices fit the 16-bit indices, which could address 16384 quads at
    /// most.
    /// </summary>
    const int Capacity = 2048;

    readonly Vertex[] vertices = new Vertex[4 * Capacity];
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    int count;

    public Batcher()
    {
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), true);
        // The layout counts floats while the offset is in bytes, so each input starts where the
        // one before it ends.
        for (int input = 0, offset = 0; input < Vertex.Layout.Length; offset += Vertex.Layout[input++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)input, Vertex.Layout[input], Rlgl.FLOAT, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)input);
        }

        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[6 * Capacity];
        // Six indices make two triangles from four vertices. Index 7, for example, is 7 / 6 * 4 +
        // 1 = 5, and the second quad gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + triangles[i % 6]);
        // Loaded while the vertex array is bound, because that array remembers its index buffer
        // for later draws.
        fixed (ushort* data = indices)
            Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>The number of draw calls since it was last set.</summary>
    public int Batches { get; set; }

    public void Add(in Quad quad, in Letterbox letterbox, Wash? wash = null)
    {
        if (count == Capacity)
            Flush();
        Vertex.Write(vertices.AsSpan(4 * count++, 4), quad, letterbox, wash);
    }

    public void Flush()
    {
        // An empty flush neither draws nor counts as a batch.
        if (count == 0)
            return;

        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, 4 * count * sizeof(Vertex), 0);
        Rlgl.DrawVertexArrayElements(0, 6 * count, null);
        Rlgl.DisableVertexArray();
        count = 0;
        Batches++;
    }
}
