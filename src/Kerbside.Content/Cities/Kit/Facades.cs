/*
 * Packs the pictures that walls need into one sheet of 1024 pixels square and hands out the part
 * that each one fills. The private cell methods place a picture in pixels, and Uv turns that into
 * the texture coordinates which the public methods return. The same layout is painted by day and
 * again for the night glow, so one rectangle serves both. Static members are set from top to
 * bottom, so Shops must stand above Signs, which copies it. Repeating glazing has materials of its
 * own, fetched through Of.
 */
namespace Kerbside.Content.Cities;

/// <summary>
/// The values count from 0 and pick the column in WindowCell. Eight styles, each unlit and lit, at
/// 64 pixels fill the sheet's 1024 exactly, so a ninth would fall off its edge.
/// </summary>
public enum WindowStyle { Sash, Cottage, Modern, GreenShutters, BlueShutters, RedShutters, Flowers, Tall }

/// <summary>Walls that are all windows, drawn as one repeating picture.</summary>
public enum Glazing { Curtain, Ribbon, Punched }

/// <summary>
/// One picture that holds every window, door, shop window and sign of the cities, and a second of how they shine
/// at night.
/// </summary>
public static partial class Facades
{
    /// <summary>Windows across and down one repeat of a <see cref="Glazing"/>.</summary>
    public const int Panes = 8;

    /// <summary>
    /// Doors, posters and icons share a row: 6 doors of 64 pixels end at 384, where the posters
    /// begin, and 4 posters of 80 end at 704, where the icons begin.
    /// </summary>
    public const int DoorKinds = 6;
    public const int DisplayKinds = 4;
    public const int PosterKinds = 4;

    private const int Size = 1024;
    private const int SignColumns = 5;

    /// <summary>
    /// Six to one, the shape that Fronts.Sign draws. Five across take 1020 of the 1024 pixels.
    /// </summary>
    private static readonly Vector2 SignSize = new(204, 34);

    public static IReadOnlyList<(string Name, Colour Colour)> Shops { get; } =
    [
        ("BAKERY", Palette.Wood), ("BOOKS", Palette.Navy), ("CAFE", Palette.Red), ("FLOWERS", Palette.Leaf),
        ("FISH & CHIPS", Palette.Blue),
        ("GROCER", Palette.Pine), ("TOYS", Palette.Orange), ("PIZZA", Palette.Red),
        ("BARBER", Palette.Navy), ("ICE CREAM", Palette.Coral),
        ("MUSIC", Palette.Plum), ("CYCLES", Palette.Teal), ("TEA ROOM", Palette.Teal),
        ("CHEMIST", Palette.Leaf), ("DELI", Palette.Brick),
        ("ANTIQUES", Palette.Plum), ("HOTEL", Palette.Navy), ("SHOES", Palette.Orange),
        ("NOODLES", Palette.Red), ("GALLERY", Palette.Charcoal),
    ];

    private static readonly (string Name, Colour Colour)[] Signs =
    [
        .. Shops,
        ("BUS DEPOT", Palette.Navy), ("SCHOOL", Palette.Orange), ("FUEL", Palette.Red),
        ("DINER", Palette.Teal), ("PARCELS", Palette.Wood),
        ("REST AREA", Palette.Pine), ("POLICE", Palette.Blue), ("HOSPITAL", Palette.Red),
        ("TRAILERS", Palette.Charcoal), ("QUAY", Palette.Navy),
        ("MARKET", Palette.Pine), ("MUSEUM", Palette.Plum), ("CARGO", Palette.Blue),
        .. CityPlan.Keys.SelectMany(key => CityPlan.Of(key).Destinations.OfType<Stop>()).Select(stop => (stop.Name, Palette.Navy)),
    ];

    private static readonly Material[] Glazings = [.. Enum.GetValues<Glazing>().Select(MakeGlazing)];

    public static Material Material { get; } = new()
    {
        Name = "Facades",
        Texture = Texture.PaintLarge(Size, Size, canvas => PaintSheet(new Brush(canvas, Night: false))),
        EmissionTexture = Texture.PaintLarge(Size / 2, Size / 2, canvas =>
        {
            // Half the pixels but the same drawing coordinates, so a cell lies at the same
            // fraction of both sheets.
            canvas.Scale(0.5f);
            PaintSheet(new Brush(canvas, Night: true));
        }),
        Emission = Colour.White,
        GlowsAtNight = true,
    };

    /// <summary>Every material whose windows light up.</summary>
    public static IEnumerable<Material> Lit => [Material, .. Glazings];

    public static Rect Clock => Uv(IconCell(0));

    public static Rect BusSign => Uv(IconCell(1));

    public static Rect CrossingSign => Uv(IconCell(2));

    public static Rect Shutter => Uv(IconCell(3));

    public static Material Of(Glazing glazing) => Glazings[(int)glazing];

    public static Rect Window(WindowStyle style, bool lit) => Uv(WindowCell(style, lit));

    /// <summary>Metres.</summary>
    public static Vector2 SizeOf(WindowStyle style) => style switch
    {
        WindowStyle.Sash or WindowStyle.Flowers => new(1.3f, 1.85f),
        WindowStyle.Cottage => new(1.5f, 1.35f),
        WindowStyle.Modern => new(2.1f, 1.7f),
        WindowStyle.Tall => new(1.4f, 2.3f),
        _ => new(2.05f, 1.65f),
    };

    public static Rect Door(int kind) => Uv(DoorCell(kind % DoorKinds));

    public static Rect Display(int kind) => Uv(DisplayCell(kind % DisplayKinds));

    public static Rect Poster(int kind) => Uv(PosterCell(kind % PosterKinds));

    /// <summary>A board six times as wide as it is high.</summary>
    public static Rect Sign(string name) => Uv(SignCell(Array.FindIndex(Signs, sign => sign.Name == name)));

    private static Rect WindowCell(WindowStyle style, bool lit) => new(((int)style * 2 + (lit ? 1 : 0)) * 64, 0, 64, 96);

    private static Rect DisplayCell(int kind) => new(kind * 256, 96, 256, 128);

    private static Rect DoorCell(int kind) => new(kind * 64, 224, 64, 128);

    private static Rect PosterCell(int kind) => new(384 + kind * 80, 224, 80, 128);

    private static Rect IconCell(int index) => new(704 + index * 80, 224, 80, 80);

    /// <summary>
    /// Boards run left to right, then down from y = 356. MARKET, at index 30, lands in column 0 of
    /// row 6, at y = 560. The index must come from a name that Signs holds, since FindIndex gives
    /// -1 for others.
    /// </summary>
    private static Rect SignCell(int index) =>
        new(index % SignColumns * SignSize.X, 356 + index / SignColumns * SignSize.Y, SignSize.X, SignSize.Y);

    /// <summary>
    /// Takes 1.5 pixels off each side, so that texture filtering does not pull in the neighbouring
    /// picture. The lit Cottage window, 192 to 256 across, becomes 193.5 to 254.5 before the
    /// division.
    /// </summary>
    private static Rect Uv(Rect cell) => new(cell.Grow(-1.5f).Min / Size, cell.Grow(-1.5f).Max / Size);
}
