namespace Kerbside.Engine.Canvas;

public enum TrackDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>A control whose handle is dragged along a line.</summary>
public abstract class UiTrack : UiControl, IPressHandler, IDragHandler
{
    /// <summary>The way the value rises.</summary>
    public TrackDirection Direction { get; set; }

    /// <summary>Moved by its anchors along its parent, which is the track.</summary>
    public UiRect? Handle { get; set; }

    public Signal<float> Changed { get; } = new();

    bool IDragHandler.DragsAtOnce => true;

    private int Along => Direction <= TrackDirection.RightToLeft ? 0 : 1;

    private bool IsReversed => Direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer, pressed: true);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer, pressed: false);

    /// <summary>The pointer is at that share of the track, counted the way the value rises.</summary>
    private protected abstract void Follow(float share, bool pressed);

    /// <summary>Anchors a rectangle between two shares of the track.</summary>
    private protected void Span(UiRect? rect, float from, float to)
    {
        if (rect is null) return;

        var (min, max) = (rect.AnchorMin, rect.AnchorMax);
        (min[Along], max[Along]) = IsReversed ? (1 - to, 1 - from) : (from, to);
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
    }

    private void Follow(PointerEvent pointer, bool pressed)
    {
        var track = Handle?.Owner.Parent?.UiRect ?? UiRect;
        if (!CanInteract || track.Size[Along] <= 0) return;

        var share = (track.ScreenToLocal(pointer.Position) - track.Area.Min)[Along] / track.Size[Along];
        Follow(IsReversed ? 1 - share : share, pressed);
    }
}
