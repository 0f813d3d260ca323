namespace Kerbside.Desktop.Rendering;

/// <summary>Passes over a whole finished picture: copying, smoothing edges and blurring.</summary>
internal sealed unsafe class Filters
{
    /// <summary>Blurring is done at this height, so it looks the same and costs the same in any window.</summary>
    private const float BlurHeight = 180;

    private static readonly Vector4 Whole = new(1, 1, 0, 0);
    private static readonly Vector4 UpsideDown = new(1, -1, 0, 1);

    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    private readonly Lazy<Shader> copy = Filter("COPY");
    private readonly Lazy<Shader> smooth = Filter("SMOOTH");
    private readonly Lazy<Shader> shrink = Filter("SHRINK");
    private readonly Lazy<Shader> blur = Filter("BLUR");
    private Surface? small;
    private Surface? scratch;

    /// <summary>Runs the shader in use over the whole viewport.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    /// <summary>
    /// Draws a picture over the viewport. The window is stored bottom row first, so it needs <paramref name="flip"/>.
    /// </summary>
    public void Show(Surface source, bool smoothEdges, bool flip) =>
        Run((smoothEdges ? smooth : copy).Value, source, flip ? UpsideDown : Whole, Vector2.One / source.Size);

    public void Blur(Surface surface, Rect area, float strength)
    {
        var size = area.Size * Math.Min(BlurHeight / area.Height, 1);
        var (a, b) = (Surface.Fitted(ref small, size, hasDepth: false), Surface.Fitted(ref scratch, size, hasDepth: false));
        var (share, corner) = (area.Size / surface.Size, new Vector2(area.Min.X, surface.Height - area.Max.Y) / surface.Size);

        a.Begin();
        Run(shrink.Value, surface, new Vector4(share.X, share.Y, corner.X, corner.Y), share / a.Size / 4);
        b.Begin();
        Run(blur.Value, a, Whole, new Vector2(strength / a.Width, 0));
        a.Begin();
        Run(blur.Value, b, Whole, new Vector2(0, strength / a.Height));
        surface.Begin(area);
        Show(a, smoothEdges: false, flip: false);
        surface.Finish();
    }

    private static Lazy<Shader> Filter(string kind) => new(() => new Shader("cover.vert", "filter.frag", kind));

    private void Run(Shader shader, Surface source, Vector4 uvTransform, Vector2 step)
    {
        shader.Use();
        shader.Set(Uniform.UvTransform, uvTransform);
        shader.Set(Uniform.Step, new Vector4(step, source.Width, source.Height));
        Gl.ActiveTexture(Gl.Texture0 + Shader.PictureUnit);
        source.BindPicture();
        default(Pipeline).Apply();
        Cover();
    }
}
