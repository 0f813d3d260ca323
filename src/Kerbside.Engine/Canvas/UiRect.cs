namespace Kerbside.Engine.Canvas;

public enum Axis { X, Y }

/// <summary>
/// An object's rectangle, hung from anchors in its parent's. The anchored position and the object's local and world
/// positions are views of one place: set any of them and the others follow at once.
/// </summary>
public sealed class UiRect : Component
{
    [Copied] private Vector2 anchored;
    [Copied] private Vector2 size = new(100);

    // Where the anchors put the pivot, and the local position last written: a different one was set from outside.
    [Copied] private Vector2 origin;
    [Copied] private Vector2 written;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of this rectangle that the object's position stands for.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger this is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    public Vector2 AnchoredPosition
    {
        get => WasMovedFromOutside ? Owner.LocalPosition.XY - origin : anchored;
        set
        {
            anchored = value;
            if (Owner is not null) Place();
        }
    }

    /// <summary>The anchored position with the object's local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => AnchoredPosition.WithZ(Owner.LocalPosition.Z);
        set
        {
            Owner.LocalPosition = Owner.LocalPosition with { Z = value.Z };
            AnchoredPosition = value.XY;
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size in local units, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - ParentArea.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => size.X;
        set => SetLength(Axis.X, value);
    }

    public float Height
    {
        get => size.Y;
        set => SetLength(Axis.Y, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is at zero.</summary>
    public Rect Area => new(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>The upright box around the corners in world space, which on a screen canvas is pixels.</summary>
    public Rect WorldArea => Plane2D.Bounds(Area, Plane2D.Of(Owner.ToWorld));

    /// <summary>
    /// Where a layout last put this. It is put there again only when that changes, so tweens can move it.
    /// </summary>
    internal Vector2? Slot { get; set; }

    private Rect ParentArea => Owner?.Parent?.OwnRect?.Area ?? default;

    private bool WasMovedFromOutside => Owner is not null && Owner.LocalPosition.XY != written;

    public void SetLength(Axis axis, float length)
    {
        var delta = SizeDelta;
        delta[(int)axis] = length - (ParentArea.Size * (AnchorMax - AnchorMin))[(int)axis];
        SizeDelta = delta;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public void Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
    }

    /// <summary>
    /// The point of this rectangle's own space that lies under a pixel, on a screen or a world canvas.
    /// </summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Owner.PointToLocal(WorldCanvas?.PointUnder(pixel) ?? pixel.WithZ()).XY;

    /// <summary>The pixel at which a point of this rectangle's own space is seen.</summary>
    public Vector2 LocalToScreen(Vector2 point)
    {
        var inWorld = Owner.PointToWorld(point.WithZ());
        return (WorldCanvas?.Viewer?.WorldToScreen(inWorld) ?? inWorld).XY;
    }

    public bool ContainsPixel(Vector2 pixel) => Area.Contains(ScreenToLocal(pixel));

    private UiCanvas? WorldCanvas => Owner.GetInParents<UiCanvas>() is { InWorld: true } canvas ? canvas : null;

    internal override void Attached()
    {
        if (Owner.OwnRect.Exists()) throw new InvalidOperationException($"{Owner} already has a rectangle.");

        Owner.OwnRect = this;
        Rehang(keepLocalPosition: false);
        ReflowChildren();
    }

    /// <summary>Takes up a new parent's anchors, keeping either the local or the anchored position.</summary>
    internal void Rehang(bool keepLocalPosition)
    {
        if (keepLocalPosition || WasMovedFromOutside) anchored = Owner.LocalPosition.XY - OriginIn(ParentArea);
        Slot = null;
        Place();
        Resize();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;

        var area = Area;
        setting = value;
        if (Owner is null) return;

        anchored = AnchoredPosition;
        Place();
        size = SizeIn(ParentArea);
        if (Area != area) ReflowChildren();
    }

    private void Place()
    {
        origin = OriginIn(ParentArea);
        written = origin + anchored;
        Owner.LocalPosition = written.WithZ(Owner.LocalPosition.Z);
    }

    private void Resize()
    {
        if (size == SizeIn(ParentArea)) return;

        size = SizeIn(ParentArea);
        ReflowChildren();
    }

    private void ReflowChildren()
    {
        foreach (var child in Owner.Children)
        {
            if (child.OwnRect is not { } rect) continue;

            rect.AnchoredPosition = rect.AnchoredPosition;
            rect.Resize();
        }
    }

    private Vector2 OriginIn(Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Vector2 SizeIn(Rect parent) => parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
}
