namespace Kerbside.Desktop.Rendering;

/// <summary>
/// Turns draw lists into pixels. Cameras draw into off-screen surfaces; the window's surface is then shown with its
/// edges smoothed, and the canvases go on top, untouched by any filter.
/// </summary>
internal sealed unsafe class Renderer : IRenderer
{
    private const int FramesPerCompilerRelease = 60;

    private readonly GpuAssets assets;
    private readonly Filters filters = new();
    private readonly ShadowPass shadows;
    private readonly MeshPass meshes;
    private readonly SkyPass sky;
    private readonly QuadPass quads;
    private Surface? scene;
    private DrawCount shadowsDrawn;

    public Renderer()
    {
        assets = new GpuAssets(Quality);
        sky = new SkyPass(assets, filters);
        shadows = new ShadowPass(assets, Quality);
        meshes = new MeshPass(assets, Quality);
        quads = new QuadPass(assets);
    }

    public Quality Quality { get; } = Quality.Detect();

    /// <summary>How many copies the driver holds.</summary>
    public (int Meshes, int Textures) Uploaded => assets.Uploaded;

    public (long Meshes, long Textures, long Targets) UploadedBytes => assets.UploadedBytes;

    /// <summary>What the last frame drawn handed to the driver.</summary>
    public FrameCount LastFrame { get; private set; }

    /// <summary>Compiles the shaders that the loaded scenes will want, frees those they do not, and lets the compiler go.</summary>
    public void PrepareShaders()
    {
        meshes.Prepare(SceneObject.FindAllEvenInactive<MeshRenderer>().SelectMany(shown => shown.Materials));
        if (Quality.IsSoftware) Shader.ReleaseCompiler();
    }

    /// <summary>Draws into the window's back buffer, and sets the driver to work on it.</summary>
    public void Draw(DrawList frame, Vector2 size)
    {
        var before = assets.Drawn;
        shadowsDrawn = default;
        Compose(frame, size, output: null);
        LastFrame = new FrameCount(assets.Drawn - before, shadowsDrawn);
        shadows.KeepMeshes();
        assets.EndFrame();

        // The driver starts on what is flushed, and the next frame is simulated before this one is shown.
        Gl.Flush();
        if (Quality.IsSoftware && Time.FrameCount % FramesPerCompilerRelease == 0) Shader.ReleaseCompiler();
    }

    /// <summary>Frees every mesh and texture; each is uploaded again when it is next drawn.</summary>
    public void ReleaseAssets()
    {
        assets.ShrinkTo((0, 0));
        shadows.Forget();
        meshes.BeginScene();
    }

    public Texture ReadScreen(DrawList frame, Vector2 size)
    {
        using var output = new Surface((int)size.X, (int)size.Y, hasDepth: false);
        Compose(frame, size, output);
        var picture = output.Read();
        foreach (ref var pixel in picture.Pixels.AsSpan()) pixel = pixel with { A = 255 };
        return picture;
    }

    public Texture ReadViews(IReadOnlyList<View> views, IReadOnlyList<WorldPanel> panels, RenderTexture target)
    {
        var uploaded = assets.Uploaded;
        using var drawn = new Surface(target.Width, target.Height, Quality.Samples);
        foreach (var view in views) DrawView(view, panels, drawn);

        // What only this picture shows, such as a bus sitting for its icon, need not stay with the driver.
        assets.ShrinkTo(uploaded);

        using var output = new Surface(target.Width, target.Height, hasDepth: false);
        output.Begin();
        filters.Show(drawn, smoothEdges: Quality.Samples == 0, flip: false);
        return output.Read();
    }

    private static void ClearTo(Colour colour, int buffers)
    {
        new Pipeline(DepthUse.TestAndWrite).Apply();
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Gl.Clear(buffers);
    }

    private void Compose(DrawList frame, Vector2 size, Surface? output)
    {
        var top = DrawViews(frame, size);

        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)size.X, (int)size.Y);
        output?.Begin();
        if (top is null) ClearTo(Colour.Black, Gl.ColourBit);
        else filters.Show(scene!, smoothEdges: Quality.Samples == 0 && top.Blur == 0, flip: output is null);

        var toClip = Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        quads.Draw(frame.Screen, output is null ? toClip : toClip * Surface.Flip, DepthUse.Ignore, size);
    }

    /// <summary>Returns the last view that drew for the window, if any did.</summary>
    private View? DrawViews(DrawList frame, Vector2 size)
    {
        View? top = null;
        foreach (var view in frame.Views)
        {
            if (view.Target is { } target)
            {
                DrawView(view, frame.Panels, assets.SurfaceOf(target));
                continue;
            }

            var surface = Surface.Fitted(ref scene, size, Quality.Samples);
            if (top is null && (view.Area.Size != size || view.Camera.Background == CameraBackground.Keep))
            {
                surface.Begin();
                ClearTo(Colour.Black, Gl.ColourBit);
            }

            DrawView(top = view, frame.Panels, surface);
        }

        return top;
    }

    private void DrawView(View view, IReadOnlyList<WorldPanel> panels, Surface surface)
    {
        if (view.ShadowWidth > 0)
        {
            var before = assets.Drawn;
            shadows.Draw(view);
            shadowsDrawn += assets.Drawn - before;
        }

        var camera = view.Camera;
        surface.Begin(view.Area);
        var hasSky = camera.Background == CameraBackground.Sky;
        var clearsColour = camera.Background == CameraBackground.Colour || hasSky;
        ClearTo(hasSky ? SkyPass.BelowHorizon(view) : camera.BackgroundColour, Gl.DepthBit | (clearsColour ? Gl.ColourBit : 0));

        meshes.Begin(view);
        meshes.Draw(view.Solid);
        if (hasSky) sky.Draw(view, surface);
        meshes.Draw(view.Decals);
        meshes.Draw(view.Blended);
        DrawPanels(view, panels);

        surface.Finish();
        if (view.Blur > 0) filters.Blur(surface, view.Area, view.Blur);
    }

    private void DrawPanels(View view, IReadOnlyList<WorldPanel> panels)
    {
        for (var i = 0; i < panels.Count; i++)
        {
            var panel = panels[i];
            if (view.Camera.Sees.Contains(panel.Layer))
                quads.Draw(panel.Quads, panel.ToWorld * view.ToClip * Surface.Flip, panel.AlwaysOnTop ? DepthUse.Ignore : DepthUse.Test);
        }
    }
}
