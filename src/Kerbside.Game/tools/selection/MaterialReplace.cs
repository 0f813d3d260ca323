/*
 * Replace takes the renderers in the selector's results, so the selector must have searched first,
 * and swaps each old material for the new one at the same index.
 */
namespace Kerbside.Game.Tools;

/// <summary>Swaps materials on the renderers that a selector has kept.</summary>
public sealed class MaterialReplace : Component
{
    public List<Material> oldMaterials = [], newMaterials = [];
    public SelectorRendererCondition? selector;

    public static void ReplaceMaterial(Material[] array, Material oldMaterial, Material newMaterial)
    {
        for (var i = 0; i < array.Length; i++)
        {
            if (array[i] == oldMaterial) array[i] = newMaterial;
        }
    }

    public void Reset() => selector = Get<SelectorRendererCondition>();

    public void Replace()
    {
        // Zip stops at the shorter list, which would leave the last old materials unreplaced
        // without a word.
        if (newMaterials.Count < oldMaterials.Count)
        {
            Log.Error($"{this} has {oldMaterials.Count} old materials and only {newMaterials.Count} new ones.");
            return;
        }

        var results = selector.IfExists()?.targetSelector.IfExists()?.results ?? [];
        foreach (var renderer in results.OfType<MeshRenderer>().Where(renderer => renderer.Exists()))
        {
            Material[] materials = [.. renderer.Materials];
            // Pairs work in turn on the same array, so A to B followed by B to C turns A into C.
            foreach (var (oldMaterial, newMaterial) in oldMaterials.Zip(newMaterials)) ReplaceMaterial(materials, oldMaterial,
                newMaterial);
            // The swaps were made in a copy, so they take effect only here.
            renderer.Materials = materials;
        }
    }
}
