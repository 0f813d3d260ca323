/*
 * Makes one child dot for each page of the selector and gives the current page's dot its own
 * sprite. OnStart schedules Creat, which reads maxPage, builds the dots and places them; OnFrame
 * then compares each dot with nowPage, so the pager need not report a turn. When maxPage changes
 * later, Creat has to be called again.
 */
namespace Kerbside.Game.Ui;

/// <summary>A row of dots that marks a pager's current page.</summary>
public sealed class PagePoint1 : Component
{
    /// <summary>Seconds for the pager's owner to set the number of pages.</summary>
    private const float MakingDelay = 0.1f;

    public Sprite choosePoint = null!, noChoosePoint = null!;
    public List<UiImage> points = [];
    public float xDistance = 10;
    public float yDistance;
    public Vector2 positionOffset;
    public PageSelect selector = null!;
    public bool freashPositionInRuntime;

    public void Creat()
    {
        foreach (var point in points) point.IfExists()?.Owner.Destroy();
        points.Clear();
        for (var i = 0; i < selector.maxPage; i++)
        {
            var dot = new SceneObject("point" + i, Owner);
            // The dot has no size until FreashPoint gives it a sprite and that sprite's native
            // size.
            dot.UiRect.SizeDelta = Vector2.Zero;
            points.Add(dot.Add(new UiImage { TakesHits = false }));
        }

        FreashPosition();
    }

    public void FreashPosition()
    {
        // Dot i stands i steps from positionOffset: with distances 10 and 0, dot 3 is 30 along X.
        for (var i = 0; i < points.Count; i++)
            points[i].UiRect.AnchoredPosition = new Vector2(xDistance, yDistance) * i + positionOffset;
    }

    /// <summary>A page that has no dot marks none.</summary>
    public void FreashPoint()
    {
        for (var i = 0; i < points.Count; i++)
        {
            points[i].Sprite = i == selector.nowPage ? choosePoint : noChoosePoint;
            points[i].SetNativeSize();
        }
    }

    protected override void OnStart()
    {
        // Images listed beforehand are dropped from the list, not destroyed, and OnFrame has
        // nothing to mark until Creat has run.
        points.Clear();
        CallAfter(MakingDelay, Creat);
    }

    protected override void OnFrame()
    {
        if (freashPositionInRuntime) FreashPosition();
        FreashPoint();
    }
}
