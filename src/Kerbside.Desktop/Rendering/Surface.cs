namespace Kerbside.Desktop.Rendering;

/// <summary>An off-screen picture to draw into. Like every texture, it is stored top row first.</summary>
internal sealed unsafe class Surface : IGpuCopy
{
    private readonly uint picture = Gl.Make(Gl.GenTextures);
    private readonly uint pictureFrame = Gl.Make(Gl.GenFramebuffers);
    private readonly uint drawingFrame;
    private readonly List<uint> buffers = [];

    public Surface(int width, int height, int samples = 0, bool hasDepth = true)
    {
        (Width, Height) = (width, height);
        Bytes = (long)width * height * (4 + 4 * samples + (hasDepth ? 4 * Math.Max(samples, 1) : 0));
        int previous;
        Gl.GetIntegerv(Gl.FramebufferBinding, &previous);

        BindPicture();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        GpuTexture.SetSampling(Gl.Linear, Gl.ClampToEdge);
        Gl.BindFramebuffer(Gl.Framebuffer, pictureFrame);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, picture, 0);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColourBit);

        drawingFrame = samples > 0 ? Gl.Make(Gl.GenFramebuffers) : pictureFrame;
        Gl.BindFramebuffer(Gl.Framebuffer, drawingFrame);
        if (samples > 0) AttachBuffer(Gl.ColourAttachment, Gl.Rgba8, samples);
        if (hasDepth) AttachBuffer(Gl.DepthAttachment, Gl.Depth24, samples);

        // One may be made in the middle of a pass, by a material that shows it before its camera has drawn.
        Gl.BindFramebuffer(Gl.Framebuffer, (uint)previous);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public long Bytes { get; }

    /// <summary>Turns clip space upside down, so that what is drawn through it lands top row first.</summary>
    public static Matrix4x4 Flip => Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>The same surface if it has that size already, or else a new one in its place.</summary>
    public static Surface Fitted(ref Surface? surface, Vector2 size, int samples = 0, bool hasDepth = true)
    {
        size = Vector2.Max(Vector2.Round(size), Vector2.One);
        if (surface?.Size == size) return surface;

        surface?.Dispose();
        return surface = new Surface((int)size.X, (int)size.Y, samples, hasDepth);
    }

    /// <summary>Reads the bound framebuffer in its stored row order, back into straight alpha.</summary>
    public static Texture ReadBound(int width, int height)
    {
        var texture = new Texture(width, height);
        fixed (PackedColour* first = texture.Pixels) Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);
        foreach (ref var pixel in texture.Pixels.AsSpan())
        {
            if (pixel.A is > 0 and < 255) pixel = pixel.Unpack().Shaded(255f / pixel.A);
        }

        return texture;
    }

    public void BindPicture() => Gl.BindTexture(Gl.Texture2D, picture);

    public void Begin() => Begin(new Rect(Vector2.Zero, Size));

    /// <summary>Directs drawing and clearing to an area, in pixels from the bottom left.</summary>
    public void Begin(Rect area)
    {
        var (x, y, width, height) = ((int)area.Min.X, Height - (int)area.Max.Y, (int)area.Width, (int)area.Height);
        Gl.BindFramebuffer(Gl.Framebuffer, drawingFrame);
        Gl.Viewport(x, y, width, height);
        Gl.Scissor(x, y, width, height);
        Gl.Switch(Gl.ScissorTest, area.Size != Size);
    }

    /// <summary>
    /// Narrows drawing within the area begun to a band of its rows, given as shares of its height from the bottom of the
    /// viewport, with a pixel more on either side; <see cref="Begin(Rect)"/> widens it again.
    /// </summary>
    public void Band(Rect area, float low, float high)
    {
        var (x, y, width, height) = ((int)area.Min.X, Height - (int)area.Max.Y, (int)area.Width, (int)area.Height);
        var bottom = Math.Clamp((int)MathF.Floor(low * height) - 1, 0, height);
        var top = Math.Clamp((int)MathF.Ceiling(high * height) + 1, bottom, height);
        Gl.Scissor(x, y + bottom, width, top - bottom);
        Gl.Enable(Gl.ScissorTest);
    }

    /// <summary>Brings the picture up to date with what has been drawn.</summary>
    public void Finish()
    {
        Gl.Disable(Gl.ScissorTest);
        if (drawingFrame == pictureFrame) return;

        Gl.BindFramebuffer(Gl.ReadFramebuffer, drawingFrame);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, pictureFrame);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBit, Gl.Nearest);
    }

    public Texture Read()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, pictureFrame);
        return ReadBound(Width, Height);
    }

    public void Dispose()
    {
        foreach (var buffer in buffers) Gl.Free(Gl.DeleteRenderbuffers, buffer);
        if (drawingFrame != pictureFrame) Gl.Free(Gl.DeleteFramebuffers, drawingFrame);
        Gl.Free(Gl.DeleteFramebuffers, pictureFrame);
        Gl.Free(Gl.DeleteTextures, picture);
    }

    private void AttachBuffer(int attachment, int format, int samples)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        buffers.Add(buffer);
    }
}
