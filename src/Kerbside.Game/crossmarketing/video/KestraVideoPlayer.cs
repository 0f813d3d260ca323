namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// The video surface of cards and news: loops a file into a raw image, and switches looks by whether it has one.
/// </summary>
public sealed class KestraVideoPlayer : Component
{
    private const string InnerCacheFolder = "cacheKestra";

    /// <summary>Restarted whenever a new video starts loading.</summary>
    public ColorAnimation? loadFaceAnimation;

    public UiRawImage? videoRawImage;

    /// <summary>Found or made at creation, if it is not set.</summary>
    public VideoPlayer? videoCtrl;

    public List<KestraVideoPlayerStates> playerState = [];

    /// <summary>Shown while there is no frame.</summary>
    public Texture empty_VideoTexture = Texture.Black;

    [Copied] private bool _mute;

    /// <summary>Empty for no video.</summary>
    public string videoFilePath { get; private set; } = "";

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            videoCtrl.IfExists()?.Speaker?.Mute = value;
        }
    }

    public bool isPlaying => videoCtrl.IfExists() is { IsPlaying: true };

    public static void SetMute(VideoPlayer? player, bool flag) => SpeakerOf(player)?.Mute = flag;

    public static bool GetMute(VideoPlayer? player) => SpeakerOf(player) is { Mute: true };

    public static string GetInnerCacheFilePath(string originPath) =>
        Path.Combine(App.CacheFolder, InnerCacheFolder, Path.GetFileName(originPath));

    /// <summary>The path to play: a file from elsewhere is first copied into the game's cache, if it can be.</summary>
    public static string CheckCopyVideoFile(string originPath)
    {
        if (!File.Exists(originPath) || IsInCache(originPath)) return originPath;

        var copy = GetInnerCacheFilePath(originPath);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (!File.Exists(copy)) File.Copy(originPath, copy);
            return copy;
        }
        catch (Exception problem) when (KestraCache.IsFileProblem(problem))
        {
            KestraDebug.LogError($"KestraCache --> Copy File from {originPath} To InnerCache :{copy} Error. -> {problem}");
            return originPath;
        }
    }

    public void SetVideoFilePath(string path)
    {
        path = CheckCopyVideoFile(path);
        videoFilePath = path == "" || IsInCache(path) ? path : KestraCache.filePathHead + path;
        PlayVideo();
    }

    public void PlayVideo()
    {
        var player = CheckAndInitVideoCtrl();
        var carriesOn = player.Url == videoFilePath && player.IsPlaying;
        player.Url = videoFilePath;
        FreshState();
        if (carriesOn || videoFilePath == "") return;

        loadFaceAnimation.IfExists()?.StartTween();
        player.Play();
    }

    public void FreshState()
    {
        videoRawImage.IfExists()?.Texture = (isPlaying ? videoCtrl!.Texture : null) ?? empty_VideoTexture;
        foreach (var looks in playerState) looks.IfExists()?.SetTargetState(videoFilePath != "");
    }

    protected override void OnCreate()
    {
        var player = CheckAndInitVideoCtrl();
        (player.Loop, player.PlayOnEnable) = (true, true);
        player.Speaker ??= Owner.GetOrAdd<AudioSource>();
        player.Speaker.Mute = _mute;
        FreshState();
    }

    protected override void OnFrame() => FreshState();

    private static bool IsInCache(string path) => path.StartsWith(KestraCache.CachesDir, StringComparison.Ordinal);

    private static AudioSource? SpeakerOf(VideoPlayer? player)
    {
        if (!player.Exists()) KestraDebug.LogError(" -> Null videoCtrl gameobject ");
        return player.IfExists()?.Speaker.IfExists();
    }

    /// <summary>A card may be given its video while it is still hidden, and so before this has been created.</summary>
    private VideoPlayer CheckAndInitVideoCtrl() =>
        videoCtrl ??= Owner.GetInChildren<VideoPlayer>(includeInactive: true) ?? Owner.Add<VideoPlayer>();
}
