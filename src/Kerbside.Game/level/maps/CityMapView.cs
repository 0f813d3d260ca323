namespace Kerbside.Game.Level;

/// <summary>What the minimap and the route map share: a picture of the city, north up, with markers on it.</summary>
public abstract class CityMapView : UiElement
{
    /// <summary>The parent of the markers.</summary>
    public UiRect map = null!;

    /// <summary>The picture, drawn at one unit a metre and scaled by <see cref="scale"/>.</summary>
    public UiRect mapImageRoot = null!;

    public UiScrollView drager = null!;

    /// <summary>Canvas units to a metre.</summary>
    public float scale = 1;

    /// <summary>Added to a world position's x and z before scaling.</summary>
    public Vector2 centeroffset;

    public List<MiniMapPoint> points = [];

    /// <summary>
    /// With <see cref="useRange"/>, the pixels from the middle to <see cref="rangePoint"/> on the round map's rim.
    /// </summary>
    public float range = 1;

    public bool useRange;
    public SceneObject? rangePoint;

    public void AddPoint(MiniMapPoint miniPoint)
    {
        if (points.Contains(miniPoint)) return;

        var size = new Vector2(miniPoint.width, miniPoint.height);
        miniPoint.inMiniMapUI = AddImage(miniPoint.Owner.Name, miniPoint.pointSptite, size, miniPoint.uiColor);
        points.Add(miniPoint);
    }

    public void RemovePoint(MiniMapPoint miniPoint)
    {
        miniPoint.inMiniMapUI.IfExists()?.Owner.Destroy();
        points.Remove(miniPoint);
    }

    /// <summary>
    /// Blocks lie between the picture and the markers, at their world coordinates without offset or scale.
    /// </summary>
    public void AddMapKuai(MiniMapKuai miniMapKuai)
    {
        var block = miniMapKuai.Owner;
        miniMapKuai.inMiniMapUI = AddImage(block.Name, miniMapKuai.mapSprite, new Vector2(miniMapKuai.size), miniMapKuai.uiColor);

        var image = miniMapKuai.inMiniMapUI.Owner;
        (image.LocalPosition, image.LocalRotation) = (block.Position.XZ.WithZ(), HeadingOf(block));
        image.SiblingIndex = mapImageRoot.Owner.Parent == map.Owner ? mapImageRoot.Owner.SiblingIndex + 1 : 0;
    }

    public void FreshRange()
    {
        if (useRange && rangePoint.Exists()) range = rangePoint.Position.Y - Owner.Position.Y;
    }

    /// <summary>Puts a marker where something is in the city, turned the way it faces.</summary>
    protected void PlaceMarker(SceneObject marker, SceneObject inCity) =>
        (marker.LocalPosition, marker.LocalRotation) = (((inCity.Position.XZ + centeroffset) * scale).WithZ(), HeadingOf(inCity));

    private static Quaternion HeadingOf(SceneObject inCity) => Quaternion.FromEuler(0, 0, -inCity.Forward.Heading);

    private UiImage AddImage(string name, Sprite? sprite, Vector2 size, Colour colour)
    {
        var image = new SceneObject(name, map.Owner);
        image.UiRect.SizeDelta = size;
        return image.Add(new UiImage { Sprite = sprite, Colour = colour, TakesHits = false });
    }
}
