namespace Kerbside.Content.Screens;

/// <summary>Dims a pager's arrows where they lead nowhere: back on the first page, on on the last.</summary>
internal sealed class PageArrows : Component
{
    public required PageSelect Pager { get; init; }

    public required UiButton Previous { get; init; }

    public required UiButton Next { get; init; }

    protected override void OnLateFrame()
    {
        Previous.Interactable = Pager.nowPage > 0;
        Next.Interactable = Pager.nowPage < Pager.maxPage - 1;
    }
}
