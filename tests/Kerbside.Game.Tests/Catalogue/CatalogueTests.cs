/*
 * Compares the catalogue classes, which name resources, scenes and layers in code, with the
 * content they stand for. The first test gathers every mismatch before failing, so one run shows
 * all that has gone stale. The others check how folders list and unload their resources and that
 * the layer accessors match the list of layers.
 */
using Kerbside.Content;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Catalogue;

public class CatalogueTests
{
    [Fact]
    public void The_catalogue_is_up_to_date_and_every_handle_loads_as_its_kind()
    {
        using var game = Play.Empty();
        var content = GameContent.Create();
        var handles = ResourceCatalogue.GetContentsRecursive();
        var listed = handles.ConvertAll(handle => handle.Path);

        // Three kinds of mismatch: a resource with no handle, a handle that loads nothing or the
        // wrong kind, and a scene at another position. A failed load gives null, which is an
        // instance of no kind, and a position beyond the end gives null, which has no matching
        // name, so neither case throws.
        List<string> stale =
        [
            .. content.ResourcePaths.Except(listed).Select(path => $"{path} is not listed"),
            .. from handle in handles
               where !handle.Kind.IsInstanceOfType(Resources.TryLoad<object>(handle.Path))
               select $"{handle.Path} is no {handle.Kind.Name}",
            .. from scene in SceneCatalogue.All
               where content.Scenes.ElementAtOrDefault(scene.Position)?.Name != scene.Name
               select $"the scene {scene.Name} has moved",
        ];
        Assert.True(stale.Count == 0, $"The catalogue is stale; run scripts/catalogue.\n{string.Join('\n', stale)}");
    }

    [Fact]
    public void A_folder_lists_its_own_entries_before_those_below_it_and_picks_them_by_kind()
    {
        var own = ResourceCatalogue.Icon.GetContents();
        var all = ResourceCatalogue.Icon.GetContentsRecursive();

        Assert.Equal([.. own, .. ResourceCatalogue.Icon.CarIcons.GetContents()], all);
        // The same list instance comes back on a second call, so callers share it and must not
        // change it.
        Assert.Same(all, ResourceCatalogue.Icon.GetContentsRecursive());
        Assert.Contains(ResourceCatalogue.Bus.car1, ResourceCatalogue.GetContentsRecursive<SceneObject>());
        // car1 lies in the Bus folder, so the root finds it only when it searches the folders
        // below.
        Assert.DoesNotContain(ResourceCatalogue.Bus.car1, ResourceCatalogue.GetContents<SceneObject>());
        Assert.Empty(ResourceCatalogue.Bus.GetContents<Texture>());
        Assert.Equal("VHCVehicle Collider", ResourceCatalogue.VehicleDefaults.DefaultPhysicsMaterials.VHCVehicle_Collider.Name);
    }

    [Fact]
    public void Unloading_a_folder_drops_its_own_resources_and_no_others()
    {
        using var game = Play.Empty();
        // Dialog belongs to the root folder and TopBar to the Widgets folder below it, so
        // unloading the root must drop the first and keep the second.
        var (dialog, bar) = (ResourceCatalogue.Dialog.Load(), ResourceCatalogue.Widgets.TopBar.Load());

        ResourceCatalogue.UnloadAll();

        Assert.NotSame(dialog, ResourceCatalogue.Dialog.Load());
        Assert.Same(bar, ResourceCatalogue.Widgets.TopBar.Load());
    }

    [Fact]
    public void Each_layer_accessor_gives_the_layer_of_its_name()
    {
        var accessors = typeof(LayerCatalogue).GetProperties().Where(property => property.PropertyType == typeof(LayerEntry)).ToList();

        // Both comparisons go by order, so the accessors have to come back from reflection in the
        // order of All. Spaces in a layer name become underscores, as an identifier cannot hold
        // them.
        Assert.Equal(LayerCatalogue.All.Select(layer => layer.Name.Replace(' ', '_')), accessors.Select(accessor => accessor.Name));
        Assert.Equal(LayerCatalogue.All, accessors.Select(accessor => accessor.GetValue(null)));
        // A mask has just the bit of the layer's index set: index 3 gives 8.
        Assert.All(LayerCatalogue.All, layer => Assert.Equal(1 << Layers.Named(layer.Name), layer.Mask));
    }
}
