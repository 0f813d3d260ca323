/*
 * Prints the game's folder paths and copies the files named in ItemPaths from the assets folder to
 * the media cache. TryToCacheItem starts WriteItemToCache as a routine, which hands one file at a
 * time to Cache and waits for the end of the frame after each. Cache turns its outcome into a line
 * of text, and AsppendInfo shows that line on infoText or, without one, in the error log.
 */
namespace Kerbside.Game.Tools;

/// <summary>Lists the game's folders, and copies files that came with the game into the media cache.</summary>
public sealed class LogApplicationPath : Component
{
    public string timeFormat = "{0}";
    public UiText? timeText;
    public UiText? infoText;

    /// <summary>File names in <see cref="App.AssetsFolder"/>.</summary>
    public List<string> ItemPaths = [];

    public static string CachesDir => KestraCache.CachesDir;

    /// <summary>Leaves an existing file as it is. Returns the full path, or nothing when the write failed.</summary>
    public static string SaveFileToCachesDir(string fileName, byte[] data) => KestraCache.SaveFileToCachesDir(fileName, data, false);

    // Past the check in Links, which is for addresses from outside.
    public void OpenCacheFolder() => World.Current.Services.Store.Open(new Uri(CachesDir).AbsoluteUri);

    /// <summary>
    /// Runs on a copy of the list, so a change to ItemPaths during the waits does not disturb the
    /// loop.
    /// </summary>
    public void TryToCacheItem() => StartRoutine(WriteItemToCache([.. ItemPaths]));

    public void LogApplicationPathInfo()
    {
        infoText?.Text = "";
        AsppendInfo("CachesDir:             \n  " + CachesDir);
        AsppendInfo("\ndataPath:           \n  " + AppContext.BaseDirectory);
        AsppendInfo("\ntemporaryCachePath: \n  " + App.CacheFolder);
        AsppendInfo("\npersistentDataPath: \n  " + App.DataFolder);
        AsppendInfo("\nstreamingAssetsPath:\n  " + App.AssetsFolder);
    }

    public void AsppendInfo(string info)
    {
        var line = $"{info} ->Time  {(float)Time.RealElapsed}";
        if (infoText.Exists()) infoText.Text += "\n" + line;
        else Log.Error(line);
    }

    public void Reload() => SceneLoader.Load(SceneLoader.ActiveSceneName);

    public void Quit() => App.Quit();

    protected override void OnFrame() => timeText?.Text = string.Format(timeFormat, (float)Time.RealElapsed);

    private static string Cache(string name, string path)
    {
        try
        {
            var data = File.ReadAllBytes(path);
            // Tested after the read, so an unreadable file is reported as an error even when the
            // cache path contains the assets path and nothing would be written.
            if (CachesDir.Contains(App.AssetsFolder)) return "Ignore Same streamingAssetsPath:";

            // An empty path means the write failed; it is reported as text, so the routine goes on
            // to the next name.
            return SaveFileToCachesDir(name, data) is not "" and var saved
                ? "Write ToCache File :" + saved
                : $"Write ToCache File Error:{name} could not be written";
        }
        catch (Exception exception) when (KestraCache.IsFileProblem(exception))
        {
            return "www.error:     " + exception.Message;
        }
    }

    private IEnumerable<Wait> WriteItemToCache(List<string> names)
    {
        AsppendInfo("Start ToCache Item Count:" + names.Count);
        foreach (var name in names)
        {
            var path = $"{App.AssetsFolder}/{name}";
            AsppendInfo("WriteItemToCache:  " + name);
            AsppendInfo("WriteItemToCache:  " + path);
            AsppendInfo(Cache(name, path));
            yield return Wait.EndOfFrame;
        }

        AsppendInfo("End ToCache Item Count:" + names.Count);
    }
}
