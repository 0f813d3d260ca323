namespace Kerbside.Game.CrossMarketing;

/// <summary>A dot for each page of a pager, the current one marked by sprite or colour.</summary>
public sealed class KestraScrollListPagePoint : Component
{
    public KestraScrollListPageSelect? scrollPageSelect;

    /// <summary>Otherwise bind <see cref="FreshPointIndex"/> to the pager's event.</summary>
    public bool alwayFreshPointState;

    public bool spriteChangeState = true;
    public bool useNativeSize = true;
    public Sprite? spriteOn;
    public Sprite? spriteOff;
    public bool colorChangeState;
    public Colour colorOn = Colour.White;
    public Colour colorOff = Colour.White;

    /// <summary>Off leaves the dots to a layout.</summary>
    public bool setPointPosiiton = true;

    public bool alwaySetPointPosition;

    /// <summary>From one dot to the next.</summary>
    public Vector2 pointOffset = new(50, 0);

    public Align positionAlignment = Align.Centre;

    /// <summary>Null makes a plain one from <see cref="spriteOn"/>.</summary>
    public UiImage? pointTemplate;

    /// <summary>Null is this object.</summary>
    public UiRect? pointParent;

    private int prePointCount = -1;

    public List<UiImage> pointList { get; private set; } = [];

    public int nowPageIndex => scrollPageSelect.IfExists()?.nowPage ?? 0;

    public int pageCount => scrollPageSelect.IfExists()?.maxPage ?? 0;

    public void FreshPointIndex()
    {
        if (!scrollPageSelect.Exists()) return;

        if (prePointCount != pageCount || pointList.Exists(static dot => !dot.Exists())) MakePoints();
        for (var i = 0; i < pointList.Count; i++) SetPointState(pointList[i], i == nowPageIndex);
    }

    public void FreshPositions()
    {
        if (!scrollPageSelect.Exists() || !setPointPosiiton) return;

        var pointInitPosition = -pointOffset * (pageCount - 1) * positionAlignment.ToShare();
        for (var i = 0; i < pointList.Count; i++)
            pointList[i].IfExists()?.UiRect.AnchoredPosition = pointInitPosition + i * pointOffset;
    }

    protected override void OnStart() => FreshPointIndex();

    protected override void OnFrame()
    {
        if (alwayFreshPointState) FreshPointIndex();
        if (alwaySetPointPosition) FreshPositions();
    }

    private void MakePoints()
    {
        pointTemplate ??= Owner.AddChild("Point").Add(new UiImage { Sprite = spriteOn, TakesHits = false });
        prePointCount = pageCount;
        KestraScrollList.MakeItems(pointList, pointTemplate, pageCount, pointParent?.Owner ?? Owner);
        FreshPositions();
    }

    private void SetPointState(UiImage dot, bool flag)
    {
        if (colorChangeState) dot.Colour = flag ? colorOn : colorOff;
        if (!spriteChangeState) return;

        dot.Sprite = flag ? spriteOn : spriteOff;
        if (useNativeSize) dot.SetNativeSize();
    }
}
