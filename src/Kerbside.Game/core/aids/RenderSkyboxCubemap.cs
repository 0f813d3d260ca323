/*
 * Builds one camera per cube face at creation, each drawing into its own area of a shared strip
 * texture. While useRealtimeReflection is on, each frame re-aims them from renderCamera and gives
 * the strip to the materials. When it is off, the faces stop and the materials keep the last strip
 * they got.
 */
namespace Kerbside.Game.Core;

/// <summary>Draws the surroundings of a camera into a cubemap every frame, and hands that to some materials.</summary>
public sealed class RenderSkyboxCubemap : Component
{
    public bool useRealtimeReflection;
    public int textureSize = 128;

    /// <summary>Says from where and what to draw. It need not be enabled.</summary>
    public Camera renderCamera = null!;

    public Cubemap? cubemap;
    public CubemapFormat targetFormat = CubemapFormat.Rgb24;
    public List<Material> targetMaterials = [];

    /// <summary>For each material, "Texture" or "EmissionTexture".</summary>
    public List<string> targetProprotyNames = [];

    private Camera[] faces = [];

    /// <summary>
    /// A 90 degree view makes neighbouring faces meet edge to edge.
    /// </summary>
    protected override void OnCreate() => faces = [.. Cubemap.Faces.Select((_, face) =>
        Owner.AddChild("Face").Add(new Camera { Enabled = false, FieldOfView = 90, ShadowDistance = 0,
            Viewport = Cubemap.AreaOf(face) }))];

    protected override void OnFrame()
    {
        foreach (var face in faces) face.Enabled = useRealtimeReflection;
        if (!useRealtimeReflection) return;

        // A null cubemap also differs from the format, so the first active frame makes one.
        // textureSize is read only here.
        if (cubemap?.Format != targetFormat) cubemap = new Cubemap(textureSize, targetFormat);
        for (var i = 0; i < faces.Length; i++) Aim(faces[i], Cubemap.Faces[i], cubemap.Strip);
        // An entry without a partner in the other list is skipped.
        for (var i = 0; i < Math.Min(targetMaterials.Count, targetProprotyNames.Count); i++)
        {
            if (targetProprotyNames[i] == nameof(Material.EmissionTexture)) targetMaterials[i].EmissionTexture = cubemap.Strip;
            else targetMaterials[i].Texture = cubemap.Strip;
        }
    }

    protected override void OnDisable() => Array.ForEach(faces, face => face.Enabled = false);

    private void Aim(Camera face, Quaternion way, RenderTexture strip)
    {
        // Only renderCamera's position counts; its rotation is ignored.
        face.Owner.SetPose(renderCamera.Owner.Position, way);
        (face.Target, face.Near, face.Far, face.Sees) = (strip, renderCamera.Near, renderCamera.Far, renderCamera.Sees);
        (face.Background, face.Atmosphere) = (renderCamera.Background, renderCamera.Atmosphere);
        // Rgb24 stores no alpha, so the background is made opaque.
        face.BackgroundColour = targetFormat == CubemapFormat.Rgb24
            ? renderCamera.BackgroundColour.WithAlpha(1)
            : renderCamera.BackgroundColour;
    }
}
