/*
 * Builds a road, a platform and door signals, then leaves the Conductor to run the bus script.
 * Begin throws away the previous run and assembles a bus and four steps (door open, get on, door
 * close, get off) under one inactive object, wakes it and starts the first step. The platform, the
 * signals and the two extra stops lie outside the run, so a restart leaves them standing. OnStart
 * begins with the first design and OnFrame restarts on a key.
 */
using Kerbside.Content.Cities;
using Kerbside.Content.Levels;

namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "BusStop": a bus at a bare platform, where a script boards people and lets them off again. Keys
/// 1 to 7 start it afresh with that bus. Down the road stand the two kinds of stop that no level uses.
/// </summary>
public static class PracticeStop
{
    public static void Register(ContentTable content) =>
        content.AddDeveloperScene("BusStop", "Boarding and getting off", Build);

    private static void Build()
    {
        new SceneObject("Sun") { Euler = new Vector3(46, 250, 0) }.Add(new Light { Colour = Colour.Hex(0xFFF4E0) });
        PeopleStudio.Block("Road", Vector3.Down / 2, new Vector3(800, 1, 800), Palette.Asphalt);
        // The box is 20 wide and centred 10 beyond the kerb gap, so its near edge lies exactly at
        // Stop.KerbGap. Its height is doubled because half of it sinks below the road, which
        // leaves the top at Street.KerbHeight.
        PeopleStudio.Block("Platform", Vector3.Right * (Stop.KerbGap + 10), new Vector3(20, 2 * Street.KerbHeight, 200),
            Palette.Concrete);
        foreach (var z in Stop.Benches)
            MeshBuilder.Make(mesh =>
                mesh.Box(new Vector3(Stop.BenchOffset, 0.37f, z), new Vector3(0.5f, 0.44f, 2.6f), Palette.Wood)).Place("Bench");

        var eye = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(12.5f, 3.6f, 8.5f) };
        eye.LookAt(new Vector3(1.5f, 1.1f, 0.6f));
        eye.Add(new Camera { FieldOfView = 36 });

        Signal("Door", new Vector3(2.2f, 3.6f, -7));
        FreeStop(new SceneObject("Free stop") { Position = Vector3.Back * 30 });
        Crowd(new SceneObject("Old stop") { Position = new Vector3(5, Street.KerbHeight, -15) });
        new SceneObject("Conductor").Add<Conductor>();
    }

    /// <summary>A green ball that shows while a group of named tweens does.</summary>
    private static void Signal(string group, Vector3 position)
    {
        var ball = MeshBuilder.Make(mesh => mesh.Ball(Vector3.Zero, new Vector3(0.2f), Palette.Grass))
            .Place(group + " signal", localPosition: position);
        // Starts at nothing, so the ball stays unseen until the tween of this group scales it to
        // its target of one.
        ball.LocalScale = Vector3.Zero;
        ball.Add(new UITween { tweenName = group, tweenType = UITween.UITweenType.uiScale, showTargetScale = Vector3.One });
    }

    /// <summary>Borrows an alighting node's box and spots.</summary>
    private static void FreeStop(SceneObject root)
    {
        // The template is built just to get a box and spots that fit. They are handed over before
        // the lender is destroyed, and both hang on the same root, which stays.
        var lender = StopTemplates.Alighting(root);
        root.Add(new GetOnAndOffBusFreemode { parkAre = lender.parkAre, peoplePositions = lender.peoplePositions });
        lender.DestroyNow();
    }

    private static void Crowd(SceneObject root)
    {
        var people = Resources.Require<PeoplePrefabLoader>(PeoplePrefabLoader.ResourcePath).dancePeoplePrefabList_Student
            .Take(6).Select(template => template.Instantiate(root)).ToList();
        // Lines the people up one unit apart, the first at the root itself and the sixth five
        // units behind it.
        foreach (var (place, person) in people.Index()) person.Owner.LocalPosition = Vector3.Back * place;

        Signal("OpenBusDoor2", root.Position + Vector3.Up * 3);
        root.AddChild("Mission").Add(new BusParkMission { list = people, detect = true });
    }

    private sealed class Conductor : Component
    {
        private SceneObject? run;

        protected override void OnStart() => Begin(BusDesign.All[0]);

        protected override void OnFrame()
        {
            for (var i = 0; i < BusDesign.All.Count; i++)
            {
                // The digit keys follow one another, so index 0 answers to 1 and index 6 to 7.
                if (Keyboard.WasPressed(Key.Digit1 + i)) Begin(BusDesign.All[i]);
            }
        }

        private void Begin(BusDesign design)
        {
            // The old run goes at once, not at the end of the frame, so that two buses and two
            // scripts never stand side by side. The TruckUi is looked up separately because it is
            // not reached through the run.
            run.IfExists()?.DestroyNow();
            SceneObject.Find<TruckUi>()?.Owner.DestroyNow();
            // Inactive while it is being filled, so that the parts wake together once the bus and
            // all four steps are in place.
            run = new SceneObject("Run") { Active = false };
            var bus = Resources.Require<SceneObject>("Bus/" + design.Key).Instantiate(run);
            bus.Require<VHCCarControllerV2>().Enabled = true;

            var script = run.AddChild("Script");
            var first = script.AddChild("Open").Add(new DoorNode { nodeName = "Open" });
            StopTemplates.Boarding<GetOnBusNode>(script.AddChild("GetOn"), Palette.Yellow).waitPeopleCount = 11;
            script.AddChild("Close").Add(new DoorNode { nodeName = "Close", isOpen = false });
            StopTemplates.Alighting(script.AddChild("GetOff"));
            run.Active = true;
            // Comes after activation, because the step has to be awake before it is started.
            first.MissionStart();
        }
    }
}
