namespace MobileScreenshot;

/// <summary>
/// A saved picture: its file, and its pixels while they are loaded. Records of the same path are equal.
/// </summary>
public sealed class ScreenshotData(string path = "")
{
    public readonly string path = path;
    public Texture? tex;
    public Sprite? sprite;

    public static ScreenshotData Empty { get; } = new();

    public string shotFileName =>
        path[(path.LastIndexOf(MobileScreenshotManager.FolderSeparatedStr(path), StringComparison.Ordinal) + 1)..];

    public static bool IsNullOrEmpty(ScreenshotData? data) => data is null || data.path == "";

    /// <summary>Null when the file is gone or is no picture.</summary>
    public Sprite? Load()
    {
        if (sprite is not null && sprite.Texture == tex) return sprite;
        if (!File.Exists(path)) return null;

        if (tex is null) Read();
        return sprite = tex is null ? null : Sprite.FromTexture(tex);
    }

    /// <summary>Lets go of the pixels; the next <see cref="Load"/> reads them again.</summary>
    public void Dispose() => (tex, sprite) = (null, null);

    public override bool Equals(object? other) => other is ScreenshotData record && record.path == path;

    public override int GetHashCode() => path.GetHashCode();

    private void Read() =>
        MobileScreenshotManager.TryFiles("Load Screenshot Error : ", () => tex = Texture.Decode(File.ReadAllBytes(path)));
}
