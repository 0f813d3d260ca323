/*
 * Turns the registered resources and the scene names into C# source for two static classes.
 * OfResources sorts the entries and hands them to Folder, which emits a class for a folder and
 * calls itself for the subfolders, while OfScenes emits a flat list. Both pass their lines through
 * Class, which indents a body, and File, which adds the header. Nothing here touches the disk:
 * Program builds the input and saves the returned strings.
 */
using System.Text.RegularExpressions;

namespace Kerbside.Cataloguer;

internal sealed record Entry(string Path, Type Kind);

/// <summary>The source text of the generated catalogues.</summary>
internal static class CatalogueText
{
    private const string ToolVersion = "1";

    private static readonly string[] MainScenes = ["Cover", "Garage", "ingame", "Loading"];

    private static readonly string[] Head =
        ["// Written by scripts/catalogue. Run that again rather than edit this.", "namespace Kerbside.Game.Catalogue;", ""];

    /// <summary>
    /// These lines rely on the static field named folder that Folder writes into the same class.
    /// </summary>
    private static readonly string[] Operations =
    [
        "public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;",
        "public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];",
        "public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;",
        "public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>",
        "    [.. folder.Recursive.OfType<ResourceHandle<T>>()];",
        "public static void UnloadAll() => folder.UnloadAll();",
    ];

    private static string[] Version => [$"public const string ToolVersion = \"{ToolVersion}\";", ""];

    /// <summary>
    /// The order set here lasts through the nested classes, as the later grouping and filtering
    /// keep it.
    /// </summary>
    public static string OfResources(IEnumerable<Entry> entries) => File(
        "Every registered resource, as typed handles in classes that are nested like their paths.",
        Folder("ResourceCatalogue", "", [.. entries.OrderBy(entry => entry.Path, StringComparer.OrdinalIgnoreCase)]));

    /// <summary>
    /// The number inside an entry is the scene's index in scenes, or -1 if that exact name is
    /// absent; All[i] counts by MainScenes instead.
    /// </summary>
    public static string OfScenes(List<string> scenes) => File(
        "The main scenes, with their positions in the table of contents.",
        Class("SceneCatalogue",
        [
            .. Version,
            "public static IReadOnlyList<SceneEntry> All { get; } =",
            $"    [{string.Join(", ", MainScenes.Select(name => $"new(\"{name}\", {scenes.IndexOf(name)})"))}];",
            "",
            .. MainScenes.Select((name, i) => $"public static SceneEntry {Identifier(name)} => All[{i}];"),
        ]));

    private static IEnumerable<string> Folder(string className, string prefix, List<Entry> entries)
    {
        // With prefix "Art/", the path "Art/Cars/red.png" leaves "Cars/red.png" and joins group
        // "Cars", whose prefix is "Art/Cars/". Names that differ only in case share the class of
        // the first.
        var below = entries.Where(entry => Rest(entry).Contains('/'))
            .GroupBy(entry => Rest(entry).Split('/')[0], StringComparer.OrdinalIgnoreCase)
            .Select(group => (Class: Free(Identifier(group.Key), [className]), Prefix: prefix + group.Key + "/", Entries: group.ToList()))
            .ToList();
        string[] taken = [className, .. below.Select(folder => folder.Class)];
        var own = entries.Where(entry => !Rest(entry).Contains('/')).Select(Describe).ToList();

        // Handles and accessors must both follow the order of own, because At finds a handle by
        // its index.
        return Class(className,
        [
            .. prefix == "" ? Version : [],
            "internal static readonly ResourceFolder folder = new(",
            "[",
            .. own.Select(entry => $"    new ResourceHandle<{entry.Kind}>(\"{entry.Name}\", \"{entry.Path}\"),"),
            below is [] ? "]);" : "],",
            .. below.Select((folder, i) => $"{folder.Class}.folder{(i < below.Count - 1 ? "," : ");")}"),
            "",
            .. own.Select((entry, i) => $"public static ResourceHandle<{entry.Kind}> {entry.Accessor} => folder.At<{entry.Kind}>({i});"),
            .. own is [] ? Operations : ["", .. Operations],
            .. below.SelectMany(folder => Folder(folder.Class, folder.Prefix, folder.Entries).Prepend("")),
        ]);

        // Cuts by length alone, so a path whose folders are cased differently from prefix still
        // works.
        string Rest(Entry entry) => entry.Path[prefix.Length..];

        (string Accessor, string Name, string Path, string Kind) Describe(Entry entry)
        {
            // "red-1.png" gets accessor "red1png" and keeps its file name as handle name; only a
            // clash makes the prefixed accessor serve as both.
            var plain = Identifier(Rest(entry));
            var accessor = Free(plain, taken);
            return (accessor, accessor == plain ? Rest(entry) : accessor, entry.Path, NameOf(entry.Kind));
        }
    }

    private static string Identifier(string name)
    {
        // "3 big (old).png" becomes "_3_big_oldpng". At least one character must survive the
        // stripping, since the first is read next.
        var identifier = Regex.Replace(Regex.Replace(name, "[-.()]", ""), " +", "_");
        return char.IsDigit(identifier[0]) ? "_" + identifier : identifier;
    }

    /// <summary>A member may share its name with neither its class nor a class inside that.</summary>
    private static string Free(string identifier, string[] taken) => taken.Contains(identifier) ? "_" + identifier : identifier;

    /// <summary>
    /// Generated code cannot name a type that is not visible, so this climbs to the nearest visible
    /// base.
    /// </summary>
    private static string NameOf(Type kind) =>
        !kind.IsVisible ? NameOf(kind.BaseType!) : kind.Assembly == typeof(World).Assembly ? kind.Name : kind.FullName!;

    private static IEnumerable<string> Class(string name, IEnumerable<string> body) =>
        [$"public static class {name}", "{", .. body.Select(line => line == "" ? "" : "    " + line), "}"];

    /// <summary>
    /// The final empty string gives the text its closing newline.
    /// </summary>
    private static string File(string summary, IEnumerable<string> lines) =>
        string.Join('\n', [.. Head, $"/// <summary>{summary}</summary>", .. lines, ""]);
}
