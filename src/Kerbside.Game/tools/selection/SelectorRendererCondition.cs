namespace Kerbside.Game.Tools;

/// <summary>Selects renderers by their materials: how many, which, and their textures and shading.</summary>
public sealed class SelectorRendererCondition : SelectorCondition
{
    public bool requireSingleMatetrial, requireMultiMatetrial;
    public List<Material> exceptMaterials = [], expectMaterials = [];

    /// <summary>"_MainTex" or "EmissionTexture".</summary>
    public string texturePropertyName = "_MainTex";

    public List<Texture> exceptTextures = [], expectTextures = [];

    /// <summary>All materials share one shader, so they are told apart by how they blend.</summary>
    public List<Blend> exceptShaders = [], expectShaders = [];

    protected override string TypeName => "Renderer";

    protected override bool Accepts(SceneObject thing)
    {
        var materials = thing.Get<MeshRenderer>()?.Materials ?? [];
        return PassesCount(materials.Length, requireSingleMatetrial, requireMultiMatetrial)
            && Passes(exceptMaterials, expectMaterials, listed => materials.Any(material => material == listed))
            && Passes(exceptTextures, expectTextures, texture => materials.Any(material => TextureOf(material) == texture))
            && Passes(exceptShaders, expectShaders, blend => materials.Any(material => material.Blend == blend));
    }

    private Texture? TextureOf(Material material) => texturePropertyName switch
    {
        "_MainTex" => material.Texture,
        nameof(Material.EmissionTexture) => material.EmissionTexture,
        _ => null,
    };
}
