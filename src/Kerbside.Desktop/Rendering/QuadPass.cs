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

    /// <param name="viewport">
    /// The whole target's size in pixels, when nothing else limits drawing to a part of it: a clipped batch is then
    /// confined to its area, so that a software driver shades none of the pixels that the clip would blank.
    /// </param>
    public void Draw(QuadList quads, Matrix4x4 toClip, DepthUse depth, Vector2? viewport = null)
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
            if (viewport is { } size) Confine(shader == plain ? null : area, toClip, size);
            Gl.DrawElements(Gl.Triangles, batch.QuadCount * Corners.Length, Gl.UnsignedInt, batch.FirstQuad * Corners.Length * sizeof(int));
        }

        if (viewport is not null) Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>
    /// Scissors to the pixels that an area covers, and a pixel more for the clip's soft rim, which fades out within half a
    /// pixel; or lets the whole target be drawn.
    /// </summary>
    private static void Confine(Rect? area, Matrix4x4 toClip, Vector2 size)
    {
        if (area is not { } shown)
        {
            Gl.Disable(Gl.ScissorTest);
            return;
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var place = shown.At(new Vector2(corner & 1, corner >> 1));
            var clip = Vector4.Transform(new Vector4(place, 0, 1), toClip);
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * size / 2;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }

        var (x, y) = ((int)Math.Clamp(MathF.Floor(low.X) - 1, 0, size.X), (int)Math.Clamp(MathF.Floor(low.Y) - 1, 0, size.Y));
        var (right, top) = ((int)Math.Clamp(MathF.Ceiling(high.X) + 1, x, size.X), (int)Math.Clamp(MathF.Ceiling(high.Y) + 1, y, size.Y));
        Gl.Scissor(x, y, right - x, top - y);
        Gl.Enable(Gl.ScissorTest);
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
