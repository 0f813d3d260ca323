/*
 * Keeps a folder, the video names found in it and the current video's path, and connects them to
 * buttons, input fields and the player. A scan fills videoFiles and labels the buttons by index; a
 * click turns that index back into a path, which LoadVideo hands to videoPlayer. Speed, loop,
 * pause and stop act on scrMedia directly. OnCreate subscribes to the controls and scans the cache
 * folder, and OnFrame keeps the two status texts current.
 */
namespace Kerbside.Game.Tools;

/// <summary>The test screen of the video surface: lists the videos in a folder and plays them. Escape quits.</summary>
public sealed class MedaiPlayerTestDemo : Component
{
    public UiInputField? folderInputField;
    public List<string> videoFormats = ["mp4"];
    public List<UiButton> buttons = [];

    /// <summary>Where not empty, this stands for what the folder of shipped files holds.</summary>
    public List<string> streamAssetVideoFiles = [];

    public UiText? infoText;
    public UiToggle? videoSoundMute;
    public List<float> speedList = [0.5f, 1, 2, 4];
    public UiInputField? videoFileInputField;
    /// <summary>
    /// This and scrMedia must be assigned before OnCreate, which uses both without a check.
    /// </summary>
    public KestraVideoPlayer videoPlayer = null!;
    public VideoPlayer scrMedia = null!;
    public UiText? stateInfoText;

    /// <summary>
    /// Entry i belongs to button i, so the order here decides what a click plays.
    /// </summary>
    private List<string> videoFiles = [];
    private string videoFolder = "";
    private bool isStreamAssetFileFolder;
    private string currentVideoName = "";
    /// <summary>
    /// Null until the first refresh, so that one writes the text whatever the state is.
    /// </summary>
    private bool? shownMute;

    private static float Now => (float)Time.RealElapsed;

    /// <summary>The names of the files with those extensions.</summary>
    public static List<string> ScanVideoFiles(string folder, List<string> formats)
    {
        // A missing folder counts as an empty one. The default EnumerationOptions pass over hidden
        // and system files and do not enter subfolders.
        var all = Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles("*", new EnumerationOptions()) : [];
        // The extension loses its dot and is lowered, so formats must be in lower case without a
        // dot: "Clip.MP4" matches "mp4".
        var names = all.Where(file => formats.Contains(file.Extension.TrimStart('.').ToLowerInvariant()))
            .Select(file => file.Name).Order().ToList();
        Log.Error($"ScanVideoFile: {names.Count} in Folder{folder.TrimEnd('/')}->{Now}");
        return names;
    }

    public void ScanStreamAssetVideoFiles() => streamAssetVideoFiles = ScanVideoFiles(App.AssetsFolder, videoFormats);

    public void ChangeToStreamFolder() => ScanVideoFile(App.AssetsFolder, isStreemFolder: true);

    public void ChangeToCacheDir() => ScanVideoFile(KestraCache.CachesDir, isStreemFolder: false);

    public void ScanVideoFile()
    {
        // The prepared list replaces the disk scan only while the shipped folder is chosen and the
        // list has entries.
        var isListed = isStreamAssetFileFolder && streamAssetVideoFiles.Count > 0;
        if (isListed) Log.Info($"ScanVideoFile. use streamAssetVideoFiles , count:({streamAssetVideoFiles.Count})");
        videoFiles = isListed ? [.. streamAssetVideoFiles] : ScanVideoFiles(videoFolder, videoFormats);
        // Buttons past the last file show "Null", and files past the last button are not shown.
        foreach (var (index, button) in buttons.Index())
            button.Owner.GetInChildren<UiText>()?.Text = videoFiles.ElementAtOrDefault(index) ?? "Null";
    }

    public void LoadVideo()
    {
        Log.Info($"LoadVideo:{currentVideoName} -> {Now}");
        if (!isStreamAssetFileFolder && currentVideoName.StartsWith(App.CacheFolder, StringComparison.Ordinal))
            Log.Info("is temporaryCachePath :True");
        videoPlayer.SetVideoFilePath(currentVideoName);
    }

    public void ToggleInverseLoop() => scrMedia.Loop = !scrMedia.Loop;

    /// <summary>The speed after the current one in the list; a speed that is not listed goes to the first.</summary>
    public void NextSpeed()
    {
        // At speed 4, the last of the default four, (3 + 1) % 4 leads back to 0.5. An unlisted
        // speed has index -1, which becomes 0.
        if (speedList.Count > 0) SetSpeed(speedList[(speedList.IndexOf(scrMedia.Speed) + 1) % speedList.Count]);
    }

    public void SetSpeed(float speed) => scrMedia.Speed = speed;

    public void NormalSpeed() => SetSpeed(1);

    public void UnLoad() => Stop();

    public void Stop() => scrMedia.Stop();

    public void Pause() => scrMedia.Pause();

    public void Play()
    {
        // A paused player is stopped first, so this is not a plain resume.
        if (scrMedia.IsPaused) scrMedia.Stop();
        scrMedia.Play();
    }

    protected override void OnCreate()
    {
        // Each pass of the loop has its own index, so a handler keeps the number of its own
        // button.
        foreach (var (index, button) in buttons.Index()) button.Clicked.Listen(() => OnPlayVideoButtonClick(index));
        ChangeToCacheDir();
        scrMedia.Ended.Listen(source => Log.Error($"Play End: ({source.Url}) -> {Now}"));
        // Typing only stores the folder; nothing is scanned until ScanVideoFile is called.
        folderInputField?.EditingEnded.Listen(text => videoFolder = text);
        // Likewise only stored, for LoadVideo to use, so a typed path need not come from the
        // scanned folder.
        videoFileInputField?.EditingEnded.Listen(text => currentVideoName = text);
        // Set silently and before listening, so the starting value does not run ChangeMuteState.
        videoSoundMute?.SetSilently(videoPlayer.mute);
        videoSoundMute?.Changed.Listen(ChangeMuteState);
    }

    protected override void OnFrame()
    {
        FreshStateInfo();
        FreshAudioSourceState();
        if (Keyboard.WasReleased(Key.Escape)) ExitGame.QuitGame();
    }

    private void ScanVideoFile(string folder, bool isStreemFolder)
    {
        Log.Info($"ScanVideoFile. isStreemFolder {isStreemFolder}, Path:({folder})");
        (videoFolder, isStreamAssetFileFolder) = (folder, isStreemFolder);
        // Reads the folder and the flag just set, so it must come after them.
        ScanVideoFile();
        folderInputField?.Text = folder;
    }

    private void OnPlayVideoButtonClick(int index)
    {
        // A button that has no file in the present list ends here, and the current video stays as
        // it was.
        if (index >= videoFiles.Count)
        {
            Log.Error($"OnPlayVideoButtonClick. error button Index:({index}/{videoFiles.Count}): ");
            return;
        }

        currentVideoName = Path.Combine(videoFolder, videoFiles[index]);
        Log.Info($"OnPlayVideoButtonClick. Index:({index}/{videoFiles.Count}): ({videoFiles[index]}): TempError:({currentVideoName})");
        videoFileInputField?.Text = currentVideoName;
        LoadVideo();
    }

    private void ChangeMuteState(bool flag)
    {
        Log.Error($"ChangeMuteState{flag} -> {Now}");
        KestraVideoPlayer.SetMute(scrMedia, flag);
        // Brings the text up to date at once instead of at the next frame.
        FreshAudioSourceState();
    }

    /// <summary>The sound may be muted from elsewhere, so the line follows the player rather than the switch.</summary>
    private void FreshAudioSourceState()
    {
        var mute = KestraVideoPlayer.GetMute(scrMedia);
        if (shownMute == mute) return;

        shownMute = mute;
        infoText?.Text = $" -> mute :{mute}";
    }

    private void FreshStateInfo()
    {
        // Either may be null: without a format the size and frame count show as 0 and isPrepared
        // as False.
        var (format, texture) = (scrMedia.Format, scrMedia.Texture);
        stateInfoText?.Text = $" ->loop {scrMedia.Loop} ->Szie :({format?.Width ?? 0} , {format?.Height ?? 0})"
            + $" -> texture size {(texture is null ? " null" : $"{texture.Width}.{texture.Height}")} ->Speed :{scrMedia.Speed}"
            + $" ->Duration :({scrMedia.FrameNumber} / {format?.FrameCount ?? 0}) \n->State :-> isPlaying {scrMedia.IsPlaying}"
            + $"-> isPaused {scrMedia.IsPaused}-> isPrepared {format is not null}";
    }
}
