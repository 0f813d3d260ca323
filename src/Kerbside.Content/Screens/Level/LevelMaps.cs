namespace Kerbside.Content.Screens;

/// <summary>A picture of a square of the world, north up.</summary>
public sealed record MapSheet(Rect Area, Texture Picture)
{
    public static MapSheet Of(CityPlan city) => new(city.MapArea, city.Map);
}

/// <summary>The minimap, and the pieces that it shares with the route map.</summary>
public static class LevelMaps
{
    public const float SmallSize = 184;

    private const float Rounding = 44;
    private const float MarkerMargin = 20;

    public static readonly Sprite BusMarker = IconPen.Make("BusMarker", pen => pen
        .Ink(Colour.White).Fill("M12 3L19.5 20.5L12 16.5L4.5 20.5Z", 4.5f)
        .Ink(Theme.Blue).Fill("M12 3L19.5 20.5L12 16.5L4.5 20.5Z", 1));

    public static SceneObject Small(MapSheet sheet)
    {
        var map = new MiniMap
        {
            followPlayer = true,
            isAngleFollowPlayer = true,
            isBigMapFollowPlayerAngle = false,
            setTimeScale = true,
            useRange = true,
            closeMapScale = 0.55f,
            openMapScale = 1.1f,
            openMapSize = new Vector2(1248, 688),
        };

        var content = Content(map, sheet);
        var window = Ui.Layer("Window",
            Ui.Image(null, sheet.Picture.Pixels[0].Unpack()).Stretched().TakingHits(),
            Ui.Box("Centre", 0, 0, content).Set(centre => map.center = centre.UiRect)).With(new UiMask { CornerRadius = SmallSize / 2 });
        map.drager = window.Add(new UiScrollView { Content = content.UiRect, Limit = ScrollLimit.Clamped });
        map.limits = [.. new[] { Align.Top, Align.Bottom, Align.Left, Align.Right }.Select(edge => Ui.Box("Limit", 0, 0).Inset(edge, Rounding))];
        map.rangePoint = Ui.Box("Range", 0, 0).Inset(Align.Top, MarkerMargin);
        map.closeButton = Ui.CloseButton(null).Keys(Key.M).Inset(Align.TopRight, 36);
        map.openFlags = [Ui.KeyCap("M", 28).At(Align.BottomLeft, 8, 8).Owner];
        map.closeFlags = [Ui.Scrim().Stretched(-2000).Owner];

        var root = Ui.Box("MiniMap", SmallSize, SmallSize,
            map.closeFlags[0],
            Ui.Image(Shapes.Rounded(SmallSize / 2 + 5), Tone.Hud.Face).Stretched(-5),
            window,
            map.rangePoint,
            map.closeButton,
            map.openFlags[0]).Holding(map.limits).With(map).Keys(Key.M);

        // The pivot is in the middle, from which the rim is measured; it opens to fill the screen from its corner.
        root.At(Align.TopRight).UiRect.Pivot = new Vector2(0.5f);
        root.UiRect.AnchoredPosition = -new Vector2(SmallSize / 2 + Theme.Gap);
        map.openMapAnchorPosition = -map.openMapSize / 2 - new Vector2(Theme.Gap);
        return root;
    }

    /// <summary>The city's picture inside the rectangle that takes the markers.</summary>
    public static SceneObject Content(CityMapView view, MapSheet sheet)
    {
        var picture = Ui.Image(null).Named("Picture");
        var content = Ui.Box("Map", 0, 0, Ui.Box("PictureRoot", 0, 0, picture).Set(root => view.mapImageRoot = root.UiRect));
        view.map = content.UiRect;

        // Only the current city's picture is ever shown, so the others are not painted.
        var pictures = CityPlan.Keys.Order().Select(key => key == Main.Sington.GetUserData().nowScene ? Source(sheet) : Ui.Image(null));
        return content.With(new ChangeMiniMap
        {
            maps = [.. pictures.Select(source => source.Hidden().In(content))],
            map = picture,
            mapParent = view.mapImageRoot,
            isMiniMap = view is MiniMap,
            miniMap = view as MiniMap,
            mapSelectCreater = view as MapSelectCreater,
        });
    }

    /// <summary>A pin whose tip is at its parent's origin, upright however the map turns.</summary>
    public static SceneObject Pin(string name, Colour colour, float size) => Ui.Box(name, 0, 0,
        Ui.Icon(Icons.Pin, size + 6).At(Align.Bottom, 0, -6),
        Ui.Icon(Icons.Pin, size, colour).At(Align.Bottom, 0, -2)).With(new StayUpright());

    private static UiImage Source(MapSheet sheet) => Ui.Image(Sprite.FromTexture(sheet.Picture))
        .Sized(sheet.Area.Width, sheet.Area.Height).At(Align.Centre, sheet.Area.Centre.X, sheet.Area.Centre.Y);
}
