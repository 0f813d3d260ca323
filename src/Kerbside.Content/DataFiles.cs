/*
 * Reads embedded files by path, as bytes or UTF-8 text, and registers the game data for reading on
 * demand.
 */
namespace Kerbside.Content;

/// <summary>The files under <c>data/</c>, which are built into the assembly.</summary>
public static class DataFiles
{
    public static void Register(ContentTable content) => content.AddResource(GameDataExtensions.DataFile, () => Read("game_data.json"));

    public static string Read(string path) => System.Text.Encoding.UTF8.GetString(ReadBytes(path));

    public static byte[] ReadBytes(string path)
    {
        // A missing resource gives null, not an exception, hence the explicit throw with the path.
        using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream("data/" + path) ?? throw new FileNotFoundException(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
