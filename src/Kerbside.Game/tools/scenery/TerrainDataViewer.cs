/*
 * FreshData copies a terrain's tree kinds, layers and details into public lists for viewing;
 * TerrainTree turns one planted tree into metres and looks up its template.
 */
namespace Kerbside.Game.Tools;

/// <summary>Lists what a terrain is painted and planted with.</summary>
public sealed class TerrainDataViewer : Component
{
    public HeightField? targetTerrain;
    public List<SceneObject> templates = [];
    public List<Texture> terrainTextures = [];
    public int treeCount;
    public List<int> treeId = [];
    public List<SceneObject> detailObject = [];
    public List<Texture> detailTexture = [];

    public void Reset() => targetTerrain = Get<HeightField>();

    public void FreshData()
    {
        // Without a terrain the lists keep what they last held.
        if (targetTerrain.IfExists() is not { } terrain) return;

        templates = [.. terrain.TreeKinds];
        treeCount = terrain.Trees.Length;
        terrainTextures = [.. terrain.Layers];
        // A detail may lack a template or a texture; the missing ones are left out and repeats are
        // listed once.
        detailObject = [.. terrain.Details.Select(detail => detail.Template.IfExists()).OfType<SceneObject>().Distinct()];
        detailTexture = [.. terrain.Details.Select(detail => detail.Texture).OfType<Texture>().Distinct()];
        // Only kinds that are planted appear: trees of kinds 2, 0, 2 give 0, 2.
        treeId = [.. terrain.Trees.Select(tree => tree.Kind).Distinct().Order()];
    }

    /// <summary>One tree, in metres from the terrain's corner.</summary>
    public sealed class TerrainTree(PlantedTree instance, HeightField terrain)
    {
        /// <summary>
        /// Multiplied axis by axis: a place of 0.5 along a 200 metre side is 100.
        /// </summary>
        public Vector3 position = instance.Place * terrain.Size;
        public float rotation = instance.Yaw;
        public float widthScale = instance.WidthScale, heightScale = instance.HeightScale;
        public int index = instance.Kind;
        /// <summary>
        /// The kind must be a valid index into TreeKinds, or construction throws.
        /// </summary>
        public SceneObject template = terrain.TreeKinds[instance.Kind];

        public string name => $"{template.Name} --> {index}";
    }
}
