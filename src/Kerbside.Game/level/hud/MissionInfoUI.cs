/*
 * Queues task results and shows them one after another on a sliding bar. ShowInfo appends a line
 * and calls Show, which starts only if the bar is free. Slide in, wait, slide out and HideOver
 * then follow as callbacks, and HideOver calls Show again until the queue is empty.
 */
namespace Kerbside.Game.Level;

public sealed record MissionInfoData(bool isSuccess, string info);

/// <summary>The task bar: slides in with one line at a time.</summary>
public sealed class MissionInfoUI : UiElement
{
    private const float SlideTime = 0.5f;
    private const float WidthPerLetter = 6.5f;
    private const float MarginWidth = 50;
    private const float Height = 32.5f;

    public float keepTime = 2;
    public List<MissionInfoData> infoList = [];
    /// <summary>
    /// False from the moment a line is taken until its bar has slid out, so a line arriving
    /// meanwhile waits in infoList.
    /// </summary>
    public bool isCanUse = true;
    public Vector2 showPosition;
    public Vector2 hidePosition;
    public UiImage SuccessImage = null!;
    public UiImage FailImage = null!;
    public UiText infoText = null!;

    public void ShowInfo(string info, bool isSuccess)
    {
        infoList.Add(new MissionInfoData(isSuccess, info));
        Show();
    }

    public void Show()
    {
        if (!isCanUse || infoList is not [var line, ..]) return;

        isCanUse = false;
        infoList.RemoveAt(0);
        infoText.Text = line.info;
        SuccessImage.Owner.Active = line.isSuccess;
        FailImage.Owner.Active = !line.isSuccess;
        // The width is estimated from the letter count: 10 letters give 10 * 6.5 + 50 = 115.
        UiRect.SizeDelta = new Vector2(line.info.Length * WidthPerLetter + MarginWidth, Height);
        UiRect.TweenAnchored(showPosition, SlideTime).OnComplete(() => CallAfter(keepTime, HideBar));
    }

    public void HideBar() => UiRect.TweenAnchored(hidePosition, SlideTime).OnComplete(HideOver);

    public void SetShowPosition() => showPosition = UiRect.AnchoredPosition;

    public void SetHidePosition() => hidePosition = UiRect.AnchoredPosition;

    protected override void OnCreate() => UiRect.AnchoredPosition = hidePosition;

    private void HideOver()
    {
        isCanUse = true;
        Show();
    }
}
