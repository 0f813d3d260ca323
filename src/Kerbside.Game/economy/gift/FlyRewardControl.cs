namespace Kerbside.Game.Economy;

/// <summary>
/// Sends a gift across the screen every so often, to its own tune, and offers a video when it is tapped.
/// </summary>
public sealed class FlyRewardControl : Component
{
    /// <summary>Seconds of game time between flights.</summary>
    public float intervalTime = 120;

    public List<string> giftBGMusics = ["GIFT"];
    public DialogPanel_FlyReward dialogPanel_FlyReward = null!;
    public List<Spline> pathList = [];
    public SceneObject flyingGift = null!;

    /// <summary>Raised after a video has been watched; content binds the payment to it.</summary>
    public Signal watchAdSucceedEvents = new();

    private string gameBGMusic = "";
    private string gameTrack = "";

    /// <summary>Seconds until the next flight.</summary>
    public float nowTime { get; private set; }

    public bool isShowing { get; private set; }

    private FlyFollowSpline flyFollowSpline => field ??= Owner.GetInChildren<FlyFollowSpline>(includeInactive: true)!;

    public void StartShow()
    {
        ChangeToGiftStateMusic();
        flyingGift.Active = isShowing = true;
        flyFollowSpline.Spline = RandomGiftPath();
        flyFollowSpline.StartMove();
        AnalyticsEvent.LogEventName("Fly Git StartShow");
        Log.Info($"{Owner.Name} StartShow {flyFollowSpline.Spline?.Owner.Name} --> Time {Time.Elapsed:0.##}");
    }

    public void ShowOver()
    {
        if (!isShowing) return;

        Log.Info($"{Owner.Name} ShowOver --> Time {Time.Elapsed:0.##}");
        flyingGift.Active = isShowing = false;
        nowTime = intervalTime;
        ChangeToNormalMusic();
    }

    public void Close() => ShowOver();

    public void OnClickGift()
    {
        dialogPanel_FlyReward.ShowInfo("Get a gift by watching a short video!", null, isTip: false, OnWatchAdSucceed, OnNoAD);
        AnalyticsEvent.LogEventName("Fly Git On Click Gift");
    }

    public void OnWatchAdSucceed()
    {
        watchAdSucceedEvents.Raise();
        ShowOver();
        AnalyticsEvent.LogEventName("Fly Git OnWatchAdSucceed");
    }

    public void OnNoAD() => dialogPanel_FlyReward.ShowInfo(InfoWindowsCtrl.notAdCheckinternet);

    protected override void OnStart()
    {
        pathList.ClearNullItem();
        flyingGift.Active = false;
        nowTime = intervalTime;
    }

    protected override void OnFrame()
    {
        if (isShowing) return;

        if (nowTime <= 0) StartShow();
        else nowTime -= Time.Delta;
    }

    // Hidden with the HUD in mid-flight, it must not leave its tune playing.
    protected override void OnDisable() => ShowOver();

    private Spline? RandomGiftPath()
    {
        if (pathList.Count > 0) return Rng.Pick(pathList);

        Log.Error("Empty Gift path");
        return flyFollowSpline.Spline;
    }

    /// <summary>A radio that the player has switched off stays off.</summary>
    private void ChangeToGiftStateMusic()
    {
        var tunes = giftBGMusics.FindAll(name => name != Sounds.Music.PlaylistName);
        if (tunes.Count == 0 || !Sounds.Music.IsPlaying) return;

        (gameBGMusic, gameTrack) = (Sounds.Music.PlaylistName, Sounds.Music.TrackName);
        Sounds.Music.Start(Rng.Pick(tunes));
    }

    /// <summary>Back to the track that was on, unless something else has taken the music over meanwhile.</summary>
    private void ChangeToNormalMusic()
    {
        if (gameBGMusic != "" && Sounds.Music.IsPlaying && giftBGMusics.Contains(Sounds.Music.PlaylistName))
        {
            Sounds.Music.Start(gameBGMusic);
            Sounds.Music.PlayTrack(gameTrack);
        }

        gameBGMusic = "";
    }
}
