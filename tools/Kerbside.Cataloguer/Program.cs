using Kerbside.Cataloguer;
using Kerbside.Content;
using Kerbside.Testing;

if (args is not [var folder])
{
    Console.Error.WriteLine("Give the folder to write to; scripts/catalogue does.");
    return 2;
}

// Only building a resource tells its kind, and that needs a world.
var content = GameContent.Create();
using var game = Play.Empty();
var entries = content.ResourcePaths.Select(path => new Entry(path, Resources.Require<object>(path).GetType())).ToList();

Save("ResourceCatalogue.g.cs", CatalogueText.OfResources(entries));
Save("SceneCatalogue.g.cs", CatalogueText.OfScenes([.. content.Scenes.Select(scene => scene.Name)]));
Console.WriteLine($"The catalogue lists {entries.Count} resources.");
return 0;

// A file that is left alone causes no rebuild.
void Save(string name, string text)
{
    var path = Path.Combine(folder, name);
    if (!File.Exists(path) || File.ReadAllText(path) != text) File.WriteAllText(path, text);
}
