/*
 * Fills a card with one game's texts, media, marks and buttons, and passes its impressions and
 * clicks to KestraSystemManagers. FillInfo stores the game and hands each media entry a loader;
 * OnFrame then polls the entries, as downloads may end much later. SendDisplayedKestraEvent only
 * arms an impression, and OnFrame sends it once the in-screen checker has seen the card. The
 * static SetActive and SetEnable helpers serve the other widgets too and pass over missing
 * targets.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// The game card, of which every cross-marketing screen is built. It reports an impression once it has been seen.
/// </summary>
public sealed partial class KestraDetailFillItem : Component
{
    /// <summary>
    /// The rating that fills the bar: 4 of 5 gives a fill of 0.8.
    /// </summary>
    private const float BestRating = 5;

    public bool isOfferWallRewardItem;
    public KestraInScreenChecker? inScreenChecker;
    public Signal<KestraDetailFillItem> onClickEvent = new();
    public List<KestraPlatformTypeFlags> platformFlags = [];

    /// <summary>One of these shows, picked anew with each game.</summary>
    public List<SceneObject> randomShowItems = [];

    public List<ImageInfo> imageInfos = [];
    public List<VideoInfo> videoInfos = [];
    public UiImage? rating_value;
    public UiText? gameName;
    public UiText? rating_ValueText;
    public UiText? rating_Count;
    public UiText? install;
    public UiText? price;
    public UiText? offerWallReward;
    public UiText? offerWallDescription;
    public List<SceneObject> payforDownLoadButtons = [];
    public List<SceneObject> freeFlags = [];
    public List<SceneObject> freeDownLoadButtons = [];

    /// <summary>Set while an impression waits for the card to be seen: whether its batch may then go at once.</summary>
    private bool? armedImpression;

    /// <summary>The media that this card shows, for the reports.</summary>
    public List<string?> resource_ids { get; private set; } = [];

    public KestraResponseGameInfoAndResource? gameInfo { get; private set; }

    /// <summary>
    /// Put together anew at each read, pictures before videos.
    /// </summary>
    private IEnumerable<DetailResourceInfo> Media => [.. imageInfos, .. videoInfos];

    public static void SetActive(SceneObject? target, bool flag) => target.IfExists()?.Active = flag;

    public static void SetActive(List<SceneObject> targets, bool flag)
    {
        foreach (var target in targets) SetActive(target, flag);
    }

    public static void SetEnable(List<Component> behaviours, bool flag)
    {
        foreach (var behaviour in behaviours) behaviour.IfExists()?.Enabled = flag;
    }

    /// <summary>
    /// An id or a name alone is enough. With neither, gameInfo is still replaced, but the texts,
    /// loaders and resource_ids stay those of the previous fill.
    /// </summary>
    public void FillInfo(KestraResponseGameInfoAndResource? info)
    {
        gameInfo = info;
        if (info is null || (string.IsNullOrEmpty(info.game_id) && string.IsNullOrEmpty(info.name)))
        {
            KestraDebug.LogError("Null Game Info");
            return;
        }

        var manager = KestraSystemManagers.Instance;
        foreach (var entry in Media)
            entry.infoLoader = manager.GetResourceLoader(true, info.GetResource(entry.resourceType, false));
        // Has to follow the loop above, because the ids are read from the loaders just assigned.
        UpdateResourceIds();
        // Shows media that are already loaded without waiting for the next frame.
        CheckInfos();

        FillTexts(info);
        SetDownLoadButtons(info.IsFreeDownload());
        foreach (var marks in platformFlags) SetActive(marks.platformFlags, marks.platformType == manager.platform);
        ShowOneOf(randomShowItems);
    }

    /// <summary>
    /// Goes through the whole fill, so the random items and the download button are drawn again
    /// too. On a card without a game it only logs the error.
    /// </summary>
    public void ReFillInfo() => FillInfo(gameInfo);

    /// <summary>Pictures stay as they were. An impression that was still waiting is dropped with its game.</summary>
    public void ClearInfo()
    {
        (gameInfo, armedImpression) = (null, null);
        foreach (var entry in Media) entry.infoLoader = null;
        // Without a loader a video entry raises an empty path, which tells its listeners that the
        // video is gone. A picture entry returns early, and so keeps its sprite.
        CheckInfos();
    }

    /// <summary>Arms one impression report, in place of any that still waits.</summary>
    public void SendDisplayedKestraEvent(bool checkSendCondition = false)
    {
        // The card must be seen after this call; an earlier sighting does not release the new
        // impression.
        inScreenChecker.IfExists()?.ResetCheckInScreen();
        armedImpression = checkSendCondition;
    }

    public void SendClickKestraEvent() => KestraSystemManagers.Instance.AddClickEvent(this);

    public void OpenKestraItem() => KestraPlatform.OpenMarketPage(gameInfo?.url);

    public void InvokeClickEvent() => onClickEvent.Raise(this);

    protected override void OnFrame()
    {
        // Also asks again for failed downloads, so this has to keep running after the card is
        // filled.
        CheckInfos();
        // Null alone means that nothing is waiting; false is an armed impression too. A card
        // without a checker reports in its first frame after arming.
        if (armedImpression is not { } checkSendCondition || inScreenChecker.IfExists() is { hasDisplayedInScreen: false }) return;

        // Disarmed before the report, so that one arming gives one report and an arming made
        // during the call is not wiped out.
        armedImpression = null;
        KestraSystemManagers.Instance.AddDisplayedEvent(this, checkSendCondition);
    }

    private static void ShowOneOf(List<SceneObject> choices)
    {
        // An empty list has nothing to pick, so no index is drawn for it.
        var picked = choices.Count == 0 ? null : choices[KestraSystemManagers.RandomIndex(choices.Count)];
        foreach (var choice in choices) SetActive(choice, choice == picked);
    }

    private void CheckInfos()
    {
        foreach (var entry in imageInfos) entry.CheckInfo();
        foreach (var entry in videoInfos) entry.CheckInfo();
    }

    /// <summary>A card with a video reports that and its icons, but not the pictures behind it.</summary>
    private void UpdateResourceIds()
    {
        // The list is emptied and refilled in place, so whoever holds on to it sees the ids of the
        // new game.
        resource_ids.Clear();
        var hasVideo = false;
        // Videos go first, because hasVideo must be settled before the pictures are weighed. A
        // short video, an icon and a larger picture give two ids; without a loader for the video,
        // the icon and the picture are both listed.
        foreach (var entry in videoInfos.Concat<DetailResourceInfo>(imageInfos))
        {
            if (entry.infoLoader is null) continue;

            hasVideo |= entry.resourceType == KestraResourceType.ShortVideo;
            if (!hasVideo || entry.resourceType is KestraResourceType.Icon or KestraResourceType.ShortVideo)
                resource_ids.Add(entry.infoLoader.resourceInfo.resource_id);
        }
    }

    private void FillTexts(KestraResponseGameInfo info)
    {
        rating_value.IfExists()?.FillAmount = info.rating_value / BestRating;
        rating_ValueText.IfExists()?.Text = info.GetRatingValueShowString();
        // Here and below, a missing text becomes an empty one, so the last game's text does not
        // stay on a reused card.
        gameName.IfExists()?.Text = info.name ?? "";
        rating_Count.IfExists()?.Text = info.GetRatingCountShowString();
        install.IfExists()?.Text = info.GetInstallCountShowString();
        price.IfExists()?.Text = info.price ?? "";
        offerWallReward.IfExists()?.Text = info.gtoken ?? "";
        offerWallDescription.IfExists()?.Text = info.gtoken_desc ?? "";
    }

    private void SetDownLoadButtons(bool isFree)
    {
        // ShowOneOf touches only the list it is given, so the other kind is switched off here;
        // otherwise a card that goes from a paid game to a free one would show both buttons.
        SetActive(isFree ? payforDownLoadButtons : freeDownLoadButtons, false);
        SetActive(freeFlags, isFree);
        ShowOneOf(isFree ? freeDownLoadButtons : payforDownLoadButtons);
    }

    /// <summary>Marks that show only on one platform.</summary>
    public sealed class KestraPlatformTypeFlags
    {
        public KestraPlatformType platformType;
        public List<SceneObject> platformFlags = [];
    }
}
