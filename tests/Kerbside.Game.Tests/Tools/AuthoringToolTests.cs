/*
 * Runs the authoring tools for splines, names, selections, materials, mesh export and terrain,
 * first by direct calls on small scenes and then through the panel of the Tools scene. The spline
 * tests write a line as a string of X values, which Line turns into a Spline and Xs turns back for
 * comparison. The panel tests pick a tool with Choose, which scrolls the list until the row can be
 * clicked. Exports go to the game's own data folder.
 */
using Kerbside.Game.Tools;
using Kerbside.Game.Ui;

namespace Kerbside.Game.Tests.Tools;

public class AuthoringToolTests
{
    /// <summary>
    /// Bars separate the splines. In "2 1 0|2 3 4 5" both start at 2, so the first is turned round
    /// before they join. The ring ends on its starting value and stops there instead of joining
    /// itself again.
    /// </summary>
    [Theory]
    [InlineData(SplineConnectorType.LastConnectFirst, "0 1|1 2|2 3", "0 1 2 3")]
    [InlineData(SplineConnectorType.LastConnectFirst, "0 1|1 2|2 0", "0 1 2 0")]
    [InlineData(SplineConnectorType.FirstConnectFirst, "2 1 0|2 3 4 5", "0 1 2 3 4 5")]
    [InlineData(SplineConnectorType.LastConnectLast, "0 1 2|4 3 2", "0 1 2 3 4")]
    [InlineData(SplineConnectorType.LastConnectFirst, "0 1|2 3", "0 1|2 3")]
    public void Splines_whose_ends_meet_become_one_even_in_a_ring(SplineConnectorType type, string before, string after)
    {
        using var game = Play.Empty();
        var root = new SceneObject("Paths");
        foreach (var (height, xs) in before.Split('|').Index()) Line(root, xs).Owner.Position = Vector3.Up * height;
        var connector = root.Add(new SplineConnector { targetConnectType = type });
        connector.Reset();

        connector.ConnectSplines();
        game.Frames();

        Assert.Equal(after, string.Join('|', root.GetAllInChildren<Spline>().Select(Xs)));
        // Splines that were merged into another must leave the list as well as the tree.
        Assert.Equal(root.Children.Count, connector.sourceSplineList.Count);
    }

    /// <summary>
    /// After the cut at 2, a rest of 1.2 stays whole although it is over 1, while the rest of 1.8
    /// after the cut at 1 is halved into 0.9 and 0.9. A longest length of 0 leaves the line as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData("0 3.2", 1, "0 1 2 3.2")]
    [InlineData("0 2.8", 1, "0 1 1.9 2.8")]
    [InlineData("0 3.2", 0, "0 3.2")]
    public void Long_segments_are_cut_unless_there_is_no_length_to_cut_to(string before, float longest, string after)
    {
        using var game = Play.Empty();
        var spline = Line(null, before);

        spline.Owner.Add(new SplineSegmentManager { maxDistance = longest }).AddSegment(spline);

        Assert.Equal(after, Xs(spline));
    }

    [Fact]
    public void Thinning_drops_close_points_on_a_straight_and_keeps_a_bend()
    {
        using var game = Play.Empty();
        var spline = Line(null, "0 4 12 14 13 -20 -21");

        spline.Owner.Add<SplineSegmentManager>().CullSegment(spline);

        // 4 goes because it is close to 0 on a straight. 14 is only 2 past 12 but stays, since the
        // line turns back there. The last point is kept, and its close neighbour -20 goes instead.
        Assert.Equal("0 12 14 -21", Xs(spline));
    }

    /// <summary>
    /// An empty old name changes nothing, and "*" stands for the whole name. The last row matters
    /// most: a second run must not make it "Lamp_old_old".
    /// </summary>
    [Theory]
    [InlineData("Lamp post", "", "x", false, "Lamp post")]
    [InlineData("Lamp post", "p", "b", false, "Lamb bost")]
    [InlineData("Lamp post", "*", "Pole", false, "Pole")]
    [InlineData("Lamp", "*", "_old", true, "Lamp_old")]
    public void Renaming_twice_is_renaming_once(string name, string old, string target, bool tail, string expected)
    {
        using var game = Play.Empty();
        var tool = new SceneObject(name).Add(new MultipleRename { oldName = old, targetName = target, addTailMark = tail });

        tool.RenameSceneObject();
        tool.RenameSceneObject();

        Assert.Equal(expected, tool.Owner.Name);
    }

    [Fact]
    public void Counts_snaps_and_duplicates_follow_their_rules()
    {
        using var game = Play.Empty();
        var (a, b, c) = (new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));
        List<SceneObject?> list = [a, b, null, a, c];
        SelectorCondition.CullDuplicateItems(list);

        // The last of several equal items keeps its place and nulls are dropped, so the first a
        // goes and b leads.
        Assert.Equal([b, a, c], list);
        // The position of the last colon, or -1 without one.
        Assert.Equal([4, -1, 3], new[] { "Road:12", "Road", "a:1:2" }.Select(SceneObjectSelector.indexOfCountId));
        // 0.74 is 1.48 steps and rounds to 1, 0.76 is 1.52 and rounds to 2. A tie at 1.5 steps
        // goes towards zero on both sides.
        Assert.Equal([0.5f, 1, 0.5f, -0.5f],
            new[] { 0.74f, 0.76f, 0.75f, -0.75f }.Select(value => SnapTransformValue.snapFloat(value, 0.5f)));
    }

    [Fact]
    public void Materials_are_swapped_on_what_the_conditions_keep_or_not_at_all()
    {
        using var game = Play.Empty();
        Material m1 = new(), m2 = new(), n1 = new(), n2 = new();
        var root = new SceneObject("Root");
        MeshRenderer Prop(string name, params Material[] materials) =>
            root.AddChild(name).Add(new MeshRenderer { Materials = materials });
        // Each of these fails one condition: the buses have a single material and the car has the
        // wrong name. "Old BUS" passes both, as case does not count.
        MeshRenderer[] spared = [Prop("Bus", m1), Prop("Bus", m2), Prop("Car", m1, m2)];
        var chosen = Prop("Old BUS", m2, m1, m2);
        root.Add<SceneObjectSelector>().Reset();
        // Every name contains the empty string, so an empty excluded word must be ignored or
        // nothing would be selected.
        var byName = root.Add(new SelectorNameCondition { selfExpectWords = ["van", "bus"], selfExceptWords = [""] });
        var byCount = root.Add(new SelectorRendererCondition { requireMultiMatetrial = true });
        var replace = root.Add(new MaterialReplace { oldMaterials = [m1, m2], newMaterials = [n1], selector = byCount });
        byName.Reset();
        byCount.Reset();
        // The order matters: the first call searches afresh, and the second only narrows what was
        // found.
        byCount.CullResultWithResearch();
        byName.CullResult();

        // Two old materials against one new one cannot be paired by index, so nothing at all is
        // replaced.
        replace.Replace();
        Assert.Equal([m2, m1, m2], chosen.Materials);

        replace.newMaterials.Add(n2);
        replace.Replace();
        Assert.Equal([n2, n1, n2], chosen.Materials);
        Assert.Equal([m1, m2, m1, m2], spared.SelectMany(renderer => renderer.Materials));
    }

    [Fact]
    public void An_exported_file_numbers_each_kind_of_line_by_itself_and_mirrors_the_normals()
    {
        using var game = Play.Empty();
        var path = Path.Combine(game.DataFolder, "mesh.obj");
        var (bare, full) = (Triangle(Vector3.Zero, Vector2.Zero), Triangle(Vector3.Right, Vector2.One));

        SaveMesh.MeshesToFile([bare, null, full], path);
        // The first triangle has zero normals and coordinates and gets plain vertex numbers. The
        // second goes on at vertex 4, but its coordinates and normals start at 1, as none were
        // written before. X is mirrored, so the winding is swapped as well: 2 1 3. The null entry
        // is skipped.
        Assert.Equal(["f 2 1 3", "f 5/2/2 4/1/1 6/3/3"], Lines("f "));
        Assert.Equal(["v -1 0 0", "v 0 1 0", "v 0 0 1"], Lines("v ").Take(3));
        Assert.Equal(["vn -1 0 0"], Lines("vn ").Distinct());

        SaveMesh.MeshToFile(full, path);
        // A new export replaces the file and counts from 1 again.
        Assert.Equal(["f 2/2/2 1/1/1 3/3/3"], Lines("f "));

        IEnumerable<string> Lines(string start) => File.ReadLines(path).Where(line => line.StartsWith(start));

        static MeshRenderer Triangle(Vector3 normal, Vector2 uv) => new SceneObject("Triangle").Add(new MeshRenderer
        {
            Mesh = new Mesh([.. new[] { Vector3.Right, Vector3.Up, Vector3.Forward }.Select(p =>
                new Vertex(p, normal, uv, default))], [0, 1, 2]),
        });
    }

    [Fact]
    public void The_panel_edits_a_field_and_the_terrain_rises_only_where_it_may()
    {
        using var game = Play.Game("Tools");
        Choose(game, nameof(TerrainPlaneSetter));
        var setter = SceneObject.Find<TerrainPlaneSetter>()!;
        var ground = setter.targetTerrain.Require<MeshRenderer>();

        game.Click(nameof(setter.SetToTestHeight)).Frames(2);
        Assert.Equal(6, ground.Mesh!.Bounds.Max.Y, 0.01f);

        game.Click("TargetHeight").Click("OnlyIncreaseHeight").Seconds(0.6f);
        // With only increases allowed, a target 3 lower must leave the ground at 6. The call at x
        // 500 asks for 8 and must not raise it either.
        setter.testTransform.Position += Vector3.Down * 3;
        game.Click(nameof(setter.SetToTestHeight));
        setter.SetTerrainHeight(new Vector3(500, 8, 0), default);
        game.Frames(2);
        Assert.Equal(6, ground.Mesh.Bounds.Max.Y, 0.01f);

        game.Click(SceneObject.Find("testXIndex")!).Type("2").Tap(Key.Enter);
        // The typed 2 is added to the text in the field rather than replacing it.
        Assert.Equal(42, setter.testXIndex);
    }

    [Fact]
    public void Every_action_of_every_tool_runs_from_the_panel()
    {
        using var game = Play.Game("Tools");
        foreach (var tool in SceneObject.Find("Tool list")!.GetAllInChildren<UiButton>().Select(row => row.Owner.Name))
        {
            Choose(game, tool);
            // Buttons inside a drop-down choose a value and are no actions, so they are left out.
            // Raising Clicked directly also reaches buttons that are scrolled out of view.
            foreach (var action in SceneObject.Find("Fields")!.GetAllInChildren<UiButton>()
                .Where(b => b.Owner.GetInParents<DropDownItem>() is null))
            {
                action.Clicked.Raise();
                game.Frames();
            }
        }

        Assert.Single(SceneObject.FindAll<Spline>());
        Assert.Contains("\nf ", File.ReadAllText(Path.Combine(game.DataFolder, "export.obj")));
        Assert.Contains(SceneObject.AllActive(), thing => thing.Name.StartsWith("Props:"));
    }

    private static void Choose(Play game, string tool)
    {
        // Gives up after 20 turns of the wheel, so a missing tool cannot loop for ever.
        for (var turns = 0; turns < 20 && !game.CanClick(tool); turns++) game.Wheel("Tool list", -1);
        game.Click(tool).Frames(2);
    }

    private static Spline Line(SceneObject? parent, string xs) =>
        Spline.Through("Line", parent, xs.Split(' ').Select(x => Vector3.Right * float.Parse(x)));

    private static string Xs(Spline spline) => string.Join(' ', spline.Points.Select(point => $"{point.Position.X:0.#}"));
}
