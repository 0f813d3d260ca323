namespace Kerbside.Desktop.Rendering;

/// <summary>A mesh's vertex and index buffers.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Make(Gl.GenBuffers);
    private readonly uint indices = Gl.Make(Gl.GenBuffers);
    private int version;

    public GpuMesh(Mesh mesh)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Gl.Upload<int>(Gl.IndexBuffer, mesh.Indices, Gl.StaticDraw);
        UploadVertices(mesh, Gl.StaticDraw);
        Describe(sizeof(Vertex), 3, 3, 2);
    }

    /// <summary>Describes the bound vertices: attributes of so many floats each, and then a packed colour.</summary>
    public static void Describe(int stride, params ReadOnlySpan<int> floats)
    {
        var offset = 0;
        for (var i = 0; i < floats.Length; offset += floats[i++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, floats[i], Gl.Float, 0, stride, offset);
        }

        Gl.EnableVertexAttribArray(floats.Length);
        Gl.VertexAttribPointer(floats.Length, 4, Gl.UnsignedByte, 1, stride, offset);
    }

    public void Draw(Mesh mesh, MeshPart part)
    {
        Gl.BindVertexArray(layout);
        if (version != mesh.Version) UploadVertices(mesh, Gl.StreamDraw);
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
