using GameInfo = Kerbside.Game.CrossMarketing.KestraResponseGameInfoAndResource;

namespace Kerbside.Game.CrossMarketing;

public enum ScrollbarValueType { ZeroToOne, OneToZero }

/// <summary>
/// A scroll view with a card for each game, and objects that say whether it is empty, loading or at its end.
/// </summary>
public partial class KestraScrollList : Component
{
    private const float ScrollTime = 0.5f; // seconds
    private const float SettlingTime = 0.5f; // seconds

    /// <summary>0 or less is no limit.</summary>
    public int maxCountLimit = -1;

    public bool isOfferWallRewardItem;

    /// <summary>Drops the games that pay no reward.</summary>
    public bool cullEmptyOfferWallReward;

    /// <summary>Drops the games that lack one of these.</summary>
    public KestraResourceType[] resourceTypes = [];

    public UiScrollView scrollRect = null!;

    /// <summary>Which end of the scrollbar is the list's start.</summary>
    public ScrollbarValueType scrollbarValueType = ScrollbarValueType.OneToZero;

    /// <summary>Holds the cards, and has their layout.</summary>
    public UiRect itemParent = null!;

    /// <summary>The card that is cloned for each game. Its <see cref="UiLayoutItem"/> gives the size.</summary>
    public KestraDetailFillItem itemTemplate = null!;

    public List<GameInfo> infos = [];
    public List<SceneObject> emptyItemFlags = [];
    public List<SceneObject> hasItemsFlags = [];
    public List<SceneObject> loadingMoreContentFlags = [];
    public List<SceneObject> dragToLoadMoreContentFlags = [];
    public List<SceneObject> hasLoadAllContentFlags = [];

    /// <summary>The card of each game, and then the spare ones.</summary>
    public List<KestraDetailFillItem> items { get; private set; } = [];

    public bool hasLoadAllContent { get; private set; }

    public UiScrollbar? scrollbar => scrollRect.Vertical ? scrollRect.VerticalBar : scrollRect.HorizontalBar;

    protected GetGameInfoRequest? request { get; set; }

    private bool IsWaiting => request is { InRequesting: true };

    private float StartValue => scrollbarValueType == ScrollbarValueType.OneToZero ? 1 : 0;

    /// <summary>Keeps exactly that many clones of the template active; the rest are kept for later.</summary>
    public static void MakeItems<T>(List<T> list, T template, int count, SceneObject parent) where T : Component
    {
        list.RemoveAll(item => !item.Exists());
        if (template.Owner.Parent is not null) template.Owner.Active = false;
        while (list.Count < count) list.Add(template.Instantiate(parent));
        for (var i = 0; i < list.Count; i++) list[i].Owner.Active = i < count;
    }

    public virtual void Init()
    {
        FillInfos(0);
        UpdateScrollSizeState();
    }

    public virtual void LoadNextPage() => UpdateScrollSizeState();

    public void SetInfos(List<GameInfo>? games)
    {
        infos.Clear();
        AddInfos(games);
    }

    /// <summary>Null, or a list of which nothing is kept, marks the end.</summary>
    public void AddInfos(List<GameInfo>? games)
    {
        var kept = games?.FindAll(IsWanted) ?? [];
        var (start, room) = (infos.Count, maxCountLimit > 0 ? maxCountLimit - infos.Count : int.MaxValue);
        hasLoadAllContent |= kept.Count == 0 || kept.Count > room;
        infos.AddRange(kept.Take(room));
        FillInfos(start);
        UpdateScrollSizeState();
    }

    /// <summary>
    /// A negative <paramref name="endIndex"/> goes to the end. Only the last card's impression may send the batch.
    /// </summary>
    public void FillInfos(int startIndex, int endIndex = -1)
    {
        MakeItems(items, itemTemplate, infos.Count, itemParent.Owner);
        var last = endIndex < 0 ? infos.Count - 1 : Math.Min(endIndex, infos.Count - 1);
        for (var i = startIndex; i <= last; i++)
        {
            items[i].isOfferWallRewardItem = isOfferWallRewardItem;
            items[i].FillInfo(infos[i]);
            items[i].SendDisplayedKestraEvent(checkSendCondition: i == last);
        }
    }

    public void UpdateScrollSizeState()
    {
        var hasMore = infos.Count > 0 && !hasLoadAllContent;
        KestraDetailFillItem.SetActive(emptyItemFlags, infos.Count == 0);
        KestraDetailFillItem.SetActive(hasItemsFlags, infos.Count > 0);
        KestraDetailFillItem.SetActive(loadingMoreContentFlags, hasMore && IsWaiting);
        KestraDetailFillItem.SetActive(dragToLoadMoreContentFlags, hasMore && !IsWaiting);
        KestraDetailFillItem.SetActive(hasLoadAllContentFlags, hasLoadAllContent);

        CaculateScrollContentSize();
        CallAfter(SettlingTime, CaculateScrollContentSize, Clock.Real);
    }

    public void ScrollToStart() => ScrollToPosition(StartValue);

    public void ScrollToEnd() => ScrollToPosition(1 - StartValue);

    /// <summary>By that many views, towards the end.</summary>
    public void ScrollPageOffset(int pageStep)
    {
        if (scrollbar is not { HandleSize: < 1 } bar) return;

        ScrollToPosition(Scalar.Clamp01(bar.Value + bar.HandleSize / (1 - bar.HandleSize) * pageStep * (1 - 2 * StartValue)));
    }

    public void ScrollToPosition(float scrollbarValue)
    {
        if (scrollbar is { } bar)
            Tween.To(bar, () => bar.Value, value => bar.Value = value, scrollbarValue, ScrollTime).On(Clock.Real);
    }

    protected override void OnStart() => Init();

    /// <summary>False, with a debug line, while the last request is still waiting.</summary>
    protected bool MayRequest()
    {
        if (IsWaiting) KestraDebug.Log("In Requesting");
        return !IsWaiting;
    }

    private bool IsWanted(GameInfo game)
    {
        if (cullEmptyOfferWallReward && !KestraOfferWallList.CheckAllowOfferWall(game)) return false;

        var hasMedia = KestraSystemManagers.ContainTargetResourceTypes(game, resourceTypes);
        if (!hasMedia) KestraDebug.LogWarning($"{game} didn't match require resource types:({resourceTypes.Length})");
        return hasMedia;
    }
}
