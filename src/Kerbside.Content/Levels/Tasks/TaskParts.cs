/*
 * Registers the templates that TaskScript's records name by path: the steps of a level, and one
 * for each detector that can watch a side task. Each is a path and an action that fits out a fresh
 * template when the resource is built. Box, Signpost and Coupling make the parts that several
 * steps share, and they leave the box hidden, with its minimap marker on it.
 */
namespace Kerbside.Content.Levels;

/// <summary>The templates of the task levels' nodes and detectors.</summary>
public static class TaskParts
{
    public const string Group = Folder + "Group";
    public const string Fork = Folder + "Fork";
    public const string Park = Folder + "Park";
    public const string SidePark = Folder + "SidePark";
    public const string Board = Folder + "Board";
    public const string Exchange = Folder + "Exchange";
    public const string Alight = Folder + "Alight";
    public const string Hitch = Folder + "Hitch";
    public const string HitchCargo = Folder + "HitchCargo";
    public const string Unhitch = Folder + "Unhitch";
    public const string Door = Folder + "Door";
    public const string Bell = Folder + "Bell";
    public const string Report = Folder + "Report";
    public const string Restart = Folder + "Restart";
    public const string Success = Folder + "Success";
    public const string Waypoint = Folder + "Waypoint";

    private const string Folder = "Level/Parts/";

    /// <summary>At its roomiest; a record's scale narrows it.</summary>
    public static readonly Vector2 BoxSize = new(5, 18);

    /// <summary>
    /// Uses the bare type name, as the loop in Register does, so the two agree without a list. An
    /// abstract detector has a path here but no template.
    /// </summary>
    public static string PathOf<T>() where T : TaskDetector => Folder + typeof(T).Name;

    public static void Register(ContentTable content)
    {
        Add(Group, _ => { });
        Add(Fork, root => root.Add<NoUseNode>());
        Add(Park, root => root.Add(new ParkCarNode { parckAre = Box(root, Theme.Green) }));
        Add(SidePark, root => root.Add(new ParkCarNode { parckAre = Box(root, Theme.Red), isOther = true }));
        Add(Board, root => Signpost(StopTemplates.Boarding<GetOnBusNode>(root, Theme.Green)));
        Add(Exchange, root => Signpost(StopTemplates.Boarding<GetOnAndOffBusNode>(root, Theme.Green)));
        Add(Alight, root => Signpost(StopTemplates.Alighting(root)));
        Add(Hitch, root => Coupling(root, Resources.Require<SceneObject>(TrailerModel.Path).Instantiate(root)));
        Add(HitchCargo, root => Flatbed.LoadOnCoupling(Coupling(root, Flatbed.Build(root))));
        Add(Unhitch, root => root.Add(new UnlockBodyNode { parckAre = Box(root, Theme.Orange) }));
        Add(Door, root => root.Add<DoorNode>());
        Add(Bell, root => root.Add<InitLevelDataNode>());
        Add(Report, root => root.Add<CompleteOneMission>());
        Add(Restart, root => root.Add<MissionResetNode>());
        Add(Success, root => root.Add<SuccessNode>());
        Add(Waypoint, root =>
        {
            // As wide as the drive and deep enough that no bus passes it between two steps.
            root.Layer = Layers.ParkArea;
            root.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(12, 4, 10), Centre = Vector3.Up * 2 });
            root.Add(new WaypointNode { mark = root.AddChild("Mark").With(Marker(Theme.Green)) });
        });

        // A new detector in the same assembly as TaskDetector is picked up without a line here. It
        // needs a constructor without parameters, and a name that no other part or detector has,
        // as the namespace is not in the path.
        foreach (var detector in typeof(TaskDetector).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TaskDetector))))
        {
            if (!detector.IsAbstract) Add(Folder + detector.Name, root => root.Add((Component)Activator.CreateInstance(detector)!));
        }

        // The template's name is what follows the folder, "Hitch" for "Level/Parts/Hitch", so a
        // path has to begin with Folder.
        void Add(string path, Action<SceneObject> fit) =>
            content.AddResource(path, () => LevelRecord.Template(path[Folder.Length..]).Set(fit));
    }

    /// <summary>Shows an object on the minimap while it is active.</summary>
    public static MiniMapPoint Marker(Colour colour) =>
        new() { isCurrentMissionPoint = true, pointSptite = Shapes.Circle, uiColor = colour, width = 20, height = 20 };

    /// <summary>
    /// Built at full size, 5 by 18 m. A record's scale shrinks it: Snug gives 4.5 by 16.2 m, and
    /// Tight 3.8 by 14.76 m.
    /// </summary>
    private static ParkArea Box(SceneObject node, Colour colour) =>
        ParkingBox.Build(node, BoxSize, colour).With(Marker(colour)).Hidden();

    /// <summary>On a route it is the station that the arrow and the map show; here it is the box.</summary>
    private static void Signpost(BusStopNode node) => node.parkAre.With(Marker(Theme.Green)).With(new ArrowTarget()).Hidden();

    private static ConnectBodyToTruck Coupling(SceneObject node, SceneObject trailer)
    {
        // Half the box is 9 m, so this is z = -8: the trailer's origin lies 1 m inside the rear
        // edge, and moves with it if BoxSize changes.
        trailer.LocalPosition = new Vector3(0, TrailerModel.CouplingHeight, 1 - BoxSize.Y / 2);
        trailer.Require<Trailer>().SaveData();
        // The connector goes on the box's object, not on the node, and is returned so that
        // HitchCargo can load the flatbed through it.
        return node.Add(new GetBodyNode { parkAre = Box(node, Theme.Orange) })
            .parkAre.Owner.Add(new ConnectBodyToTruck { body = trailer });
    }
}
