namespace Kerbside.Testing;

/// <summary>A renderer whose every picture is of one colour. Giving a run one also makes it collect its views.</summary>
public sealed class BlindRenderer : IRenderer
{
    public Colour Colour { get; init; } = Colour.Blue;

    public Texture ReadScreen(DrawList frame, Vector2 size) => Plain(size);

    public Texture ReadViews(IReadOnlyList<View> views, IReadOnlyList<WorldPanel> panels, RenderTexture target) => Plain(target.Size);

    private Texture Plain(Vector2 size)
    {
        var picture = new Texture((int)size.X, (int)size.Y);
        Array.Fill(picture.Pixels, Colour);
        return picture;
    }
}
