namespace Kerbside.Desktop.Rendering;

/// <summary>
/// Draws a view's casters as the sun sees them, into the one shadow map that all views share. On a software driver
/// what stands still is drawn once into a wider window (<see cref="ShadowWindow"/>), the map is cut from that, and only
/// what moves is drawn over it each frame; the next window is drawn a share a frame while the last one serves.
/// </summary>
internal sealed unsafe class ShadowPass
{
    private const float SlopeBias = 1.5f;

    /// <summary>Frames over which the next window is drawn.</summary>
    private const int FramesPerWindow = 6;

    private readonly Shader solid = new("shadow.vert", "shadow.frag");
    private readonly Lazy<Shader> cutout = new(() => new Shader("shadow.vert", "shadow.frag", "CUTOUT"));
    private readonly GpuAssets assets;
    private readonly DepthTarget map;
    private readonly DepthTarget[] windows;
    private readonly int texelsPerStep;

    public ShadowPass(GpuAssets assets, Quality quality)
    {
        this.assets = assets;
        texelsPerStep = quality.ShadowTexels / View.ShadowSteps;

        // The map stays bound to its own unit for good.
        Gl.ActiveTexture(Gl.Texture0 + Shader.ShadowUnit);
        map = new DepthTarget(quality.ShadowTexels, compares: true);
        Gl.ActiveTexture(Gl.Texture0);
        windows = quality.IsSoftware ? [new(ShadowWindow.Steps * texelsPerStep), new(ShadowWindow.Steps * texelsPerStep)] : [];
    }

    public void Draw(View view)
    {
        var still = view.StillShadows!;
        if (windows.Length == 0)
        {
            // A graphics card draws everything each frame for less than the copy would cost.
            view.NextStillShadows?.MarkBuilt();
            map.Begin(clear: true);
            DrawCasters(still.Casters, view.ToShadow, 0, still.Casters.Count);
        }
        else
        {
            var next = view.NextStillShadows;
            // One target holds the window in use, the other the next; a window that neither holds is drawn whole at once.
            var holder = windows[0].Id == still.Id || (windows[1].Id != still.Id && windows[0].Id != next?.Id) ? windows[0] : windows[1];
            Build(holder, still, FramesPerWindow);
            if (next is not null && next != still) Build(holder == windows[0] ? windows[1] : windows[0], next, 1);
            CutMap(holder, view.ShadowOffset);
            map.Begin(clear: false);
        }

        foreach (ref readonly var item in view.Casters) DrawCaster(item, view.ToShadow);
    }

    /// <summary>Keeps the driver's copies of the meshes that the windows were drawn from, for the next window.</summary>
    public void KeepMeshes()
    {
        foreach (var target in windows)
        {
            foreach (var mesh in target.Meshes) assets.Keep(mesh);
        }
    }

    /// <summary>Forgets what the windows hold, so that nothing of a scene that has gone is kept.</summary>
    public void Forget()
    {
        foreach (var target in windows) (target.Id, target.Drawn) = (0, 0);
        foreach (var target in windows) target.Meshes.Clear();
    }

    /// <summary>Goes on drawing the window into the target, this many shares of it at once.</summary>
    private void Build(DepthTarget target, ShadowWindow window, int shares)
    {
        if (target.Id == window.Id && target.Drawn < 0) return;

        var casters = window.Casters;
        if (target.Id != window.Id)
        {
            (target.Id, target.Drawn) = (window.Id, 0);
            target.Meshes.Clear();
            target.Share = Math.Max(casters.Sum(item => item.Part.IndexCount) / FramesPerWindow, 1);
        }

        target.Begin(clear: target.Drawn == 0);
        var (first, indices) = (target.Drawn, 0);
        var last = first;
        while (last < casters.Count && indices < shares * target.Share) indices += casters[last++].Part.IndexCount;
        DrawCasters(casters, window.ToShadow, first, last);
        for (var i = first; i < last; i++) target.Meshes.Add(casters[i].Mesh);

        target.Drawn = last;
        if (last < casters.Count) return;

        target.Drawn = -1;
        window.MarkBuilt();
    }

    /// <summary>Copies the map's square out of the window, texel for texel.</summary>
    private void CutMap(DepthTarget window, (int X, int Y) offset)
    {
        var size = map.Texels;
        var (x, y) = ((ShadowWindow.Slack + offset.X) * texelsPerStep, (ShadowWindow.Slack + offset.Y) * texelsPerStep);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, window.Frame);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, map.Frame);
        Gl.BlitFramebuffer(x, y, x + size, y + size, 0, 0, size, size, Gl.DepthBit, Gl.Nearest);
    }

    private void DrawCasters(IReadOnlyList<DrawItem> casters, in Matrix4x4 toShadow, int first, int last)
    {
        for (var i = first; i < last; i++) DrawCaster(casters[i], toShadow);
    }

    private void DrawCaster(in DrawItem item, in Matrix4x4 toShadow)
    {
        var material = item.Material;
        var picture = material.Blend == Blend.Cutout ? material.Texture : null;
        var shader = picture is null ? solid : cutout.Value;
        shader.Use();
        shader.Set(Uniform.ToClip, item.ToWorld * toShadow);
        if (picture is not null)
        {
            shader.Set(Uniform.UvTransform, MeshPass.UvTransformOf(material));
            assets.Bind(Shader.PictureUnit, picture);
        }

        new Pipeline(DepthUse.TestAndWrite, MeshPass.FacingOf(item, flipped: false), DepthOffset: SlopeBias).Apply();
        assets.Draw(item.Mesh, item.Part);
    }

    /// <summary>A square depth texture to draw into; a window's records which one it holds and how far it is drawn.</summary>
    private sealed class DepthTarget
    {
        public DepthTarget(int texels, bool compares = false)
        {
            Texels = texels;
            var picture = Gl.Make(Gl.GenTextures);
            Gl.BindTexture(Gl.Texture2D, picture);
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, texels, texels, 0, Gl.DepthComponent, Gl.Float, null);
            GpuTexture.SetSampling(compares ? Gl.Linear : Gl.Nearest, Gl.ClampToEdge);
            if (compares) Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);

            Gl.BindFramebuffer(Gl.Framebuffer, Frame);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, picture, 0);
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
        }

        public uint Frame { get; } = Gl.Make(Gl.GenFramebuffers);

        public int Texels { get; }

        /// <summary>The window that it holds or is being drawn with; 0 for none.</summary>
        public long Id { get; set; }

        /// <summary>How many of the window's casters are drawn; below 0 once all are.</summary>
        public int Drawn { get; set; }

        /// <summary>Those that its window was drawn from.</summary>
        public HashSet<Mesh> Meshes { get; } = new(ReferenceEqualityComparer.Instance);

        /// <summary>The indices to draw in each share.</summary>
        public int Share { get; set; }

        public void Begin(bool clear)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, Frame);
            Gl.Viewport(0, 0, Texels, Texels);
            new Pipeline(DepthUse.TestAndWrite).Apply();
            if (clear) Gl.Clear(Gl.DepthBit);
        }
    }
}
