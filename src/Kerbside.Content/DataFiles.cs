namespace Kerbside.Content;

/// <summary>The JSON files under <c>data/</c>, which are built into the assembly.</summary>
public static class DataFiles
{
    public static void Register(ContentTable content) => content.AddResource(GameDataExtensions.DataFile, () => Read("game_data.json"));

    public static string Read(string path)
    {
        using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream("data/" + path) ?? throw new FileNotFoundException(path);
        return new StreamReader(stream).ReadToEnd();
    }
}
