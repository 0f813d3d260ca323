namespace MobileScreenshot;

/// <summary>
/// The browser: the saved shots as an endless row of pages, newest first, over the paused game. A page's index may be
/// any whole number, and wraps onto the records.
/// </summary>
public sealed partial class MobileScreenshotScrollView : Component
{
    public bool setTimeScale = true;

    /// <summary>Without it the arrows stop at the ends; the row itself still wraps.</summary>
    public bool loop = true;

    public SceneObject showPosition = null!;
    public float pagesOffset = 10;
    public SceneObject pageRoot = null!;
    public float pageMoveDuration = 1;

    /// <summary>Laps after which the indices are brought back near zero.</summary>
    public int loopClampCount = 5;

    public SceneObject loadingFlag = null!;
    public float rotationSpeed;
    public UiButton leftButton = null!;
    public UiButton rightButton = null!;
    public SceneObject emptyListTip = null!;
    public UiText? pageIndexText;

    private List<ScreenshotData> dataList = [];
    private float targetPagePosition;
    private float pageMoveSpeed = 800; // units a second
    private int _currentDataIndex;
    private bool onDraging;

    public float pageDistance => templateElement.Width + pagesOffset;

    public float LimitPosition => pageDistance * preLoadCountInSidee;

    public MobileScreenshotElement? currentElement => Element(CurrentDataIndex);

    public ScreenshotData currentData => Data(CurrentDataIndex);

    /// <summary>The page nearest the middle; setting it jumps there.</summary>
    internal int CurrentDataIndex
    {
        get => CaculatePageIndex(PagePosition);
        set
        {
            TargetDataIndex = _currentDataIndex = value;
            PagePosition = targetPagePosition;
        }
    }

    /// <summary>The page that the row glides to, in <see cref="pageMoveDuration"/> however far it is.</summary>
    internal int TargetDataIndex
    {
        get => CaculatePageIndex(targetPagePosition);
        set
        {
            targetPagePosition = -pageDistance * value;
            pageMoveSpeed = MathF.Abs(targetPagePosition - PagePosition) / pageMoveDuration;
        }
    }

    private float PagePosition
    {
        get => pageRoot.LocalPosition.X;
        set => pageRoot.LocalPosition = pageRoot.LocalPosition with { X = value };
    }

    public static int RepeatIndex(int index, int count) => count == 0 ? 0 : Scalar.Wrap(index, count);

    /// <summary>A negative <paramref name="showIndex"/> stays on the current page.</summary>
    public void Load(List<ScreenshotData> list, int showIndex)
    {
        dataList = list;
        Init();
        leftButton.Owner.Active = rightButton.Owner.Active = leftButton.Interactable = rightButton.Interactable = list.Count > 1;
        emptyListTip.Active = list.Count == 0;

        var first = RepeatIndex(showIndex >= 0 ? showIndex : CurrentDataIndex, list.Count);
        foreach (var element in screenshotElementList) element.Clear();
        PreLoadAround(first);
        ShowPageElement(first, withoutTween: true);
    }

    public void PageStep(int step) => PageStep(step, withoutTween: false);

    public void PageStep(int step, bool withoutTween) => ShowPageElement(TargetDataIndex + step, withoutTween);

    public void OnBeginDrag() => (onDraging, TargetDataIndex) = (true, CurrentDataIndex);

    public void OnEndDrag()
    {
        onDraging = false;
        TargetDataIndex = CurrentDataIndex;
        FreshIndexTextInfo(TargetDataIndex);
    }

    /// <summary>The nearest page; exactly half-way counts to the one nearer zero.</summary>
    public int CaculatePageIndex(float position) =>
        -MathF.Sign(position) * (int)MathF.Ceiling(MathF.Abs(position) / pageDistance - 0.5f);

    protected override void OnFrame()
    {
        if (setTimeScale) TimeManager.scale = 0;

        if (!onDraging) PagePosition = Scalar.MoveTowards(PagePosition, targetPagePosition, pageMoveSpeed * Time.RealDelta);
        else if (_currentDataIndex != CurrentDataIndex) FreshIndexTextInfo(CurrentDataIndex);

        RecyclePages();
        FreshElementDatas(_currentDataIndex = CurrentDataIndex);
        Spin();
    }

    private void ShowPageElement(int index, bool withoutTween)
    {
        var (count, laps) = (dataList.Count, dataList.Count * loopClampCount);
        if (count > 1 && Math.Abs(index) > laps)
        {
            PagePosition += pageDistance * laps * Math.Sign(index);
            index -= laps * Math.Sign(index);
        }

        if (!loop && count > 1) (leftButton.Interactable, rightButton.Interactable) = (index != 0, index < count - 1);

        if (withoutTween) CurrentDataIndex = index;
        else TargetDataIndex = index;
        FreshIndexTextInfo(index);
    }

    private void Spin()
    {
        var waiting = dataList.Count > 0 && currentElement is { image.Sprite: null };
        loadingFlag.LocalScale = waiting ? Vector3.One : Vector3.Zero;
        if (waiting) loadingFlag.Rotate(new Vector3(0, 0, rotationSpeed * Time.RealDelta));
    }

    private void FreshIndexTextInfo(int index)
    {
        var count = dataList.Count;
        var (number, pageIndexFormat) = (count == 0 ? 0 : RepeatIndex(index, count) + 1, FormatAsWideAs(count));
        pageIndexText.IfExists()?.Text = $"{number.ToString(pageIndexFormat)} / {count}";
    }

    private static string FormatAsWideAs(int number) => "D" + number.ToString().Length;
}
