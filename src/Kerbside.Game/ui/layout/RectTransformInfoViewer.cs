/*
 * Publishes a rectangle's layout values and can move its anchors onto its pivot. OnFrame stores a
 * snapshot in valueInfo, with the pivot's place in the parent worked out by
 * CaculateInParentAnchor. The instance setters hand that stored share to the static methods, which
 * rewrite anchors, position and length one axis at a time. They use the values of the last
 * OnFrame, so one must have run since the rectangle last changed.
 */
namespace Kerbside.Game.Ui;

/// <summary>
/// A rectangle's layout values. <paramref name="inParentAnchor"/> is where its pivot lies in the parent, in shares.
/// </summary>
public readonly record struct RectValueInfo(
    Vector2 anchoredPosition, Vector3 anchoredPosition3D, Vector2 anchorMax, Vector2 anchorMin, Vector2 offsetMax, Vector2 offsetMin,
    Vector2 pivot, Rect rect, Vector2 rectSize, Vector2 sizeDelta, Vector2 inParentAnchor);

/// <summary>
/// A layout aid that shows a rectangle's values, and can anchor it at its pivot without moving or resizing it.
/// </summary>
public sealed class RectTransformInfoViewer : Component
{
    /// <summary>The rectangle on this object when not set.</summary>
    public UiRect? targetRect;

    public RectValueInfo valueInfo { get; private set; }

    public static Vector2 CaculateInParentAnchor(UiRect item)
    {
        // Without a parent rectangle there is nothing to measure against, so both axes give the
        // middle.
        if (item.Owner.Parent?.Get<UiRect>() is not { } parent) return new Vector2(0.5f);

        return new Vector2(Along(0), Along(1));

        float Along(int axis) => CaculateAnchorPosition(
            item.AnchoredPosition[axis], parent.Size[axis], item.AnchorMin[axis], item.AnchorMax[axis], item.Pivot[axis]);
    }

    /// <summary>
    /// Adds the offset from the anchor point, as a share of the parent, to that anchor point. With
    /// a parent of 200, both anchors at 0.5 and a position of 20, the result is 20 / 200 + 0.5 =
    /// 0.6. A parent without length gives 0.5 instead of a division by zero.
    /// </summary>
    public static float CaculateAnchorPosition(
        float currentPosition, float parentSizeValue, float contentAnchorMin, float contentAnchorMax, float contentPivot) =>
        MathF.Abs(parentSizeValue) <= float.Epsilon
            ? 0.5f
            : currentPosition / parentSizeValue + float.Lerp(contentAnchorMin, contentAnchorMax, contentPivot);

    public static void SetToParentAnchorByAxis(UiRect? targetRect, Vector2 inParentAnchor, Axis axis)
    {
        if (!targetRect.Exists())
        {
            Log.Error("SetToParentAnchorByAxis Null targetRect value");
            return;
        }

        var index = (int)axis;
        // Read before the anchors change, because the size of a stretched rectangle depends on
        // them; SetLength restores it at the end.
        var length = targetRect.Size[index];
        targetRect.AnchorMin = targetRect.AnchorMin.WithElement(index, inParentAnchor[index]);
        targetRect.AnchorMax = targetRect.AnchorMax.WithElement(index, inParentAnchor[index]);
        // Both anchors now lie at the pivot's place, so an offset of 0 keeps it there.
        targetRect.AnchoredPosition = targetRect.AnchoredPosition.WithElement(index, 0);
        targetRect.SetLength(axis, length);
    }

    public static void SetToParentAnchorBothAxis(UiRect? targetRect, Vector2 inParentAnchor)
    {
        SetToParentAnchorByAxis(targetRect, inParentAnchor, Axis.X);
        // Skipped for a missing rectangle, so that the error is logged once and not once per axis.
        if (targetRect.Exists()) SetToParentAnchorByAxis(targetRect, inParentAnchor, Axis.Y);
    }

    public void SetHorizontalToParentAnchor() => SetToParentAnchorByAxis(targetRect, valueInfo.inParentAnchor, Axis.X);

    public void SetVerticalToParentAnchor() => SetToParentAnchorByAxis(targetRect, valueInfo.inParentAnchor, Axis.Y);

    public void SetAllAnchorToParentAnchor() => SetToParentAnchorBothAxis(targetRect, valueInfo.inParentAnchor);

    protected override void OnCreate() => targetRect ??= Get<UiRect>();

    protected override void OnFrame()
    {
        if (targetRect.IfExists() is not { } r) return;

        valueInfo = new RectValueInfo(
            r.AnchoredPosition, r.AnchoredPosition3D, r.AnchorMax, r.AnchorMin, r.OffsetMax, r.OffsetMin,
            r.Pivot, r.Area, r.Size, r.SizeDelta, CaculateInParentAnchor(r));
    }
}
