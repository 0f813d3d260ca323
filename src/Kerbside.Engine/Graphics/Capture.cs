namespace Kerbside.Engine.Graphics;

/// <summary>Reads drawn pixels back. Slow, so not for every frame. Without a renderer the pictures are blank.</summary>
public static class Capture
{
    /// <summary>
    /// The window's picture with its canvases. Ask after <see cref="Wait.EndOfFrame"/> to get the current frame.
    /// </summary>
    public static Texture Screen()
    {
        var (world, size) = (World.Current, App.ScreenSize);
        return world.Options.Renderer?.ReadScreen(world.DrawList, size) ?? new Texture((int)size.X, (int)size.Y);
    }

    /// <summary>
    /// What the cameras see now, each drawn over the one before, without the screen's canvases. They need not be
    /// enabled. A clear background colour gives a cut-out, as for an icon.
    /// </summary>
    public static Texture Cameras(int width, int height, params IEnumerable<Camera> cameras)
    {
        var world = World.Current;
        if (world.Options.Renderer is not { } renderer) return new Texture(width, height);

        var target = new RenderTexture(width, height);
        return renderer.ReadViews([.. cameras.Select(camera => world.Visuals.CollectOnce(camera, target))], world.DrawList.Panels, target);
    }
}
