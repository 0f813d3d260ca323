/*
 * Shows a text for a given real time, then fades it and returns itself to HintInfoManage. Init
 * prepares the line and estimates its size, OnFrame waits for fadesAt and lowers the alpha, and
 * Finish ends it. MoveUp shifts the line unless it is fixed.
 */
namespace QZHintInfo;

/// <summary>One line of the hint overlay, which fades when its time is up and goes back to the pool.</summary>
public sealed class HintInfo : Component
{
    private const float RowHeight = 20;
    private const float IdeographWidth = 15;
    private const float LetterWidth = 6;
    private const float FadeRate = 5; // a second
    private const float GoneAlpha = 0.01f;

    public UiText showinfo = null!;

    /// <summary>Is not pushed up by newer hints.</summary>
    public bool isFixedlocation;

    private double fadesAt;

    /// <summary>Estimated from the characters, not measured.</summary>
    public Vector2 nowInfoSize { get; private set; }

    public bool isActivate { get; private set; }

    /// <summary>
    /// Sets everything anew because a pooled line still carries its last use. It also clears
    /// isFixedlocation, so a caller must set that afterwards.
    /// </summary>
    internal void Init(string info, Colour colour, float time)
    {
        nowInfoSize = EstimateSize(info);
        Owner.LocalScale = Vector3.One;
        Owner.UiRect.Size = nowInfoSize;
        // A taller hint starts higher by its extra rows: at a height of 60 it is raised by 40.
        Owner.UiRect.AnchoredPosition = HintInfoManage.InitShowPosition + new Vector2(0, nowInfoSize.Y - RowHeight);
        (showinfo.Text, showinfo.Colour, showinfo.Wraps) = (info, colour, nowInfoSize.Y > RowHeight);
        fadesAt = Time.RealElapsed + time;
        (isFixedlocation, isActivate, Owner.Active) = (false, true, true);
        Log.Info(info);
    }

    internal void MoveUp(float distance)
    {
        if (!isFixedlocation) Owner.UiRect.AnchoredPosition += new Vector2(0, distance);
    }

    internal void Finish()
    {
        (isActivate, Owner.Active) = (false, false);
        HintInfoManage.Recover(this);
    }

    protected override void OnFrame()
    {
        if (Time.RealElapsed <= fadesAt) return;

        // Takes a share of what is left, 10% in a frame of 0.02 seconds, so the alpha only nears
        // 0. GoneAlpha ends it, after about 44 such frames from full alpha.
        showinfo.Alpha = Scalar.Lerp(showinfo.Alpha, 0, FadeRate * Time.RealDelta);
        if (showinfo.Alpha <= GoneAlpha) Finish();
    }

    /// <summary>
    /// If the row limit were 100, six ideographs would give 90 by 20. A seventh makes 105, which
    /// starts a new row at 0 and gives 100 by 40. An empty text is one row of width 0.
    /// </summary>
    private static Vector2 EstimateSize(string text)
    {
        var (row, height) = (0f, RowHeight);
        foreach (var character in text)
        {
            row += character is >= '\u4E00' and <= '\u9FBB' ? IdeographWidth : LetterWidth;
            if (row > HintInfoManage.eachRowMaxLengthWidth) (row, height) = (0, height + RowHeight);
        }

        return new Vector2(height > RowHeight ? HintInfoManage.eachRowMaxLengthWidth : row, height);
    }
}
