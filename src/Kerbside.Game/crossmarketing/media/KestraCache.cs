namespace Kerbside.Game.CrossMarketing;

/// <summary>The downloaded pictures and videos, in the game's own cache folder. Nothing here throws.</summary>
public static class KestraCache
{
    public const string filePathHead = VideoPlayer.FilePrefix;

    private const string VideoPrefix = "4_";

    /// <summary>Made by the first file that is saved.</summary>
    public static string CachesDir => App.CacheFolder + "/";

    /// <summary>Names come from the server, so one that could lead anywhere else is refused.</summary>
    public static bool IsSafeFileName(string fileName) =>
        fileName != "" && !fileName.Contains("..") && fileName.AsSpan().IndexOfAny('/', '\\', ':') < 0
            && !fileName.Any(char.IsControl);

    /// <summary>Empty for a name that is refused.</summary>
    public static string GetCacheFullPath(string fileName) => IsSafeFileName(fileName) ? CachesDir + fileName : "";

    /// <summary>The file's full path, or nothing when it could not be written.</summary>
    public static string SaveFileToCachesDir(string fileName, byte[] data, bool overrideFile)
    {
        var path = GetCacheFullPath(fileName);
        if (path == "")
        {
            KestraDebug.LogError($"SaveFileToCachesDir refuses the name ({fileName})");
            return "";
        }

        if (!overrideFile && File.Exists(path)) return path;

        try
        {
            // Written aside first, so that a crash leaves no half file under the real name.
            Directory.CreateDirectory(CachesDir);
            File.WriteAllBytes(path + ".part", data);
            File.Move(path + ".part", path, overwrite: true);
            return path;
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            KestraDebug.LogError($"SaveFileToCachesDir WriteAllBytes :{path}-> bytes:{data.Length} "
                + $"ExceptionType {problem.GetType().FullName} --> Error:{problem.Message}");
            return "";
        }
    }

    public static bool CheckCachesDirFileExit(string fileName) => File.Exists(GetCacheFullPath(fileName));

    /// <summary>The full path if the file exists, else nothing.</summary>
    public static string CheckCachesDirFileExitPath(string fileName) =>
        CheckCachesDirFileExit(fileName) ? GetCacheFullPath(fileName) : "";

    public static void DeleteCachedFile(string fileName)
    {
        if (CheckCachesDirFileExit(fileName)) Tidy(() => File.Delete(GetCacheFullPath(fileName)));
    }

    /// <summary>Keeps the newest short videos, and the newest of all other files.</summary>
    public static void ClaimCachesDirFiles(int maxVideoCount, int maxImageCount) => Tidy(() =>
    {
        if (!Directory.Exists(CachesDir)) return;

        var files = new DirectoryInfo(CachesDir).GetFiles()
            .ToLookup(file => file.Name.StartsWith(VideoPrefix, StringComparison.Ordinal));
        KestraDebug.PrintMessage($"Video Count:{files[true].Count()} maxVideoCount:{maxVideoCount}");
        ClampFileCount(files[true], maxVideoCount);
        KestraDebug.PrintMessage($"Image Count:{files[false].Count()} maxImageCount:{maxImageCount}");
        ClampFileCount(files[false], maxImageCount);
    });

    internal static bool IsFileProblem(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private static void ClampFileCount(IEnumerable<FileInfo> files, int maxCount)
    {
        if (maxCount <= 0) return;

        foreach (var file in files.OrderByDescending(file => file.LastWriteTimeUtc).Skip(maxCount).Reverse())
        {
            KestraDebug.PrintMessage($"Delete Cache File{file.Name} -> {file.LastAccessTime}");
            file.Delete();
        }
    }

    private static void Tidy(Action step) => KestraDebug.Try("KestraCache --> ", step);
}
