/*
 * Makes the gift template and its confetti burst, and the records that place gifts in a level.
 * Register ties both templates to their paths; At and Build look them up by those paths, so the
 * two registrations belong together. In the template the root holds the trigger and the reward
 * logic, while the parcel hangs two objects below the view, so that its tween and its animation
 * move different objects.
 */
namespace Kerbside.Content.Levels;

/// <summary>The gift checkpoints that float over a lane.</summary>
public static class Gifts
{
    private const string Path = "Level/Parts/Gift";
    private const string BurstPath = "Level/Parts/GiftBurst";
    private const float Height = 1.7f;

    private static readonly Model Parcel = MeshBuilder.Make(mesh =>
    {
        // It glows a little, to be seen at night.
        mesh.Material = new Material { Name = "Gift", Gloss = 0.5f, Emission = new Colour(0.16f, 0.1f, 0.08f) };
        mesh.Box(Vector3.Zero, new Vector3(1.2f, 1, 1.2f), Palette.Red, 0.06f);
        mesh.Box(Vector3.Up * 0.5f, new Vector3(1.36f, 0.28f, 1.36f), Palette.Coral, 0.06f);
        foreach (var yaw in (float[])[0, 90])
        {
            using var turned = mesh.At(Vector3.Zero, yaw);
            // The ribbon stands 1.5 to 2 cm proud of box and lid, so that its faces do not flicker
            // against theirs.
            mesh.Box(Vector3.Up * 0.07f, new Vector3(0.26f, 1.18f, 1.39f), Palette.Yellow);
            mesh.BothSides(() => mesh.Blob(new Vector3(0.26f, 0.8f, 0), new Vector3(0.28f, 0.18f, 0.13f), Palette.Yellow, 6));
        }
    });

    /// <summary>
    /// Joint 0 is the parcel, and t runs from 0 to 1. Idle makes one turn and two bobs and ends
    /// where it began, so it loops without a jump. GiftAnimation scales by (1 + 2t)(1 - t²): 1 at
    /// the start, 1.5 halfway and 0 at the end, so the parcel swells and then vanishes.
    /// </summary>
    private static readonly AnimationClip[] Clips =
    [
        new("Idle", 3, (pose, t) =>
        {
            pose.Turn(0, 0, 360 * t);
            pose.Move(0, Vector3.Up * 0.2f * MathF.Sin(2 * MathF.Tau * t));
        }),
        new("GiftAnimation", 0.35f, (pose, t) =>
            pose.Resize(0, new Vector3((1 + 2 * t) * (1 - t * t)))) { Playback = Playback.Once },
    ];

    public static void Register(ContentTable content)
    {
        content.AddResource(Path, Build);
        content.AddResource(BurstPath, () => new SceneObject("GiftBurst").With(new Burst())
            .Set(root => root.AddChild("Confetti", Vector3.Up * 5)
                .Add(Effects.Confetti(Palette.Yellow, Palette.Red, Palette.White))));
    }

    /// <summary>Evenly along a drive, and clear of its ends.</summary>
    public static IEnumerable<EasyPrefabNodeDataTree> Along(Polyline drive, float spacing) =>
        Polyline.Steps(0, drive.Length - 50, spacing).Skip(1).SkipLast(1).Select(distance => At(drive.PoseAt(distance)));

    /// <summary>
    /// Under a parent of its own: a finished node starts its next sibling, which would bring that gift back.
    /// </summary>
    public static EasyPrefabNodeDataTree At(GroundPose pose) =>
        LevelRecord.Of(TaskParts.Group, "Checkpoint", pose).Above(LevelRecord.Of(Path, "Gift"));

    private static SceneObject Build()
    {
        var root = LevelRecord.Template("Gift");
        root.Layer = Layers.ParkArea;
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(3, 4, 3), Centre = Vector3.Up * 2 });

        var view = root.AddChild("View");
        // The rise to 6 m takes 0.35, as long as GiftAnimation, so the parcel is gone when it
        // reaches the top. The idle bob acts on the child and adds to this height.
        var gift = view.AddChild("Gift", Vector3.Up * Height).With(new UITween
        {
            isTransfromPosition = true, showStartPosition = Vector3.Up * Height, showTargetPosition = Vector3.Up * 6,
            showTime = 0.35f, showEase = Ease.OutCubic,
        });
        var model = Parcel.ShowOn(gift.AddChild("Parcel"));
        model.DrawDistance = 160;

        return root.With(new GuidePointNode { view = view }).With(new GuideNodeReward
        {
            giftAnimation = gift.Add(new Animator { Joints = [model.Owner], Clips = Clips }),
            eatEffect = Resources.Require<SceneObject>(BurstPath),
        });
    }

    private sealed class Burst : Component
    {
        /// <summary>
        /// The burst clears itself away, and its confetti child goes with it.
        /// </summary>
        protected override void OnStart() => Owner.Destroy(2);
    }
}
