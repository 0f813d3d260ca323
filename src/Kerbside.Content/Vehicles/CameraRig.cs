namespace Kerbside.Content.Vehicles;

/// <summary>
/// Makes the follow camera and its presets, which every bus then replaces with versions of its own size.
/// </summary>
public static class CameraRig
{
    /// <summary>
    /// The lens sits this far ahead of the anchor, so it stays outside a wall that the anchor has been pulled up to.
    /// </summary>
    private const float LensLead = 1; // m

    /// <summary>Brings the metre-wide shake of a hit down to a jolt.</summary>
    private const float ShakeScale = 0.2f;

    /// <summary>A damping so high that there is no lag at any frame rate.</summary>
    private const float Rigid = 1e4f;

    /// <summary>The presets that the camera button cycles through.</summary>
    public static string[] Views => ["Camera1", "Camera2", "FristCamera"];

    /// <summary>The rig with the main camera in it, showing "Camera1". Give it a target.</summary>
    public static SmoothFollow Build()
    {
        var pivot = new SceneObject("FollowCamera");
        var anchor = pivot.AddChild(SmoothFollow.AnchorName);
        var mount = anchor.AddChild("Mount", Vector3.Forward * LensLead);
        mount.LocalScale = new Vector3(ShakeScale);
        new SceneObject("Main Camera", mount) { Tag = Camera.MainTag }
            .Add(new Camera { FieldOfView = 58, Near = 0.2f, Sees = LayerMask.AllExcept(Layers.Stage) });

        var presets = PresetsFor(BusDesign.Of("car2"), eye: new Vector3(-0.6f, 1.9f, 4));
        var rig = pivot.Add(new SmoothFollow
        {
            updateType = SmoothFollowUpdateType.LateFrame,
            cameraList = [.. presets, FacingAPanel()],
            nowFollowData = presets[0].Copy(),
            AnchorPoint = anchor,
        });
        pivot.Add(new SmoothFollowCarBack { useCameraList = ["Camera1", "Camera2"] });
        pivot.Add<CarBackCameraDeal>();
        pivot.Add(new ClearSight { lens = mount, sceneryLayers = LayerMask.AllExcept(Layers.Stage) });
        return rig;
    }

    /// <summary>Gives a bus its own versions of the presets.</summary>
    public static void FitTo(BusParts bus)
    {
        foreach (var preset in PresetsFor(bus.Design, bus.Root.PointToLocal(bus.Cab.Eye.Position)))
            bus.Root.Add(new OverrideZeldCamera { cameraName = preset.name, cameraData = preset });
    }

    /// <summary>Draws a bus's two chase views back, before the level has taken them up.</summary>
    public static void MakeRoomForTrailer(SceneObject bus)
    {
        foreach (var view in bus.Components.OfType<OverrideZeldCamera>().Where(view => view.cameraName is "Camera1" or "Camera2"))
        {
            view.cameraData = view.cameraData.Copy();
            view.cameraData.distance += 6;
        }
    }

    private static SmoothFollowData[] PresetsFor(BusDesign bus, Vector3 eye)
    {
        var (tail, roof) = (bus.Length / 2, bus.Height);
        return
        [
            Outside("Camera1", pitch: 14, height: roof * 1.3f + 2.3f, back: tail + roof * 1.5f + 5),
            Outside("Camera2", pitch: 33, height: roof + 12, back: tail + 11),
            Rear("CarBack", pitch: 27, height: roof + 6, back: tail + 8),
            Rear("CarBack2", pitch: 33, height: roof + 9.5f, back: tail + 11),
            Outside("GetOnBus", pitch: 30, height: 8, back: tail + 6, yaw: -154),
            InCab(eye),
        ];
    }

    /// <summary>Follows the heading alone, and floats over the bumps.</summary>
    private static SmoothFollowData Outside(string name, float pitch, float height, float back, float yaw = 0)
    {
        var preset = Placed(name, new Vector3(0, height, -back), pitch, yaw);
        (preset.distanceDamping, preset.rotationVec3Damping) = (3, new Vector3(0, 2.6f, 0));
        (preset.usePositionDamping, preset.positionDamping) = (true, new Vector3(0, 5, 0));
        (preset.useJumpRoateEffect, preset.jumpRotateValue, preset.jumpMinAngle, preset.jumpMaxAngle) = (true, -2, -5, 6);
        (preset.isDetectWall, preset.cullLayer) = (true, LayerMask.Of(Layers.Build));
        return preset;
    }

    /// <summary>
    /// A little higher and steeper than the chase view, so that the ground behind the bus shows, and reached slowly: a
    /// bounce off a wall brings it for a moment, and that must not feel like a jolt.
    /// </summary>
    private static SmoothFollowData Rear(string name, float pitch, float height, float back)
    {
        var preset = Outside(name, pitch, height, back);
        (preset.distanceDamping, preset.rotationVec3Damping) = (1.2f, new Vector3(1.2f, 1.6f, 0));
        return preset;
    }

    private static SmoothFollowData InCab(Vector3 eye)
    {
        var preset = Placed("FristCamera", eye, pitch: 12, yaw: 0);
        (preset.motionType, preset.singleRotationDamping, preset.distanceDamping) = (CameraMotionType.AxleSingleLerpMode, Rigid, Rigid);
        return preset;
    }

    /// <summary>
    /// Swings round to face a panel that stands in the street, and leaves room for the bus on its right.
    /// </summary>
    private static SmoothFollowData FacingAPanel()
    {
        var preset = Placed("UiCamera", new Vector3(3.1f, 0.3f, -8), pitch: 4, yaw: 0);
        (preset.distanceDamping, preset.rotationVec3Damping, preset.useShake) = (3, new Vector3(0, 3, 0), false);
        (preset.usePositionDamping, preset.positionDamping) = (true, new Vector3(3));
        return preset;
    }

    /// <summary>A preset whose lens is at <paramref name="lens"/> from the target, before the yaw turns it.</summary>
    private static SmoothFollowData Placed(string name, Vector3 lens, float pitch, float yaw)
    {
        var anchor = Quaternion.FromEuler(-pitch, 0, 0) * lens + Vector3.Back * LensLead;
        return new SmoothFollowData
        {
            name = name,
            angleOffset = new Vector3(pitch, yaw, 0),
            positionOffset = anchor with { Z = 0 },
            distance = -anchor.Z,
            useShake = true,
        };
    }
}
