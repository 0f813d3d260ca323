namespace Kerbside.Game.Level;

public sealed partial class BusRoadInfo
{
    /// <summary>A start delay that holds a walker until the real one has been worked out.</summary>
    private const float UntilQueued = 100;

    private const float ShortestDelay = 0.01f;

    public DoorGetOnGetOffLimit doorGetOnGetOffLimit;

    /// <summary>Seconds that boarders wait after a door's last alighter.</summary>
    public float doorGetOnGetOffMinInterval = 3;

    public PathSortOrder getOnPathSortOrder = PathSortOrder.Ascending;
    public PathSortOrder getOffPathSortOrder = PathSortOrder.Descending;

    /// <summary>Seconds between arrivals at a door.</summary>
    public float minInterval = 1;

    /// <summary>The most seconds between one person's setting off and the next's.</summary>
    public float maxInterval = 1;

    /// <summary>Seconds beyond which a stop is played faster, within <see cref="animationLimitSpeedScale"/>.</summary>
    public float maxAnimationLength = 10;

    public Vector2 animationLimitSpeedScale = new(1, 1.2f);

    private static List<DancePeople> InQueueOrder(IEnumerable<DancePeople> people, PathSortOrder order) =>
        [.. people.OrderBy(person => person.doorIndex).ThenBy(person => (int)order * (int)(person.walktime * 100))];

    private void CaculateWalkDelayTime(List<DancePeople> queue)
    {
        DancePeople? ahead = null;
        foreach (var person in queue)
        {
            person.delayTime = ahead?.doorIndex == person.doorIndex
                ? Scalar.Clamp(ahead.walktime + ahead.delayTime - person.walktime + minInterval,
                    ShortestDelay, ahead.delayTime + maxInterval)
                : ShortestDelay;
            ahead = person;
        }

        foreach (var person in queue) person.delayTime *= person.SpeedScale;
    }

    /// <summary>Sets the pace, and brings back anyone who vanished on boarding.</summary>
    private void SetOff(List<DancePeople> walkers)
    {
        var longest = walkers.Select(person => person.CaculateWalkTime(person.walkPoints) + person.delayTime).DefaultIfEmpty().Max();
        var pace = Scalar.Clamp(longest / maxAnimationLength, animationLimitSpeedScale.X, animationLimitSpeedScale.Y);
        foreach (var person in walkers) (person.SpeedScale, person.Owner.Active) = (pace, true);
    }

    private void HoldBoardersForAlighters()
    {
        if (doorGetOnGetOffLimit == DoorGetOnGetOffLimit.ActionInSameTime) return;

        var anyDoor = doorGetOnGetOffLimit == DoorGetOnGetOffLimit.RequireGetOffAllTheDoor;
        foreach (var boarder in currentMissionGetOnList)
        {
            var wait = currentMissionGetOffList
                .Where(alighter => anyDoor || alighter.doorIndex == boarder.doorIndex)
                .Select(alighter => alighter.walktime + alighter.delayTime).DefaultIfEmpty().Max();
            if (wait > 0) boarder.delayTime += wait + doorGetOnGetOffMinInterval;
        }
    }
}
