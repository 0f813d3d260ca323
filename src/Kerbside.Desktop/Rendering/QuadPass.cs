namespace Kerbside.Desktop.Rendering;

/// <summary>Draws the quads of a canvas, on the screen or standing in the world.</summary>
internal sealed unsafe class QuadPass
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly Shader plain = new("quad.vert", "quad.frag");
    private readonly Lazy<Shader> clipped = new(() => new Shader("quad.vert", "quad.frag", "CLIPPED"));
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Make(Gl.GenBuffers);
    private readonly GpuAssets assets;
    private int capacity;

    public QuadPass(GpuAssets assets)
    {
        this.assets = assets;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.IndexBuffer, Gl.Make(Gl.GenBuffers));
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        GpuMesh.Describe(sizeof(QuadVertex), (2, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte));
    }

    public void Draw(QuadList quads, Matrix4x4 toClip, DepthUse depth)
    {
        if (quads.Batches.IsEmpty) return;

        Upload(quads.Vertices);
        new Pipeline(depth, Blends: true).Apply();
        foreach (var batch in quads.Batches)
        {
            var (area, radius) = batch.Clip;
            var shader = batch.Clip == QuadClip.None ? plain : clipped.Value;
            shader.Use();
            shader.Set(Uniform.ToClip, toClip);
            if (shader != plain)
            {
                shader.Set(Uniform.ClipArea, new Vector4(area.Centre, area.Width / 2, area.Height / 2));
                shader.Set(Uniform.ClipRadius, new Vector4(Math.Min(radius, Math.Min(area.Width, area.Height) / 2)));
            }

            assets.Bind(Shader.PictureUnit, batch.Texture);
            Gl.DrawElements(Gl.Triangles, batch.QuadCount * Corners.Length, Gl.UnsignedInt, batch.FirstQuad * Corners.Length * sizeof(int));
        }
    }

    private void Upload(ReadOnlySpan<QuadVertex> corners)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Upload(Gl.ArrayBuffer, corners, Gl.StreamDraw);
        if (corners.Length / 4 <= capacity) return;

        capacity = corners.Length / 2;
        var indices = new int[capacity * Corners.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = i / Corners.Length * 4 + Corners[i % Corners.Length];
        Gl.Upload<int>(Gl.IndexBuffer, indices, Gl.StaticDraw);
    }
}
