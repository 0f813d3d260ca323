using System.Runtime.InteropServices;

namespace Kerbside.Engine.Graphics;

public sealed partial class View
{
    public const int MaxLights = 4;

    /// <summary>
    /// The shadow map moves in steps of its width over this, which are whole texels, so its edges never crawl.
    /// </summary>
    public const int ShadowSteps = 512;

    /// <summary>How far towards and away from the sun shadows reach, in metres.</summary>
    internal const float ShadowDepth = 160;

    private readonly List<DrawItem> casters = [];
    private readonly List<LocalLight> lights = [];
    private Frustum shadowFrustum;

    /// <summary>How far the shadow map's far side lies along the sun's rays, measured from the world's origin.</summary>
    private float shadowFarSide;

    /// <summary>The direction towards the sun.</summary>
    public Vector3 ToSun { get; private set; }

    public Colour SunColour { get; private set; }

    /// <summary>0 when the camera sees no sun.</summary>
    public float SunIntensity { get; private set; }

    /// <summary>The nearest spot and point lights that reach into the view.</summary>
    public ReadOnlySpan<LocalLight> Lights => CollectionsMarshal.AsSpan(lights);

    /// <summary>The width of the shadow map in metres; 0 when there is none.</summary>
    public float ShadowWidth { get; private set; }

    /// <summary>From the world to the shadow map's clip space.</summary>
    public Matrix4x4 ToShadow { get; private set; }

    /// <summary>The casters that move, which are drawn over the map cut from <see cref="StillShadows"/>.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>What stands still, as the sun saw it; the map is cut from it. Null when there is no map.</summary>
    public ShadowWindow? StillShadows { get; private set; }

    /// <summary>The window that the renderer may draw ahead, a little each frame, for when the map moves on.</summary>
    public ShadowWindow? NextStillShadows { get; private set; }

    /// <summary>How many steps the map's middle lies from the middle of <see cref="StillShadows"/>.</summary>
    public (int X, int Y) ShadowOffset { get; private set; }

    /// <summary>Whether a caster is drawn into shadow maps at all.</summary>
    internal static bool Casts(in DrawItem item) => item.Material is { Blend: Blend.Opaque or Blend.Cutout, IsDecal: false };

    /// <summary>Whether the box can cast or receive a shadow in this view.</summary>
    public bool IsInShadowRange(in Bounds box) => ShadowWidth > 0 && shadowFrustum.Touches(box);

    internal void AddCaster(in DrawItem item)
    {
        if (Casts(item) && CastsIntoSight(item.Bounds)) casters.Add(item);
    }

    /// <summary>
    /// Whether its shadow may fall on anything in sight: whether the box, pushed along the sun's rays to the far side of
    /// the shadow map, passes through the view. The map reaches well behind and beside the camera, where no one looks.
    /// </summary>
    private bool CastsIntoSight(in Bounds box)
    {
        var rays = -ToSun;
        var nearSide = Vector3.Dot(box.Centre, rays) - Vector3.Dot(Vector3.Abs(rays), box.Size / 2);
        return frustum.Touches(box, rays * Math.Max(shadowFarSide - nearSide, 0));
    }

    private void ChooseLights(List<Light> allLights)
    {
        Light? sun = null;
        foreach (var light in allLights)
        {
            if (light.Intensity <= 0 || !Camera.Sees.Contains(light.Owner.Layer)) continue;

            if (light.Kind != LightKind.Sun) KeepIfAmongNearest(LocalLight.From(light));
            else if (sun is null || light.Intensity > sun.Intensity) sun = light;
        }

        (ToSun, SunColour, SunIntensity) = sun is null ? (Vector3.Up, Colour.Black, 0) : (-sun.Owner.Forward, sun.Colour, sun.Intensity);
        ShadowWidth = sun is { CastsShadows: true } && !Camera.Orthographic ? 1.2f * Math.Min(Camera.ShadowDistance, Camera.Far) : 0;
        if (ShadowWidth > 0) PlaceShadowMap();
        else (StillShadows, NextStillShadows) = (null, null);
    }

    private void KeepIfAmongNearest(in LocalLight light)
    {
        if (light.Range <= 0 || !Sees(light.Bounds)) return;

        var distance = Vector3.DistanceSquared(Eye, light.Position);
        var place = lights.Count;
        while (place > 0 && Vector3.DistanceSquared(Eye, lights[place - 1].Position) > distance) place--;
        lights.Insert(place, light);
        if (lights.Count > MaxLights) lights.RemoveAt(MaxLights);
    }

    /// <summary>
    /// Puts the map just ahead, in whole steps of the window of still shadows that it is cut from, and at that window's
    /// turn and depth, so that the two line up texel for texel.
    /// </summary>
    private void PlaceShadowMap()
    {
        var step = ShadowWidth / ShadowSteps;
        var middle = Eye + Rotation * Vector3.Forward * (ShadowWidth * 0.36f);
        var shadows = Camera.Shadows;
        var still = StillShadows = shadows.Follow(set, Camera, middle, ToSun, step);
        NextStillShadows = shadows.Pending;

        var (x, y) = ShadowCache.StepOf(still, middle);
        ShadowOffset = (x - still.Centre.X, y - still.Centre.Y);
        ToShadow = Matrix4x4.CreateFromQuaternion(still.ToSunSpace) * Matrix4x4.CreateTranslation(-new Vector3(x * step, y * step, still.Depth))
            * Matrix4x4.CreateScale(2 / ShadowWidth, 2 / ShadowWidth, 1 / ShadowDepth);
        shadowFrustum = new Frustum(ToShadow);
        shadowFarSide = still.Depth + ShadowDepth;
    }
}
