namespace Kerbside.Content.Screens.Kit;

/// <summary>
/// The builders that screens are written in. Each makes one piece and returns its main component; containers take
/// objects or components and adopt them in order. Chain <see cref="Placing"/> and <see cref="Motion"/> on the result.
/// </summary>
public static partial class Ui
{
    /// <summary>A screen canvas; see <see cref="CanvasOrder"/>.</summary>
    public static SceneObject Canvas(string name, int order, params Destructible?[] children) =>
        Layer(name).With(new UiCanvas { Order = order }).Holding(children);

    /// <summary>A canvas that stands in the scene, <paramref name="metresWide"/> across.</summary>
    public static SceneObject WorldCanvas(string name, float width, float height, float metresWide, params Destructible?[] children)
    {
        var root = Box(name, width, height, children).With(new UiCanvas { InWorld = true });
        root.LocalScale = new Vector3(metresWide / width);
        return root;
    }

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static SceneObject Layer(string name, params Destructible?[] children) => Node(name).Stretched().Holding(children);

    /// <summary>An invisible rectangle of a given size.</summary>
    public static SceneObject Box(string name, float width, float height, params Destructible?[] children) =>
        Node(name).Sized(width, height).Holding(children);

    /// <summary>Side by side and centred; as large as they need until it is given a size.</summary>
    public static UiRow Row(params Destructible?[] children) => Line(new UiRow(), "Row", children);

    /// <summary>One below another and centred; as large as they need until it is given a size.</summary>
    public static UiColumn Column(params Destructible?[] children) => Line(new UiColumn(), "Column", children);

    public static UiGrid Grid(int columns, float cellWidth, float cellHeight, params Destructible?[] children) =>
        Node("Grid").Add(new UiGrid
        {
            PerLine = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(Theme.Gap),
            FitsWidth = true,
            FitsHeight = true,
        }).Holding(children);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static SceneObject Spacer() => Box("Spacer", 0, 0).Flex();

    public static SceneObject Gap(float length) => Box("Gap", length, length);

    public static UiImage Divider() => Image(null, Colour.White.WithAlpha(0.12f)).Named("Divider").Sized(0, 2).Wide();

    /// <summary>A sprite, or a plain rectangle, that lets the pointer through.</summary>
    public static UiImage Image(Sprite? sprite, Colour? tint = null) => Node(sprite?.Name is { Length: > 0 } name ? name : "Image")
        .Add(new UiImage { Sprite = sprite, Colour = tint ?? Colour.White, TakesHits = false })
        .Sized(sprite?.Size.X ?? 100, sprite?.Size.Y ?? 100);

    public static UiImage Icon(Sprite? icon, float size = 36, Colour? tint = null) =>
        Image(icon, tint).Named("Icon").Sized(size, size).Set(image => image.KeepsAspect = true);

    /// <summary>A photograph or a camera's view.</summary>
    public static UiRawImage Picture(Texture? texture, float width, float height) =>
        Box("Picture", width, height).Add(new UiRawImage { Texture = texture, TakesHits = false });

    /// <summary>A rounded plate in one colour, such as the theme's card, well or glass.</summary>
    public static UiImage Plate(Colour colour, float width, float height, params Destructible?[] children) =>
        Image(Shapes.Rounded(14), colour).Named("Plate").Sized(width, height).Holding(children);

    /// <summary>A raised panel that stacks its content, and is as tall as that needs.</summary>
    public static UiColumn Panel(float width, params Destructible?[] children) => Column(children)
        .Named("Panel")
        .With(new UiImage { Sprite = Shapes.Panel })
        .Padded(Theme.Margin + Theme.SmallGap, Theme.Margin + 4)
        .Width(width);

    /// <summary>Dims what is behind it and stops the pointer and the keys.</summary>
    public static UiImage Scrim() => Layer("Scrim").Add(new UiImage { Colour = Theme.Scrim });

    /// <summary>Stops the pointer and the keys unseen.</summary>
    public static UiImage Blocker() => Layer("Blocker").Add(new UiImage { Colour = Colour.Clear });

    /// <summary>The ground of a screen that has no 3D scene behind it.</summary>
    public static UiImage Backdrop() => Layer("Backdrop").Add(new UiImage { Colour = Colour.Hex(0x2A5DA3) })
        .Holding(Image(Shapes.FadeUp, Colour.Hex(0x14274A)).Stretched());

    /// <summary>A bar whose <paramref name="fill"/> shows its <see cref="UiImage.FillAmount"/>.</summary>
    public static UiImage Bar(out UiImage fill, float width, float height = 22, Colour? colour = null)
    {
        fill = Image(Shapes.Pill, colour ?? Theme.Yellow).Named("Fill").Stretched(Math.Min(3, height / 6));
        fill.Fill = FillMode.LeftToRight;
        return Image(Shapes.Pill, Theme.Well).Named("Bar").Sized(width, height).Holding(fill);
    }

    /// <summary>A counter over the scene: coins, fuel, passengers.</summary>
    public static UiImage Chip(Sprite icon, out UiText value, float width = 170)
    {
        value = Heading("0").Named("Value").FontSize(24).Stretched(new Edges(52, 16, 0, 0));
        return Image(Shapes.Pill, Theme.Glass).Named(icon.Name + "Chip").Sized(width, 48)
            .Holding(Icon(icon, 38).At(Align.Left, 7), value);
    }

    /// <summary>An icon with a number after it, as on a price.</summary>
    public static UiRow Amount(Sprite icon, out UiText value, float size = Theme.HeadingText) =>
        Row(Icon(icon, size * 1.25f), value = Heading("0").Named("Value").FontSize(size)).Named("Amount").Spaced(Theme.SmallGap);

    /// <summary>A round mark that draws the eye, hung on its parent's top right corner.</summary>
    public static UiImage Badge(string text = "!") => Image(Shapes.Circle).Named("Badge").Sized(30, 30).At(Align.TopRight, 8, 8)
        .Holding(Image(Shapes.Circle, Theme.Red).Stretched(2), Heading(text).FontSize(17).Stretched());

    /// <summary>A key of the keyboard, for hints and help.</summary>
    public static UiImage KeyCap(string key, float height = 36)
    {
        var label = Heading(key).FontSize(height * 0.46f).Tinted(Theme.Ink);
        var face = Image(Shapes.Rounded(7), Colour.Hex(0xF4F7FC)).Stretched(new Edges(0, 0, 0, height / 9));
        return Image(Shapes.Rounded(7), Colour.Hex(0x93A5C4)).Named("Key " + key)
            .Sized(Math.Max(height, label.PreferredWidth + height / 2), height)
            .Holding(face.Holding(label.Stretched()));
    }

    private static SceneObject Node(string name) => new(name) { Layer = Layers.UI };

    private static T Line<T>(T line, string name, Destructible?[] children) where T : UiLineLayout
    {
        (line.Spacing, line.Align, line.FitsWidth, line.FitsHeight) = (Theme.Gap, Align.Centre, true, true);
        return Box(name, 0, 0).Add(line).Holding(children);
    }
}
