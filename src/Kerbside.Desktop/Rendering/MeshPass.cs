namespace Kerbside.Desktop.Rendering;

/// <summary>
/// Draws lit meshes, each with the smallest shader variant that serves it: on the processor every term costs.
/// </summary>
internal sealed class MeshPass(GpuAssets assets, Quality quality)
{
    private const float DecalOffset = -1.5f;
    private const int IndicesPerFlush = 24_000;

    // The loading screen between two scenes draws no meshes; what came before it is likely wanted after it.
    private const int ScenesUnusedBeforeFreeing = 2;

    /// <summary>
    /// How many shadow texels a surface is lifted along its normal, so that it does not shade itself.
    /// </summary>
    private const float ShadowLift = 1.2f;

    private readonly Dictionary<Features, Variant> variants = [];
    private View view = null!;
    private int viewNumber;
    private int unflushedIndices;
    private int scene;

    [Flags]
    private enum Features
    {
        None = 0,
        Textured = 1 << 0,
        Cutout = 1 << 1,
        Blended = 1 << 2,
        Additive = 1 << 3,
        Lit = 1 << 4,
        TwoSided = 1 << 5,
        Shadowed = 1 << 6,
        Glossy = 1 << 7,
        EmissionMap = 1 << 8,
        FewLights = 1 << 9,
        ManyLights = 1 << 10,
    }

    public static Vector4 UvTransformOf(Material material) =>
        new(material.UvScale.X, material.UvScale.Y, material.UvOffset.X, material.UvOffset.Y);

    /// <summary>Fronts run clockwise, unless the pose mirrors the mesh or the target is upside down.</summary>
    public static Facing FacingOf(in DrawItem item, bool flipped) =>
        item.Material.TwoSided ? Facing.Both
        : item.ToWorld.GetDeterminant() < 0 == flipped ? Facing.Clockwise
        : Facing.Anticlockwise;

    /// <summary>
    /// Compiles what these materials need under the last view's sky, so that none has to be compiled in the middle of a
    /// drive, and frees the variants that neither this scene nor the one before it has drawn or asked for. Each costs
    /// the driver a megabyte or two for as long as it is kept, so one that would be shadowed is left until a sun casts
    /// shadows.
    /// </summary>
    public void Prepare(IEnumerable<Material> materials)
    {
        var casts = view is { ShadowWidth: > 0 };
        foreach (var material in view is null ? [] : materials.Distinct())
        {
            var features = FeaturesOf(new DrawItem { Material = material, IsUnshadowed = true }, lightCount: 0);
            VariantFor(features).Scene = scene;
            if (casts && features.HasFlag(Features.Lit)) VariantFor(features | Features.Shadowed).Scene = scene;
        }

        foreach (var (features, variant) in variants)
        {
            if (scene - variant.Scene < ScenesUnusedBeforeFreeing) continue;

            variant.Shader.Delete();
            variants.Remove(features);
        }
    }

    /// <summary>Counts a new scene, for <see cref="Prepare"/> to free what the scenes before it alone wanted.</summary>
    public void BeginScene() => scene++;

    public void Begin(View next)
    {
        view = next;
        viewNumber++;
    }

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            var material = item.Material;
            var lights = material.Unlit ? 0 : LightsReaching(item.Bounds);
            var features = FeaturesOf(item, int.PopCount(lights));
            var variant = VariantFor(features);
            variant.Scene = scene;

            variant.Shader.Use();
            if (variant.ViewNumber != viewNumber) SetView(variant);
            if (variant.Material != material) SetMaterial(variant, material);
            if (variant.Lights != lights) SetLights(variant, lights);
            if (features.HasFlag(Features.Textured)) assets.Bind(Shader.PictureUnit, material.Texture!);
            if (features.HasFlag(Features.EmissionMap)) assets.Bind(Shader.EmissionUnit, material.EmissionTexture!);
            variant.Shader.Set(Uniform.ToWorld, item.ToWorld);

            var blends = material.Blend >= Blend.Alpha;
            var depth = blends ? DepthUse.Test : DepthUse.TestAndWrite;
            new Pipeline(depth, FacingOf(item, flipped: true), blends, material.IsDecal ? DecalOffset : 0).Apply();
            assets.Draw(item.Mesh, item.Part);
            if (quality.IsSoftware) FlushNowAndThen(item.Part);
        }
    }

    /// <summary>A software driver fills pixels on other threads, but only starts on what has been flushed.</summary>
    private unsafe void FlushNowAndThen(MeshPart drawn)
    {
        unflushedIndices += drawn.IndexCount;
        if (unflushedIndices < IndicesPerFlush) return;

        unflushedIndices = 0;
        Gl.Flush();
    }

    /// <summary>One bit for each of the view's lights.</summary>
    private int LightsReaching(in Bounds box)
    {
        var bits = 0;
        for (var i = 0; i < view.Lights.Length; i++)
        {
            if (view.Lights[i].Bounds.Overlaps(box)) bits |= 1 << i;
        }

        return bits;
    }

    private Features FeaturesOf(in DrawItem item, int lightCount)
    {
        var material = item.Material;
        var features = material.Blend switch
        {
            Blend.Cutout => Features.Cutout,
            Blend.Alpha => Features.Blended,
            Blend.Additive => Features.Additive,
            _ => Features.None,
        };
        if (material.Texture is not null) features |= Features.Textured;
        if (material.EmissionTexture is not null && GlowOf(material) > 0) features |= Features.EmissionMap;
        if (material.Unlit || material.Blend == Blend.Additive) return features;

        features |= Features.Lit;
        if (material.TwoSided) features |= Features.TwoSided;
        if (material.Gloss > 0) features |= Features.Glossy;
        if (!item.IsUnshadowed && view.IsInShadowRange(item.Bounds)) features |= Features.Shadowed;
        if (lightCount > 0) features |= lightCount > View.MaxLights / 2 ? Features.ManyLights : Features.FewLights;
        return features;
    }

    private float GlowOf(Material material) => material.GlowsAtNight ? view.Atmosphere.NightGlow : 1;

    private Variant VariantFor(Features features) =>
        variants.TryGetValue(features, out var known) ? known : variants[features] = Compile(features);

    private Variant Compile(Features features)
    {
        var lights = features.HasFlag(Features.ManyLights) ? View.MaxLights : features.HasFlag(Features.FewLights) ? View.MaxLights / 2 : 0;
        var defines = features.ToString().ToUpperInvariant().Split(", ").Append($"LIGHTS {lights}");

        // Sun and shade are the same all over a flat face, so they are worked out once a corner, unless point lights or
        // gloss need the normal at every pixel.
        if (features.HasFlag(Features.Lit) && (lights > 0 || features.HasFlag(Features.Glossy))) defines = defines.Append("PIXEL_LIT");
        return new Variant(new Shader("mesh.vert", "mesh.frag", quality.IsSoftware ? defines : defines.Append("FINE")), lights);
    }

    private void SetView(Variant variant)
    {
        (variant.ViewNumber, variant.Material, variant.Lights) = (viewNumber, null, 0);
        var shader = variant.Shader;
        shader.Set(Uniform.ToClip, Matrix4x4.CreateTranslation(view.Eye) * view.ToClip * Surface.Flip);
        shader.Set(Uniform.ToShadow, Matrix4x4.CreateTranslation(view.Eye) * view.ToShadow
            * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        shader.Set(Uniform.Eye, view.Eye, ShadowLift * view.ShadowWidth / quality.ShadowTexels);
        shader.SetDaylight(view);
    }

    private void SetMaterial(Variant variant, Material material)
    {
        variant.Material = material;
        var (shader, air, glow) = (variant.Shader, view.Atmosphere, GlowOf(material));
        var colour = material.Blend == Blend.Additive ? material.Colour.Shaded(glow) : material.Colour;
        var fogPerMetre = material.Fogged && !view.Camera.Orthographic ? 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f) : 0;
        var emits = material.EmissionTexture is null || glow > 0;

        shader.Set(Uniform.Colour, colour.ToVector());
        shader.Set(Uniform.Emission, emits ? material.Emission.Rgb() * glow : Vector3.Zero, material.Gloss);
        shader.Set(Uniform.Fog, new Vector4(fogPerMetre, -air.FogStart * fogPerMetre, 0, 0));
        shader.Set(Uniform.UvTransform, UvTransformOf(material));
    }

    private void SetLights(Variant variant, int bits)
    {
        variant.Lights = bits;
        if (variant.LightCount == 0) return;

        Span<Vector4> places = stackalloc Vector4[variant.LightCount];
        Span<Vector4> axes = stackalloc Vector4[variant.LightCount];
        Span<Vector4> colours = stackalloc Vector4[variant.LightCount];
        for (int i = 0, slot = 0; i < view.Lights.Length; i++)
        {
            if ((bits & (1 << i)) == 0) continue;

            // The cone's outer half fades; the shader gets that as a slope and an offset.
            var light = view.Lights[i];
            var slope = light.EdgeCosine < -1 ? 1 : 1.5f / (1 - light.EdgeCosine);
            places[slot] = new Vector4(light.Position - view.Eye, 1 / light.Range);
            axes[slot] = new Vector4(-light.Direction * slope, -light.EdgeCosine * slope);
            colours[slot++] = new Vector4(light.Colour.Squared() * light.Intensity, 0);
        }

        variant.Shader.Set(Uniform.LightPlace, places);
        variant.Shader.Set(Uniform.LightAxis, axes);
        variant.Shader.Set(Uniform.LightColour, colours);
    }

    /// <summary>A shader, and what its uniforms were last set for.</summary>
    private sealed record Variant(Shader Shader, int LightCount)
    {
        /// <summary>The last scene that drew or prepared it.</summary>
        public int Scene { get; set; }

        public int ViewNumber { get; set; }

        public Material? Material { get; set; }

        public int Lights { get; set; }
    }
}
