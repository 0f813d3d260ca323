namespace Kerbside.Desktop.Rendering;

/// <summary>Meshes, textures and render targets, uploaded when first drawn and again when they change.</summary>
internal sealed unsafe class GpuAssets(Quality quality)
{
    private const int FramesPerSweep = 20;

    // A mesh is uploaded by a plain copy; a texture may have to be painted again, so it stays for the scene unless it
    // asks to go. Textures are swept every frame.
    private const int MeshIdleSweeps = 1;
    private const int UnseenTextureSweeps = 10;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), MeshIdleSweeps);

    private readonly GpuCache<Texture, GpuTexture> textures = new(
        _ => new GpuTexture(), texture => texture is { LetGoUnseen: true, IsRemakeable: true } ? UnseenTextureSweeps : int.MaxValue);

    // What a camera drew exists nowhere else, so it is kept however long it goes unseen.
    private readonly GpuCache<RenderTexture, Surface> targets = new(
        texture => new Surface(texture.Width, texture.Height, quality.Samples), int.MaxValue);

    private int frames;

    public (int Meshes, int Textures) Uploaded => (meshes.Count, textures.Count);

    /// <summary>The bytes that the driver holds for meshes, textures and render targets.</summary>
    public (long Meshes, long Textures, long Targets) UploadedBytes => (meshes.Bytes, textures.Bytes, targets.Bytes);

    /// <summary>Everything drawn so far; the renderer takes differences.</summary>
    public DrawCount Drawn { get; private set; }

    /// <summary>Frees what was uploaded since then, within one frame.</summary>
    public void ShrinkTo((int Meshes, int Textures) uploaded)
    {
        meshes.ShrinkTo(uploaded.Meshes);
        textures.ShrinkTo(uploaded.Textures);
    }

    public Surface SurfaceOf(RenderTexture texture) => targets[texture];

    public void Draw(Mesh mesh, MeshPart part)
    {
        meshes[mesh].Draw(mesh, part);
        Drawn += new DrawCount(1, part.IndexCount / 3);
    }

    /// <summary>Counts the mesh's copy as drawn, if it has one, so that it is not freed as unused.</summary>
    public void Keep(Mesh mesh) => meshes.Keep(mesh);

    public void Bind(int unit, Texture texture)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        if (texture is RenderTexture target) targets[target].BindPicture();
        else textures[texture].Bind(texture, quality);
    }

    public void EndFrame()
    {
        // They are few and large, and the garage can drop one a frame.
        textures.Sweep();
        if (++frames % FramesPerSweep != 0) return;

        meshes.Sweep();
        targets.Sweep();
    }
}
