/*
 * Checks how a flat list of records with depths becomes a tree of mission nodes, and how those
 * nodes then start, complete and jump. Record describes one node, Load hangs the list under a root
 * named level and runs a frame to build it, and the tests read the resulting Step components. All
 * records share one template.
 */
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Route;

public sealed class LevelTreeTests : IDisposable
{
    private readonly Play play = Play.Empty();
    private readonly SceneObject step = Templates.Author(() => new SceneObject("step").Add<EasyPrefabNode>().Owner.Add<Step>().Owner);

    public void Dispose() => play.Dispose();

    [Fact]
    public void Flat_records_rebuild_the_tree_and_read_back_the_same()
    {
        // A record without a prefab builds nothing, and the deeper record that follows it is
        // dropped as well, so neither gone nor orphan appears in the paths.
        var root = Load(Record("a", 0), Record("a1", 1), Record("a11", 2), Record("b", 0), Record("b1", 1), Record("gone", 0) with { prefab = null },
            Record("orphan", 1), Record("c", 0));
        string[] paths = ["level/a", "level/a/a1", "level/a/a1/a11", "level/b", "level/b/b1", "level/c"];
        Assert.Equal(paths, root.Owner.Subtree().Skip(1).Select(node => node.ToString()));
        // Each record is placed one to the right of its parent, so a node at depth 2 ends up at 1
        // + 1 + 1 = 3.
        Assert.Equal(3, root.Owner.Descendant("a11")!.Position.X);

        // Writes the live tree back into nodeList and builds it again from there, so anything lost
        // on the way shows up in the paths.
        root.GetNowData();
        root.LoadAsset();
        play.Frames();

        Assert.Equal(paths, root.Owner.Subtree().Skip(1).Select(node => node.ToString()));
        // Only six records are left, in tree order. The flag is true for the first child under
        // each parent, so b and c, which come after a, have false.
        Assert.Equal([true, true, true, false, true, false], root.nodeList.Select(record => record.isFirsrOfChild));
    }

    [Fact]
    public void A_bad_entry_of_extra_data_spoils_only_itself()
    {
        // Bad entries for JumpTo, numbers and jumpType come after a good one for the same field,
        // so applying any of them would spoil the value checked below.
        var node = Load(Record("a", 0,
            new("JumpTo", "System.Int32", "4"),
            new("JumpTo", "System.Int32", "four"),
            new("JumpTo", "System.String", "5"),
            new("nonsense", "System.Int32", "1"),
            new("isParent", "System.Boolean", "true"),
            new("numbers", "List.System.Single", "1.5, 2"),
            new("numbers", "List.System.Single", "3,,4"),
            EasyPrefabsStringData.Of("jumpType", MissionNode.JumpType.BACK),
            EasyPrefabsStringData.Of("jumpType", MissionNode.JumpType.JUMP) with { value = "SIDEWAYS" })).Owner.GetInChildren<Step>()!;

        Assert.Equal((4, true, MissionNode.JumpType.BACK), (node.JumpTo, node.isParent, node.jumpType));
        Assert.Equal([1.5f, 2], node.numbers);
        // Five of the nine entries are bad, but only three lines with this message are expected.
        Assert.Equal(3, play.LogLines.Count(line => line.Contains("Set Value Error")));
    }

    [Fact]
    public void A_last_child_completes_its_parent_which_starts_the_next_branch()
    {
        var root = Load(Record("a", 0, Flag("isParent")), Record("a1", 1, Flag("isAutoComplete")), Record("a2", 1, Flag("isCompleteParent")),
            Record("b", 0, Flag("isParent"), Flag("isParallel")), Record("b1", 1), Record("b2", 1));
        var steps = root.Owner.GetAllInChildren<Step>();

        // Starting a starts a1, which completes by itself and passes the turn to a2, while the
        // parent stays active.
        steps[0].MissionStart();
        Assert.Equal(["a", "a2"], Running(steps));

        // Completing a2 completes a too, and b then starts both of its children at once because it
        // is parallel.
        steps[2].MissionComplete();
        Assert.Equal(["b", "b1", "b2"], Running(steps));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    public void Random_jumps_visit_middle_siblings_once_and_end_on_the_last(int count)
    {
        var random = EasyPrefabsStringData.Of("jumpType", MissionNode.JumpType.RANDOM);
        var steps = Load([.. Enumerable.Range(0, count).Select(i => Record($"{i}", 0, random))]).Owner.GetAllInChildren<Step>();
        var visited = new List<int>();

        for (var current = steps[0]; current != steps[^1]; visited.Add(steps.IndexOf(current)))
        {
            // Single also checks that a jump leaves exactly one node active. The loop's last
            // clause then records the node jumped to, so the final entry is the last sibling.
            current.MissionComplete();
            current = steps.Single(candidate => candidate.isActive);
        }

        Assert.Distinct(visited);
        // With 8 nodes the visits before the last must lie between 2 and 5. With 3 or 4 that range
        // is empty, so the first jump has to go straight to the end.
        Assert.All(visited[..^1], index => Assert.InRange(index, 2, count - 3));
    }

    private static EasyPrefabsStringData Flag(string name) => EasyPrefabsStringData.Of(name, true);

    private static IEnumerable<string> Running(List<Step> steps) => steps.Where(node => node.isActive).Select(node => node.nodeName);

    /// <summary>
    /// The name is stored twice, for the scene object and, through the extra data, for the node
    /// name that Running reads.
    /// </summary>
    private EasyPrefabNodeData Record(string name, int depth, params EasyPrefabsStringData[] extra) =>
        new() { name = name, depth = depth, position = Vector3.Right, prefab = step, exData = [EasyPrefabsStringData.Of("nodeName", name), .. extra] };

    private EasyPrefabNode Load(params EasyPrefabNodeData[] records)
    {
        var root = new SceneObject("level").Add(new EasyPrefabNode { AutoCreat = true, nodeList = [.. records] });
        play.Frames();
        return root;
    }

    /// <summary>
    /// Adds a list field, so that extra data of a list type has somewhere to go.
    /// </summary>
    private sealed class Step : MissionNode
    {
        public List<float> numbers = [];
    }
}
