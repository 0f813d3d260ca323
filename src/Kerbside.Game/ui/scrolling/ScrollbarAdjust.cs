/*
 * Replaces the look of a scrollbar's handle with a centred clone and adds a transparent clone as
 * press area. Control runs both ways: OnFrame places the clone from the scrollbar's value, while
 * Follow, on pointer events, places it from the pointer and writes the value back. The drag flag
 * decides which of the two positions the handle.
 */
namespace Kerbside.Game.Ui;

/// <summary>
/// Gives a thin scrollbar a wider unseen area to press, and a copy of its handle that stays under the pointer.
/// </summary>
public sealed class ScrollbarAdjust : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public UiScrollbar? scrollbar;
    public UiRect? targetCloneHandle;
    public UiRect? expandArea;

    /// <summary>The area's thickness, in thicknesses of the bar.</summary>
    public float expandScrollBarAreaValue = 1;

    private bool drag;

    /// <summary>
    /// The index of the bar's long axis in a vector, 0 for X and 1 for Y.
    /// </summary>
    private int Along => scrollbar!.Direction is TrackDirection.LeftToRight or TrackDirection.RightToLeft ? 0 : 1;

    /// <summary>
    /// Is 1 where the value grows along the positive axis and -1 where it grows against it.
    /// </summary>
    private int Sense => scrollbar!.Direction is TrackDirection.LeftToRight or TrackDirection.BottomToTop ? 1 : -1;

    /// <summary>
    /// The distance the handle's centre can move: a bar of 200 with a handle size of 0.25 leaves
    /// 150.
    /// </summary>
    private float Travel => scrollbar!.UiRect.Size[Along] * (1 - scrollbar.HandleSize);

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer, isHeld: true);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer, isHeld: true);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => Follow(pointer, isHeld: false);

    protected override void OnStart()
    {
        scrollbar ??= Get<UiScrollbar>();
        if (scrollbar?.Handle is not { } handle) return;

        // Hides the picture only; the handle remains the template for both clones, and CloneHandle
        // turns their images on again.
        handle.Require<UiImage>().Enabled = false;
        expandArea ??= CloneHandle(handle, "ExpandScrollArea");
        // Transparent and not disabled, because the image has to take the presses.
        expandArea.Require<UiImage>().Colour = Colour.White.WithAlpha(0);
        targetCloneHandle ??= CloneHandle(handle, "CloneHandle");
    }

    protected override void OnFrame()
    {
        if (!scrollbar.Exists() || !targetCloneHandle.Exists())
        {
            Enabled = false;
            return;
        }

        expandArea?.Size = BarSizeTimes(1, expandScrollBarAreaValue);
        targetCloneHandle.Size = BarSizeTimes(scrollbar.HandleSize, 1);
        // Value 0.5 is the bar's centre. With a travel of 150, value 0.75 lies 37.5 from it, on
        // the side given by Sense.
        if (!drag) PlaceHandle((scrollbar.Value - 0.5f) * Travel * Sense);
    }

    private static UiRect CloneHandle(UiRect handle, string name)
    {
        var copy = handle.Instantiate(handle.Owner.Parent);
        copy.Owner.Name = name;
        copy.Owner.ResetLocalPose();
        // With anchors and pivot in the middle, an anchored position is an offset from the bar's
        // centre, as PlaceHandle expects.
        copy.AnchorMin = copy.AnchorMax = copy.Pivot = new Vector2(0.5f);
        copy.AnchoredPosition = Vector2.Zero;

        var image = copy.Require<UiImage>();
        image.Enabled = image.TakesHits = true;
        return copy;
    }

    private Vector2 BarSizeTimes(float along, float across) =>
        scrollbar!.UiRect.Size * (Along == 0 ? new Vector2(along, across) : new Vector2(across, along));

    private void PlaceHandle(float offset) =>
        targetCloneHandle!.AnchoredPosition = (Along == 0 ? Vector2.UnitX : Vector2.UnitY) * offset;

    private void Follow(PointerEvent pointer, bool isHeld)
    {
        if (!scrollbar.Exists() || !targetCloneHandle.Exists()) return;

        drag = isHeld;
        var bar = scrollbar.UiRect;
        var offset = Scalar.Clamp((bar.ScreenToLocal(pointer.Position) - bar.Area.Centre)[Along], -Travel / 2, Travel / 2);
        PlaceHandle(offset);
        // The reverse of the sum in OnFrame. A handle that fills the bar has no travel, and the
        // value is left alone to avoid dividing by zero.
        if (Travel > 0) scrollbar.Value = 0.5f + Sense * offset / Travel;
    }
}
