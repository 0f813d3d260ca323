using System.Runtime.InteropServices;

namespace Kerbside.Engine.Graphics;

/// <summary>
/// What one camera sees in one frame: culled, sorted and with its lights chosen. Reused from frame to frame.
/// </summary>
public sealed partial class View
{
    /// <summary>Ground is drawn after what stands on it, so that its hidden pixels are never shaded.</summary>
    private const float GroundPenalty = 1e4f;

    private const float GroundThickness = 1; // m

    /// <summary>A gap of so many unseen clusters costs less to draw than the call that skipping it would add.</summary>
    private const int BridgedClusters = 1;

    private readonly Bucket solid = new();
    private readonly Bucket blended = new();
    private readonly List<DrawItem> decals = [];
    private readonly List<DrawItem> runs = [];
    private readonly DepthSketch occlusion = new();
    private readonly VisualSet set;
    private Frustum frustum;
    private Cut cut;

    internal View(VisualSet set) => this.set = set;

    public Camera Camera { get; private set; } = null!;

    /// <summary>Null is the window.</summary>
    public RenderTexture? Target { get; private set; }

    /// <summary>Pixels of the target, from its bottom left.</summary>
    public Rect Area { get; private set; }

    public Vector3 Eye { get; private set; }

    public Quaternion Rotation { get; private set; }

    /// <summary>From the world to clip space, where all three axes run from -1 to 1 and z points away.</summary>
    public Matrix4x4 ToClip { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = null!;

    /// <summary>How strongly the finished view is blurred; 0 is sharp.</summary>
    public float Blur { get; private set; }

    /// <summary>Opaque and cut-out surfaces, nearest first.</summary>
    public ReadOnlySpan<DrawItem> Solid => solid.Items;

    /// <summary>Drawn after <see cref="Solid"/>.</summary>
    public ReadOnlySpan<DrawItem> Decals => CollectionsMarshal.AsSpan(decals);

    /// <summary>See-through and additive surfaces, farthest first.</summary>
    public ReadOnlySpan<DrawItem> Blended => blended.Items;

    internal void Clear()
    {
        solid.Clear();
        blended.Clear();
        decals.Clear();
        casters.Clear();
        lights.Clear();
        cut = default;
    }

    internal void Aim(Camera camera, RenderTexture? target, List<Light> allLights, List<Occluder>? occluders = null)
    {
        var size = target?.Size ?? App.ScreenSize;
        (Camera, Target) = (camera, target);
        Area = new Rect(Vector2.Round(camera.Viewport.Min * size), Vector2.Round(camera.Viewport.Max * size));
        (Eye, Rotation) = (camera.Owner.Position, camera.Owner.Rotation);
        Atmosphere = camera.Atmosphere ?? Atmosphere.Global;
        Blur = camera.Get<CameraBlur>() is { IsRunning: true } blur ? blur.Strength : 0;
        ToClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Projection();
        frustum = new Frustum(ToClip);
        ChooseLights(allLights);
        if (occluders is { Count: > 0 } && !camera.Orthographic) occlusion.Draw(ToClip, camera.Near, Eye, frustum, occluders, camera.Sees);
        else occlusion.Clear();
    }

    internal bool Sees(in Bounds box) => frustum.Touches(box);

    internal float DistanceTo(in Bounds box) => Vector3.Distance(Eye, box.ClosestPoint(Eye));

    internal float PixelsPerMetreAt(float distance) => Area.Height / 2 / Camera.HalfHeightAt(distance);

    /// <summary>
    /// Adds the runs of a part's clusters that this view sees, or those that can cast a shadow into it. Of a near
    /// detail and its stand-in, only the one that the eye's distance from their cell chooses is added.
    /// </summary>
    /// <param name="roof">The cabin that the mesh lies in, whose roof hides what is seen through it.</param>
    internal void AddRuns(in DrawItem whole, MeshCluster[] clusters, bool asCasters, Vector2 eye = default,
        float standInBeyond = float.PositiveInfinity, Roof? roof = null)
    {
        // A mesh that is hidden whole has every cluster hidden, which spares testing them one by one. Its parts come
        // one after another, with the same pose and box, so what is found of the whole is kept for the next part.
        runs.Clear();
        if (whole.Mesh != cut.Mesh || whole.ToWorld != cut.ToWorld || whole.Bounds != cut.Bounds) cut = new Cut(whole);
        if (!asCasters && (cut.Hidden ??= occlusion.Hides(whole.Bounds))) return;

        var within = asCasters ? cut.Casting ??= new Frustum(whole.ToWorld * ToShadow) : cut.Seeing ??= new Frustum(whole.ToWorld * ToClip);
        CutRuns(whole, clusters, within, runs, new Choice(eye, standInBeyond, IsSeen: !asCasters),
            asCasters ? null : occlusion, asCasters ? null : roof, this);
        foreach (var item in runs)
        {
            if (asCasters) AddCaster(item);
            else Add(item, placedAs: whole.Bounds);
        }
    }

    /// <summary>
    /// Adds to <paramref name="into"/> the runs of a part's clusters that a projection keeps, of the look that
    /// <paramref name="choice"/> picks (casters by default), and that the occluders do not hide.
    /// </summary>
    internal static void CutRuns(in DrawItem whole, MeshCluster[] clusters, in Matrix4x4 toClip, List<DrawItem> into) =>
        CutRuns(whole, clusters, new Frustum(whole.ToWorld * toClip), into, default, null, null, null);

    /// <inheritdoc cref="CutRuns(in DrawItem, MeshCluster[], in Matrix4x4, List{DrawItem})"/>
    /// <param name="seen">The projection's frustum in the mesh's frame.</param>
    private static void CutRuns(in DrawItem whole, MeshCluster[] clusters, Frustum seen, List<DrawItem> into,
        Choice choice, DepthSketch? occlusion, Roof? roof, View? seenBy)
    {
        var within = seen;
        var (occluded, toWorld) = (occlusion is { IsEmpty: false }, whole.ToWorld);
        bool Occluded(in Bounds box) => occluded && occlusion!.Hides(toWorld.IsIdentity ? box : box.Transformed(toWorld));

        // A group that is out of view or hidden has all of its clusters so, and one wholly in view has all of them
        // in view, which spares testing them one by one. Clusters are asked for in order, so only the latest group's
        // answer is kept. A part of one group or less is tested cluster by cluster.
        var groups = clusters.Length > MeshCluster.GroupSize ? MeshCluster.GroupsOf(clusters) : null;
        var (group, groupHidden, groupInView) = (-1, false, false);
        bool Shows(int index)
        {
            if (groups is not null && index / MeshCluster.GroupSize != group)
            {
                group = index / MeshCluster.GroupSize;
                groupInView = within.Encloses(groups[group]);
                groupHidden = (!groupInView && !within.Touches(groups[group])) || Occluded(groups[group]);
            }

            var box = clusters[index].Bounds;
            return !groupHidden && (groupInView || within.Touches(box)) && !Occluded(box)
                && !(roof is not null && roof.Hides(seenBy!, box, toWorld));
        }

        for (var next = 0; next < clusters.Length; next++)
        {
            if (!choice.Takes(clusters[next]) || !Shows(next)) continue;

            var (first, bounds) = (clusters[next].Run, clusters[next].Bounds);
            var last = first;
            for (var gap = 0; gap <= BridgedClusters && next + 1 < clusters.Length; gap++)
            {
                // A gap is bridged only where it does not show, never over a look that is not chosen.
                if (!choice.Takes(clusters[next + 1])) break;
                if (!Shows(++next)) continue;
                (last, bounds, gap) = (clusters[next].Run, bounds.Including(clusters[next].Bounds), -1);
            }

            var run = first with { IndexCount = last.FirstIndex + last.IndexCount - first.FirstIndex };
            into.Add(whole with { Part = run, Bounds = bounds.Transformed(whole.ToWorld) });
        }
    }

    /// <summary>Adds what a visual draws whole, unless the occluders hide it.</summary>
    internal void Add(in DrawItem item)
    {
        if (!occlusion.Hides(item.Bounds)) Add(item, item.Bounds);
    }

    /// <summary>Whether the occluders hide all of the box, in the world.</summary>
    internal bool IsOccluded(in Bounds box) => occlusion.Hides(box);

    /// <summary>Adds what a visual draws whole, which <see cref="IsOccluded"/> has said that the occluders do not hide.</summary>
    internal void AddUnoccluded(in DrawItem item) => Add(item, item.Bounds);

    private void Add(in DrawItem item, in Bounds placedAs)
    {
        var material = item.Material;
        var unlitLamp = material is { Blend: Blend.Additive, GlowsAtNight: true } && Atmosphere.NightGlow <= 0;
        if (item.Part.IndexCount == 0 || unlitLamp) return;

        if (material.IsDecal && material.Blend != Blend.Additive) decals.Add(item);
        else if (material.Blend >= Blend.Alpha) blended.Add(item, -Vector3.Distance(Eye, placedAs.Centre));
        else solid.Add(item, DistanceTo(placedAs) + (placedAs.Size.Y < GroundThickness ? GroundPenalty : 0));
    }

    internal void Sort()
    {
        solid.Sort();
        blended.Sort();
    }

    private Matrix4x4 Projection()
    {
        var (near, far) = (Camera.Near, Camera.Far);
        var y = 1 / Camera.HalfHeightAt(1);
        var x = y * Area.Height / Math.Max(Area.Width, 1);
        return Camera.Orthographic
            ? new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / (far - near), 0, 0, 0, (far + near) / (near - far), 1)
            : new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, (far + near) / (far - near), 1, 0, 0, 2 * far * near / (near - far), 0);
    }

    /// <summary>
    /// Items sorted by a key; equal keys keep their order, so the parts of one mesh never swap places.
    /// </summary>
    private sealed class Bucket
    {
        private readonly List<DrawItem> unsorted = [];
        private readonly List<DrawItem> sorted = [];
        private readonly List<long> keys = [];

        public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(sorted);

        public void Clear()
        {
            unsorted.Clear();
            sorted.Clear();
            keys.Clear();
        }

        public void Add(in DrawItem item, float metres)
        {
            keys.Add((long)(int)(metres * 1000) << 32 | (uint)unsorted.Count);
            unsorted.Add(item);
        }

        public void Sort()
        {
            keys.Sort();
            foreach (var key in keys) sorted.Add(unsorted[(int)key]);
        }
    }
}

/// <summary>What a view found of the whole of the split mesh whose parts it is cutting, as far as it has looked.</summary>
internal struct Cut(in DrawItem whole)
{
    public readonly Mesh? Mesh = whole.Mesh;
    public readonly Matrix4x4 ToWorld = whole.ToWorld;
    public readonly Bounds Bounds = whole.Bounds;
    public bool? Hidden;
    public Frustum? Seeing;
    public Frustum? Casting;
}

/// <summary>
/// Which of a split mesh's looks a cut takes: for an eye (x, z in the mesh's frame) and a renderer's
/// <see cref="MeshRenderer.StandInBeyond"/>, or a shadow's, which is the near detail's. The default is a shadow's.
/// </summary>
internal readonly record struct Choice(Vector2 Eye, float StandInBeyond, bool IsSeen)
{
    public bool Takes(in MeshCluster cluster) => cluster.Reaches(Eye, StandInBeyond, asCaster: !IsSeen);
}
