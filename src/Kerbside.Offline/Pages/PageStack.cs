namespace Kerbside.Offline.Pages;

/// <summary>A screen of an outside service. The game's components stand still behind it, so it moves itself.</summary>
internal abstract class Page
{
    public bool IsClosed { get; private set; }

    /// <summary>Fills a canvas that covers the game.</summary>
    public abstract void Build(SceneObject canvas);

    public virtual void RunFrame() { }

    protected void Close() => IsClosed = true;
}

/// <summary>The pages in front of the game. Only the top one runs.</summary>
internal sealed class PageStack
{
    /// <summary>Above every canvas of the game's.</summary>
    public const int LowestOrder = 10_000;

    private readonly Stack<(Page Page, SceneObject Canvas, Action Closed)> open = [];

    public bool IsEmpty => open.Count == 0;

    public void Push(Page page, Action closed)
    {
        var canvas = Pieces.Canvas(page.GetType().Name, LowestOrder + open.Count);
        page.Build(canvas);
        page.RunFrame();
        open.Push((page, canvas, closed));
    }

    public void RunFrame()
    {
        if (!open.TryPeek(out var top)) return;

        if (!top.Page.IsClosed) top.Page.RunFrame();
        if (!top.Page.IsClosed) return;

        open.Pop();
        top.Canvas.DestroyNow();
        top.Closed();
    }
}
