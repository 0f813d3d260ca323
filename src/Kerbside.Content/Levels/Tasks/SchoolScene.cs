namespace Kerbside.Content.Levels;

/// <summary>The set of the school cut-scene, in the frame of the school's site.</summary>
internal static class SchoolScene
{
    public const string Path = "Level/Parts/School";

    public static SceneObject Build()
    {
        var root = LevelRecord.Template("School");
        var lens = root.AddChild("Lens").Add(new Camera
        {
            Enabled = false, Order = 1, FieldOfView = 48, Sees = LayerMask.AllExcept(Layers.Stage),
        });
        var school = root.Add(new FinishSchoolAnimationPoint
        {
            studentPosition = [.. Enumerable.Range(0, 18).Select(i => StandPoint(root, i))],
            targetCamera = lens,
            cameraTween = Flight(lens.Owner),
        });
        return root.With(new FinishSchool { schoolPoints = [school] });
    }

    /// <summary>Three loose rows before the door, facing the bus.</summary>
    private static SceneObject StandPoint(SceneObject root, int i) => new("Stand", root)
    {
        LocalPosition = new Vector3(15 + i / 6 * 1.6f + i % 2 * 0.5f, 0, (i % 6 - 2.5f) * 1.7f + i / 6 * 0.6f),
        LocalRotation = Quaternion.FromYaw(-90),
    };

    /// <summary>Down from the clock tower to the crowd, and then round to see it make for the bus.</summary>
    private static QZCameraTween Flight(SceneObject lens)
    {
        var flight = lens.Add(new QZCameraTween { AnimationName = "School" });
        Step(new(-14, 11, -16), new(8, 66, 0), new(7, 2.4f, -7.5f), new(2, 56, 0), seconds: 3.2f);
        Step(new(7, 2.4f, -7.5f), new(2, 56, 0), new(17, 3.6f, -13), new(10, -26, 0), seconds: 3.4f);
        flight.MoveToInitCamera();
        return flight;

        void Step(Vector3 from, Vector3 fromAngle, Vector3 to, Vector3 toAngle, float seconds)
        {
            var step = flight.AddAnimation();
            (step.StartPosition, step.StartRotation, step.EndPosition, step.EndRotation) = (from, fromAngle, to, toAngle);
            (step.durationTime, step.acurve, step.isgonreTimeScale) = (seconds, Curve.Smooth((0, 0), (1, 1)), false);
        }
    }
}
