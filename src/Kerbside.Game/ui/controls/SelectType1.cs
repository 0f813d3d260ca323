namespace Kerbside.Game.Ui;

/// <summary>A strip of pages that is dragged, or flicked, and glides to the nearest one.</summary>
public class SelectType1 : PageSelect, IDragHandler
{
    private const float DesignWidth = 800; // pixels

    public UiRect rectTransfrom = null!;
    public float moveScale = 3;
    public float moveSpeed = 5; // per second

    /// <summary>A last movement of more pixels than this is a flick.</summary>
    public float movePageByDragSpeed = 50;

    public bool moveX = true;
    public bool moveY;

    /// <summary>The strip cannot be pulled past its first or last page.</summary>
    public bool fixLimit;

    public float pageDistance = 1280;

    private bool draging;
    private Vector2 vec;
    private Vector2 oldAnchoredPosition;
    private int oldPage;

    /// <summary>Pages by which a vertical strip's turning point is shifted.</summary>
    protected virtual float VerticalBias => 0;

    private Vector2 MovingAxes => new(moveX ? 1 : 0, moveY ? 1 : 0);

    /// <summary>For the arrow buttons.</summary>
    public void TurnBy(int pages) => TurnTo(nowPage + pages);

    void IDragHandler.OnDragPossible(PointerEvent pointer) => oldPage = nowPage;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var pages = (rectTransfrom.AnchoredPosition - oldAnchoredPosition) / pageDistance;
        if (moveX) TurnTo(-(int)MathF.Round(pages.X));
        if (moveY) TurnTo(-(int)MathF.Round(pages.Y + VerticalBias));

        var place = rectTransfrom.AnchoredPosition + pointer.Delta * MovingAxes * (moveScale * DesignWidth / App.ScreenSize.X);
        rectTransfrom.AnchoredPosition = fixLimit ? Vector2.Clamp(place, PlaceOf(Math.Max(maxPage - 1, 0)), PlaceOf(0)) : place;
        (draging, vec) = (true, pointer.Delta);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        draging = false;
        if (nowPage == oldPage) TurnBy((moveX ? Flick(vec.X) : 0) + (moveY ? Flick(vec.Y) : 0));
        OnReleased();
    }

    /// <summary>A drag has ended, and the strip is about to glide to <see cref="PageSelect.nowPage"/>.</summary>
    protected virtual void OnReleased() { }

    protected override void OnCreate() => oldAnchoredPosition = rectTransfrom.AnchoredPosition;

    protected override void OnFrame()
    {
        if (draging) return;

        rectTransfrom.AnchoredPosition = rectTransfrom.AnchoredPosition.LerpTo(PlaceOf(nowPage), moveSpeed * Time.Delta);
    }

    private Vector2 PlaceOf(int page) => oldAnchoredPosition - MovingAxes * (page * pageDistance);

    private int Flick(float movement) => MathF.Abs(movement) > movePageByDragSpeed ? -MathF.Sign(movement) : 0;

    private void TurnTo(int page) => nowPage = Math.Max(Math.Min(page, maxPage - 1), 0);
}
