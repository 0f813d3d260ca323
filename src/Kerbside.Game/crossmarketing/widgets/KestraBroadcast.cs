/*
 * Runs a news strip through spells of showing and staying closed. Each frame CheckControlConfig
 * moves the cycle on, and only in the show state does the base class get its frame and the media
 * get checked. CheckAndDisplay fetches the news, and DisplayInfo fills the strip and reports the
 * display. The cycle's state sits in a BroadcastControlConfig shared through a static list, so
 * closing one strip closes the others with equal requireTypes; the delays are still each strip's
 * own.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// The news strip. Its close button comes after a countdown, and once closed it stays away for a while. Strips that
/// want the same kinds of news share that cycle, across scenes.
/// </summary>
public sealed class KestraBroadcast() : KestraRefreshingWidget(interval: 60)
{
    /// <summary>
    /// Entries are only added, so a cycle outlives the strip that began it, and a later strip with
    /// the same types joins it midway.
    /// </summary>
    private static readonly List<BroadcastControlConfig> controlConfigs = [];

    // These three are in seconds of game time.
    public float closeWaitForShowDuration = 100;
    public float firstCloseButtonDelay = 100;
    public float normalCloseButtonDelay = 100;

    public UiButton? closeButton;
    public SceneObject? closeDelayRoot;
    public UiText? m_txtCloseDelayLeft;

    /// <summary>Empty takes every kind.</summary>
    public KestraBroadcastType[] requireTypes = [];

    public SceneObject? textInfoRoot;
    public List<SceneObject> showStateItems = [];
    public List<SceneObject> hideStateItems = [];
    public UiText? m_textInfo;
    public List<KestraDetailFillItem.ImageInfo> imageInfos = [];
    public List<KestraDetailFillItem.VideoInfo> videoInfos = [];

    /// <summary>
    /// The whole second last written to the label, so that the text is set only when the number
    /// changes.
    /// </summary>
    private int? secondsShown;

    public KestraResponseBroadcastInfo? broadcastInfo { get; private set; }

    /// <summary>
    /// Looked up once and then kept. Changing requireTypes afterwards changes which news is asked
    /// for, but not which cycle the strip belongs to.
    /// </summary>
    private BroadcastControlConfig config => field ??= GetConfig(requireTypes);

    public void OnClickBroadcast()
    {
        // A click is reported only if there was a link and it opened.
        if (broadcastInfo is { link.Length: > 0 } && Links.Open(broadcastInfo.link))
            KestraSystemManagers.Instance.SendBroadcastClickEvent(broadcastInfo);
    }

    public void OnCloseClick()
    {
        config.ChangeToState(show: false);
        // Makes CheckAndDisplay fill the strip and report a display again after the pause, even if
        // the same news comes back.
        ignoreCheckSameInfo = true;
    }

    protected override void OnStart()
    {
        closeButton.IfExists()?.Clicked.Listen(OnCloseClick);
        ToggleShowState(false);
    }

    protected override void OnFrame()
    {
        // While the strip is closed, no news is fetched by way of the base class and no download
        // is checked.
        if (!CheckControlConfig()) return;

        base.OnFrame();
        // A download can end long after the news was filled in, so the media are looked at in each
        // showing frame.
        if (broadcastInfo is not null) CheckInfos();
    }

    protected override bool CheckAndDisplay()
    {
        var previous = broadcastInfo;
        broadcastInfo = KestraSystemManagers.Instance.GetKestraBroadcastInfo(previous, requireTypes);
        if (broadcastInfo is null) return false;

        // Unchanged news is left alone; filling it again would put the placeholders back and
        // report another display.
        if (broadcastInfo != previous || ignoreCheckSameInfo) DisplayInfo(broadcastInfo);
        ignoreCheckSameInfo = false;
        return true;
    }

    protected override void ToggleShowState(bool show)
    {
        base.ToggleShowState(show);
        KestraDetailFillItem.SetActive(showStateItems, show);
        KestraDetailFillItem.SetActive(hideStateItems, !show);
    }

    private static BroadcastControlConfig GetConfig(KestraBroadcastType[] types)
    {
        // Order counts: the same two kinds listed the other way round make a separate cycle.
        var shared = controlConfigs.Find(known => known.requireTypes.SequenceEqual(types));
        // The types are copied, so a later edit of the strip's array cannot alter the key of a
        // shared cycle.
        if (shared is null) controlConfigs.Add(shared = new BroadcastControlConfig([.. types]));
        return shared;
    }

    /// <summary>Moves the cycle on, and tells whether it is showing.</summary>
    private bool CheckControlConfig()
    {
        // The first countdown starts only once there is news on the screen.
        if (config.isFirstTimeShow && broadcastInfo is null) config.changeTime = Time.Elapsed;

        // Closed at 40 with a wait of 100, the strip returns in the first frame after 140. The
        // first sharing strip to get there reopens the cycle for them all.
        if (!config.inShowState && Time.Elapsed > config.changeTime + closeWaitForShowDuration)
        {
            config.ChangeToState(show: true);
            CheckInfoState();
        }

        if (config.inShowState) CountDown();
        else ToggleShowState(false);
        return config.inShowState;
    }

    private void CountDown()
    {
        // With a change at 20 and a delay of 100, 70 seconds are left at 50. The label reads 0
        // through the last second, and the button comes in the first frame after 120.
        var left = (config.isFirstTimeShow ? firstCloseButtonDelay : normalCloseButtonDelay) + config.changeTime - Time.Elapsed;
        // Once set, this holds until the state changes, so a sharing strip with a longer delay
        // shows its button as well.
        config.hasShowCloseButton |= left < 0;
        if (!config.hasShowCloseButton && secondsShown != (int)left)
            m_txtCloseDelayLeft.IfExists()?.Text = $"{secondsShown = (int)left}";

        closeButton.IfExists()?.Owner.Active = config.hasShowCloseButton;
        KestraDetailFillItem.SetActive(closeDelayRoot, !config.hasShowCloseButton);
    }

    private void DisplayInfo(KestraResponseBroadcastInfo broadcast)
    {
        var manager = KestraSystemManagers.Instance;
        m_textInfo.IfExists()?.Text = broadcast.content ?? "";
        KestraDetailFillItem.SetActive(textInfoRoot, !string.IsNullOrEmpty(broadcast.content));
        foreach (var entry in imageInfos)
        {
            // News without a picture must not keep the last one's.
            entry.image.IfExists()?.Sprite = entry.placeholder;
            entry.infoLoader = manager.GetResourceLoader(true, broadcast.imageResourceInfo);
        }

        foreach (var entry in videoInfos) entry.infoLoader = manager.GetResourceLoader(true, broadcast.videoResourceInfo);
        // Media that are already loaded appear now and not a frame later.
        CheckInfos();
        manager.SendBroadcastDisplayEvent(broadcast);
    }

    private void CheckInfos()
    {
        foreach (var entry in imageInfos) entry.CheckInfo();
        foreach (var entry in videoInfos) entry.CheckInfo();
    }

    /// <summary>The cycle of showing and staying away. It starts with its first show.</summary>
    private sealed class BroadcastControlConfig(KestraBroadcastType[] types)
    {
        public readonly KestraBroadcastType[] requireTypes = types;
        public bool isFirstTimeShow = true;
        public bool inShowState = true;
        public bool hasShowCloseButton;

        /// <summary>The game time at which the present state began.</summary>
        public double changeTime = Time.Elapsed;

        /// <summary>
        /// Either change ends the first show for good, so firstCloseButtonDelay gives way to
        /// normalCloseButtonDelay. It also takes the button back and restarts the clock, from which
        /// both the pause and the next countdown are measured.
        /// </summary>
        public void ChangeToState(bool show) =>
            (inShowState, isFirstTimeShow, hasShowCloseButton, changeTime) = (show, false, false, Time.Elapsed);
    }
}
