/*
 * On start it draws a material and puts it on the listed renderers in place of the one they wear.
 * Each swap records its result in nowUsedMaterial, so RandomSkip can be called again.
 */
namespace Kerbside.Game.Economy;

/// <summary>Swaps one material of a model for a random one of a list.</summary>
public sealed class RandomSkin : Component
{
    public Material sourceMaterial = null!;
    public List<Material> targetMaterialList = [];
    public List<MeshRenderer?> targetRendererList = [];

    private Material? randomMaterial;
    private Material? nowUsedMaterial;

    public void RandomSkip()
    {
        randomMaterial = Rng.Pick(targetMaterialList);
        ReplaceWheelMaterial();
    }

    public void ReplaceWheelMaterial()
    {
        if (randomMaterial is not { } next) return;

        // The first swap looks for sourceMaterial; later ones look for the previous pick, since
        // the source has by then been replaced.
        var worn = nowUsedMaterial ?? sourceMaterial;
        foreach (var renderer in targetRendererList)
        {
            if (renderer.Exists()) renderer.Materials = Array.ConvertAll(renderer.Materials, old => old == worn ? next : old);
        }

        nowUsedMaterial = next;
    }

    public void GetRendererList() => targetRendererList = [.. Owner.GetAllInChildren<MeshRenderer>(includeInactive: true)];

    protected override void OnStart() => RandomSkip();
}
