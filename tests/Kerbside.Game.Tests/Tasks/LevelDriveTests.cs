/*
 * Has a driver win whole levels by key presses, then checks that it hit no scenery and stayed
 * within g1st. Drives supplies level, city and bus: a fixed handful, or what the environment
 * variables name, split up by Words. Each run also prints its time, length and star limits.
 */
using Kerbside.Content.Cities;
using Kerbside.Content.Levels;
using Xunit.Abstractions;

namespace Kerbside.Game.Tests.Tasks;

/// <summary>Drives a spread of the levels by the keys. scripts/drive-levels has it drive others, or all.</summary>
public class LevelDriveTests(ITestOutputHelper output)
{
    public static TheoryData<int, string, string> Drives()
    {
        // Without KERBSIDE_LEVELS the other two variables are not read at all.
        if (Words("KERBSIDE_LEVELS") is not { } levels)
            return new() { { 1, "scene1", "car1" }, { 8, "scene1", "car2" }, { 19, "scene3", "car4" }, { 10, "scene2", "car3" },
                { TaskLevels.Count, "scene1", "car2" } };

        var drives = new TheoryData<int, string, string>();
        foreach (var city in Words("KERBSIDE_CITIES") ?? [.. CityPlan.Keys])
        {
            foreach (var level in levels is ["all"] ? Enumerable.Range(1, TaskLevels.Count) : levels.Select(int.Parse))
                drives.Add(level, city, Words("KERBSIDE_BUS")?[0] ?? "car1");
        }

        return drives;
    }

    [Theory]
    [MemberData(nameof(Drives))]
    public void The_driver_wins_a_level_without_touching_the_scenery(int level, string city, string bus)
    {
        using var game = Play.AtTask(level, city, bus);

        var driver = game.DriveTask();

        var row = game.Level.nowLevelData;
        output.WriteLine($"Level {level} in {city}: {game.Level.time:0} s for {game.Script.Length:0} m"
            + $" (stars at {row.g3st}, {row.g2st})");
        Assert.Empty(driver.SceneryHits);
        Assert.InRange(game.Level.time, 0, row.g1st);
    }

    /// <summary>
    /// Null for a variable that is unset or holds only separators, so callers can fall back with
    /// one null test. "7  8" gives 7 and 8.
    /// </summary>
    private static string[]? Words(string variable) =>
        Environment.GetEnvironmentVariable(variable)?.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries) is [_, ..] words
            ? words : null;
}
