namespace Kerbside.Game.CrossMarketing;

/// <summary>A house ad: cards that all show one of our other games, as the manager picks it.</summary>
public abstract class KestraItem() : KestraRefreshingWidget(interval: 20)
{
    public bool isOfferWallRewardItem;
    public KestraDetailFillItem? detailItem;
    public List<KestraDetailFillItem> additionDetailItems = [];

    protected static KestraSystemManagers Manager => KestraSystemManagers.Instance;

    private IEnumerable<KestraDetailFillItem> Cards => additionDetailItems.Prepend(detailItem).Where(card => card.Exists())!;

    /// <summary>
    /// Makes the screen, if it is missing, from the resource named after its class. It then outlives scenes.
    /// </summary>
    public static T? CheckAndCreate<T>(ref T? item, bool autoShow) where T : Component
    {
        if (!item.Exists())
        {
            item = Resources.TryLoad<T>(typeof(T).Name)?.Instantiate();
            if (item is null) KestraDebug.LogError($"Can't find target item:({typeof(T).Name}). (no template with that component)");
            item?.Owner.Name = typeof(T).Name;
            item?.Owner.KeepAcrossScenes();
        }

        if (autoShow) item?.Owner.Active = true;
        return item;
    }

    public static T? Display<T>(ref T? item) where T : KestraItem
    {
        CheckAndCreate(ref item, autoShow: true)?.CheckInfoState();
        return item;
    }

    public static void Hide(Component? item) => item.IfExists()?.Owner.Active = false;

    public static void Destroy<T>(ref T? item) where T : Component
    {
        item.IfExists()?.Owner.Destroy();
        item = null;
    }

    /// <summary>
    /// For a close control. The widget's own object goes, which is how the manager tells that it no longer shows.
    /// </summary>
    public void Close() => Hide(this);

    public void DisplayInfo(KestraResponseGameInfoAndResource? info)
    {
        foreach (var card in Cards)
        {
            if (info is null)
            {
                card.ClearInfo();
                continue;
            }

            card.FillInfo(info);
            card.SendDisplayedKestraEvent(checkSendCondition: true);
        }
    }

    protected abstract bool IsKestraInfoReady();

    /// <summary>Another game than <paramref name="cullItem"/>, where there is one.</summary>
    protected abstract KestraResponseGameInfoAndResource? GetKestraInfo(KestraResponseGameInfoAndResource? cullItem);

    protected override void OnStart()
    {
        foreach (var card in Cards) card.isOfferWallRewardItem = isOfferWallRewardItem;
    }

    protected override bool CheckAndDisplay()
    {
        if (!IsKestraInfoReady())
        {
            DisplayInfo(null);
            return false;
        }

        var shown = detailItem.IfExists()?.gameInfo;
        var picked = GetKestraInfo(shown);
        if (picked != shown || ignoreCheckSameInfo) DisplayInfo(picked);
        ignoreCheckSameInfo = false;
        return true;
    }
}
