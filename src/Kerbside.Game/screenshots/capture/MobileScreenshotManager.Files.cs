using System.Text.RegularExpressions;

namespace MobileScreenshot;

public sealed partial class MobileScreenshotManager
{
    private const int JpgQuality = 100;

    private static readonly string[] invalidCharList = ["\\", "/", ":", "*", "?", "\"", "|", "<", ">"];
    private static string targetSaveFolderPath = "";

    /// <summary>Two captures in one second get the same name, and the later replaces the earlier.</summary>
    public static string GetFullFileName(string format) =>
        FormattableString.Invariant($"{GetScreenshotFolder()}{Time.Now:yyyyMMddHHmmss}{(format is "" or "jpg" ? ".jpg" : ".png")}");

    /// <summary>
    /// Ends in a separator. It is the data folder itself when the pictures cannot have one of their own.
    /// </summary>
    public static string GetScreenshotFolder()
    {
        if (targetSaveFolderPath != "") return targetSaveFolderPath;

        var data = Path.GetFullPath(App.DataFolder);
        var separator = FolderSeparatedStr(data);
        var root = data.EndsWith(separator, StringComparison.Ordinal) ? data : data + separator;
        var folder = root + RemoveInvlidFileNameChar(App.Name) + separator;
        try
        {
            Directory.CreateDirectory(folder).GetFiles();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"ScreenShot --> Save Folder:{folder} Access Denied! --> Use Self persistentDataPath Folder:{data}");
            folder = root;
        }

        Log.Info("ScreenShot Folder: " + folder);
        return targetSaveFolderPath = folder;
    }

    /// <summary>
    /// Newest first. Only names that a capture gives count, as the folder may also hold the saved game.
    /// </summary>
    public static List<string> LoadScreenshotPaths()
    {
        var paths = new List<string>();
        TryFiles("Search screenshots path error :", () => paths.AddRange(
            Directory.CreateDirectory(GetScreenshotFolder()).GetFiles().Where(file => OwnName().IsMatch(file.Name))
                .Select(file => file.FullName).OrderDescending(StringComparer.Ordinal)));
        return paths;
    }

    /// <summary>Gives the empty record when the picture could not be saved.</summary>
    public static ScreenshotData TextureToFile(Texture image, string path)
    {
        if (path == "")
        {
            Log.Error("invalid file path");
            return ScreenshotData.Empty;
        }

        if (!TryFiles("", () => Write(image, path))) return ScreenshotData.Empty;

        Log.Info("Save Screenshot " + path);
        return new ScreenshotData(path) { tex = image };
    }

    public static string FolderSeparatedStr(string path) => (path == "" ? App.DataFolder : path).Contains('/') ? "/" : "\\";

    public static string RemoveInvlidFileNameChar(string name) =>
        invalidCharList.Aggregate(name, (left, sign) => left.Replace(sign, ""));

    /// <summary>Does work on files. A failure is logged after <paramref name="complaint"/>, and play goes on.</summary>
    internal static bool TryFiles(string complaint, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error(complaint + exception.Message);
            return false;
        }
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Write(Texture image, string path)
    {
        var file = new FileInfo(path);
        var bytes = file.Extension.Equals(".png", StringComparison.OrdinalIgnoreCase) ? image.EncodePng() : image.EncodeJpg(JpgQuality);
        file.Directory?.Create();
        File.WriteAllBytes(path, bytes);
    }

    [GeneratedRegex(@"^[0-9]{14}\.(jpg|png)\z")]
    private static partial Regex OwnName();
}
