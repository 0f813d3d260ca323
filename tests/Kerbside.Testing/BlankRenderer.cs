namespace Kerbside.Testing;

/// <summary>Makes a headless run collect what its cameras see, as a window does, without drawing it.</summary>
public sealed class BlankRenderer : IRenderer
{
    public Texture ReadScreen(DrawList frame, Vector2 size) => new((int)size.X, (int)size.Y);

    public Texture ReadViews(IReadOnlyList<View> views, IReadOnlyList<WorldPanel> panels, RenderTexture target) =>
        new(target.Width, target.Height);
}
