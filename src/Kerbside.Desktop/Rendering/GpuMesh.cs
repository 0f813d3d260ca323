/*
 * Keeps one mesh in a vertex array and two buffers, which the constructor fills and Draw reuses
 * for any part of the mesh. Indices are uploaded only at construction, while Draw sends the
 * vertices again whenever the mesh's version differs from the last one uploaded.
 */
namespace Kerbside.Desktop.Rendering;

/// <summary>A mesh's vertex and index buffers.</summary>
internal sealed unsafe class GpuMesh : IGpuCopy
{
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Make(Gl.GenBuffers);
    private readonly uint indices = Gl.Make(Gl.GenBuffers);
    private int version;

    public GpuMesh(Mesh mesh)
    {
        // Bound first, because the vertex array records the index buffer bound after it; Draw then
        // binds only the layout.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Gl.Upload<int>(Gl.IndexBuffer, mesh.Indices, Gl.StaticDraw);
        UploadVertices(mesh, Gl.StaticDraw);
        Bytes = (long)mesh.Indices.Length * sizeof(int) + (long)mesh.Vertices.Length * sizeof(Vertex);
        // Needs the vertex buffer that UploadVertices left bound, since each attribute pointer
        // captures it.
        Describe(sizeof(Vertex), (3, Gl.Float), (4, Gl.Byte), (2, Gl.Float), (4, Gl.UnsignedByte));
    }

    /// <summary>Describes the bound vertices, attribute by attribute. Bytes are read as fractions.</summary>
    public static void Describe(int stride, params ReadOnlySpan<(int Count, int Type)> attributes)
    {
        // Offsets add up in order without padding, so the mesh's four attributes start at bytes 0,
        // 12, 16 and 24.
        for (int i = 0, offset = 0; i < attributes.Length; i++)
        {
            var (count, type) = attributes[i];
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, count, type, type == Gl.Float ? (byte)0 : (byte)1, stride, offset);
            offset += type == Gl.Float ? count * sizeof(float) : count;
        }
    }

    public long Bytes { get; }

    public void Draw(Mesh mesh, MeshPart part)
    {
        Gl.BindVertexArray(layout);
        if (version != mesh.Version) UploadVertices(mesh, Gl.StreamDraw);
        // The start is a byte offset, so first index 6 becomes 24.
        Gl.DrawElements(Gl.Triangles, part.IndexCount, Gl.UnsignedInt, part.FirstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    private void UploadVertices(Mesh mesh, int usage)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, mesh.Vertices, usage);
        version = mesh.Version;
    }
}
