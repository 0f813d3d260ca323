/*
 * Measures the frame and the content, derives from them a range of positions on one axis, and
 * moves the content through that range each frame. The measured sizes are kept, and a change in
 * either leads to a new measurement before the next move. MoveStep relies on the stored range and
 * sign, so UpdateMoveConfig must have run before it.
 */
namespace Kerbside.Game.Ui;

/// <summary>A marquee: the content leaves its frame on one side and comes back on the other.</summary>
public sealed class ContentScrollAnimation : Component
{
    public static Vector2 centerPivot = new(0.5f);
    public static float maxDefaultFontSizeRatio = 0.89f;

    public UiRect showArea = null!;
    public UiRect content = null!;
    public TrackDirection direction;
    public float addtionOffset;
    public bool ignoreTimeScale = true;
    public float moveSpeed = 300;

    private Vector2 showAreaSize, contentSize, moveRange;
    private bool isHorizontal;
    private int moveDirectonSign;

    /// <summary>
    /// The index of the moving axis in a vector: 0 is X, 1 is Y.
    /// </summary>
    private int Along => isHorizontal ? 0 : 1;

    /// <summary>
    /// Call this after changing the direction or the offset, as OnFrame only notices changed sizes.
    /// </summary>
    public void UpdateMoveConfig()
    {
        (showAreaSize, contentSize) = (showArea.Size, content.Size);
        isHorizontal = direction is TrackDirection.LeftToRight or TrackDirection.RightToLeft;
        moveDirectonSign = direction is TrackDirection.LeftToRight or TrackDirection.BottomToTop ? 1 : -1;
        // Should a new font size alter the content's size, the measured size is written back
        // below, so OnFrame does not see a change.
        CheckTextFontSize();
        (content.Pivot, content.Size) = (centerPivot, contentSize);

        // With the pivot centred, a frame of 400, content of 200 and no offset give -300 to 300,
        // where the two just part.
        var half = (showAreaSize + contentSize)[Along] / 2 + addtionOffset;
        moveRange = new Vector2(-half, half);
    }

    /// <summary>Where a position on the axis is one frame later.</summary>
    public float MoveStep(float axisPositionValue)
    {
        var position = axisPositionValue + moveSpeed * moveDirectonSign * (ignoreTimeScale ? Time.RealDelta : Time.Delta);
        var (low, high, range) = (moveRange.X, moveRange.Y, moveRange.Y - moveRange.X);
        if (range <= 0) return 0;
        // In a range of -300 to 300, 310 becomes 310 - 600 = -290. The ceiling takes off as many
        // whole ranges as a long frame overshot.
        if (position > high) return position - range * MathF.Ceiling((position - high) / range);
        return position < low ? position + range * MathF.Ceiling((low - position) / range) : position;
    }

    public void CheckTextFontSize()
    {
        // Only ever lowers the size: a content height of 40 allows at most 35, cut from 35.6.
        if (isHorizontal && content.Get<UiText>() is { ShrinksToFit: false } text)
            text.FontSize = Math.Min(text.FontSize, (int)(contentSize.Y * maxDefaultFontSizeRatio));
    }

    protected override void OnStart() => UpdateMoveConfig();

    protected override void OnFrame()
    {
        if (showArea.Size != showAreaSize || content.Size != contentSize) UpdateMoveConfig();

        var position = content.AnchoredPosition;
        position[Along] = MoveStep(position[Along]);
        content.AnchoredPosition = position;
    }
}
