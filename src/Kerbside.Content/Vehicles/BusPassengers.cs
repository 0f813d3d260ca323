namespace Kerbside.Content.Vehicles;

/// <summary>
/// Fits a bus to carry people: a floor to stand on, routes through its doors, its seats, and the coordinator of
/// its stops.
/// </summary>
internal sealed class BusPassengers
{
    /// <summary>How far out from the side people line up with a door, clear of its open leaves.</summary>
    private const float Approach = 1.15f;

    /// <summary>How wide a berth people from the far side give the bus.</summary>
    private const float Berth = 0.9f;

    private readonly BusDesign design;
    private readonly CabinPlan cabin;
    private readonly BusRoadInfo info;
    private readonly BusSeatManager seats;

    private BusPassengers(BusParts bus, SceneObject parkCube)
    {
        design = bus.Design;
        cabin = BusStyle.Of(design).Cabin;

        // The far seats fill first and the near ones empty first, so nobody has to pass anybody in the aisle.
        seats = bus.Chassis.AddChild("Saloon").Add(new BusSeatManager
        {
            getOnPathSortOrder = PathSortOrder.Descending,
            getOffPathSortOrder = PathSortOrder.Ascending,
            seatedStatePositionlerpSpeed = 5,
            seatedStateRotationlerpSpeed = 6,
        });
        info = seats.roadInfo = parkCube.Add(new BusRoadInfo
        {
            seatManager = seats,
            requireAllFinsishWalk = true,
            inverseSkipCount = DancePeople.NoSkip,
            doorGetOnGetOffLimit = DoorGetOnGetOffLimit.RequireGetOffFirstInSameDoor,
            doorGetOnGetOffMinInterval = 1,
            minInterval = 0.62f,
            maxInterval = 1.5f,
        });
    }

    public static void Fit(BusParts bus, SceneObject parkCube)
    {
        var fitter = new BusPassengers(bus, parkCube);
        fitter.LayFloor(bus.Root);

        // Back to front: the seat manager sends a door's overflow on from its front end to the next door.
        foreach (var door in bus.Design.Doors.Reverse()) fitter.AddDoor(door);
        fitter.ListSeats();
        foreach (var leaf in bus.Doors) Hang(leaf);
    }

    private static void Hang(BusDoorLeaf leaf) => leaf.Model.Add(new UITween
    {
        tweenName = BusRoadInfo.DoorTween,
        tweenType = UITween.UITweenType.uiRotate,
        showTargetAngle = Vector3.Up * leaf.OpenYaw,
        showTime = 0.6f,
        hideTime = 0.7f,
        showEase = Ease.OutBack,
        hideEase = Ease.InOutSine,
        ignoreTimeScale = false,
    });

    private static PathInfo Path(IEnumerable<SceneObject> points) => new() { pathPoints = [.. points] };

    /// <summary>Triggers, which people can stand on but which never touch the road or weigh anything.</summary>
    private void LayFloor(SceneObject root)
    {
        var floor = new SceneObject("Floor", root) { Layer = Layers.Ground };
        var (wall, ends) = (design.Width / 2, new Stretch(-design.Length / 2, design.Length / 2 - design.Bonnet));

        Bounds Slab(float left, float right, Stretch along) =>
            new(new(left, design.Skirt, along.From), new(right, design.Floor, along.To));

        IEnumerable<Bounds> blocks =
        [
            Slab(-wall, cabin.StairHead, ends),
            .. ends.Without(design.DoorSpans(1)).Select(run => Slab(cabin.StairHead, wall, run)),
            .. design.Doors.SelectMany(cabin.Steps),
        ];
        foreach (var block in blocks)
            floor.AddChild(SetGroundPosition.GroundName, block.Centre)
                .Add(new BoxCollider { IsTrigger = true, Size = block.Size, Ignores = LayerMask.All });
    }

    private void AddDoor(BusDoor door)
    {
        var wall = design.Width / 2;
        var kerb = Point("Kerb", wall + Approach, 0.15f, door.Z);
        var sill = Point(design.HasLowFloor ? "Sill" : "UphillWalk", wall - 0.12f, design.Skirt, door.Z);
        var landing = Point("Landing", cabin.AisleX, design.Floor, door.Z);
        var (farCorner, nearCorner) = RoundTheEnd(door);

        // Each way in ends in the aisle, so it joins up with a seat that belongs to any door.
        info.getInPathList.Add(Path([kerb, sill, landing]));
        info.getOffPathList.Add(Path([landing, sill, kerb]));
        info.inDoorPositionList.Add(sill);
        info.outDoorPositionList.Add(kerb);
        info.getInInverseInitPathList.Add(Path([farCorner, nearCorner]));
        info.getOffInverseInitPathList.Add(Path([nearCorner, farCorner]));
        seats.getOnDoorPath.Add(Path([landing]));
        seats.getOffDoorPath.Add(Path([landing]));

        var benches = cabin.Benches.Where(bench => design.Doors.MinBy(other => MathF.Abs(other.Z - bench.Z)) == door);
        foreach (var way in benches.GroupBy(bench => bench.Z + CabinPlan.Legroom > door.Z))
        {
            var nearestFirst = way.OrderBy(bench => MathF.Abs(bench.Z + CabinPlan.Legroom - door.Z));
            SceneObject[] aisle = [landing, .. nearestFirst.Select(AddBench)];
            seats.walkOnPath.Add(Path(aisle));
            seats.walkOffPath.Add(Path(Enumerable.Reverse(aisle)));
        }
    }

    private (SceneObject Far, SceneObject Near) RoundTheEnd(BusDoor door)
    {
        var z = MathF.CopySign(design.Length / 2 + Berth, door.Z);
        return (Point("FarCorner", -design.Width / 2 - Berth, 0, z), Point("NearCorner", design.Width / 2 + Approach, 0.15f, z));
    }

    /// <summary>Returns the bench's point in the aisle.</summary>
    private SceneObject AddBench(Bench bench)
    {
        var aisle = Point("Aisle", cabin.AisleX, design.Floor, bench.Z + CabinPlan.Legroom);
        foreach (var x in bench.Places)
        {
            var seat = aisle.AddChild("Seat", Vector3.Right * (x - cabin.AisleX));
            seat.AddChild("Seated", Vector3.Back * CabinPlan.Legroom);
            seat.Add<BusSeatPosition>().GetSeatedStatePosition();
        }

        return aisle;
    }

    private void ListSeats()
    {
        seats.GetSeatPositionArray();
        seats.CaculateSeatInfo();

        // Those nearest to a door stay free when the last seats are withheld.
        seats.emptySeatPositions = [.. seats.emptySeatPositions.OrderBy(seat => seat.getOnPath.Count)];
    }

    private SceneObject Point(string name, float x, float y, float z) => seats.Owner.AddChild(name, new Vector3(x, y, z));
}
