/*
 * Registers a developer scene and builds it under one "Yard" object: splines, props, terrain and a
 * selector, each with authoring tools attached. Build then gathers the tools by namespace, hands
 * them to a ToolPanel for editing, and adds ToolMarks to draw splines and results. The order
 * matters, because the selector looks up the yard's children by name and the panel and marks only
 * find what already exists.
 */
using Kerbside.Game.Tools;

namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "Tools": splines, props and a small terrain, with every authoring tool placed among them.
/// </summary>
public static class Workshop
{
    /// <summary>
    /// A board of 16 by 16 squares, each 16 pixels wide. Adding the row number shifts every other
    /// row by one: square 15 is odd, and square 16, which starts the next row, is odd too.
    /// </summary>
    private static readonly Texture Turf = Texture.Paint(256, 256, canvas =>
    {
        for (var i = 0; i < 16 * 16; i++)
            canvas.FillRect(new Rect(i % 16 * 16, i / 16 * 16, 16, 16),
                (i + i / 16) % 2 == 0 ? Palette.Leaf : Palette.Leaf.Shaded(1.12f));
    });

    public static void Register(ContentTable content) =>
        content.AddDeveloperScene("Tools", "Authoring tools, with their fields", Build);

    private static void Build()
    {
        Bench.Stage(eye: new Vector3(0, 30, -30));
        var yard = new SceneObject("Yard") { Position = Vector3.Left * 4 };
        Splines(yard.AddChild("Paths", Vector3.Back * 14));
        Props(yard.AddChild("Props"));
        Ground(yard.AddChild("Terrain", new Vector3(-10, 0, 5)));

        var screen = Ui.Canvas("Tools", CanvasOrder.Screen);
        Selector(yard.AddChild("Selector"), yard, screen);
        // The list is taken once, so a tool added to the yard after this line gets no row.
        ToolPanel.AddTo(screen, [.. yard.GetAllInChildren<Component>().Where(IsTool).OrderBy(tool => tool.GetType().Name)]);
        yard.Add<ToolMarks>();
    }

    /// <summary>
    /// Compares the exact namespace, with SaveMesh as the sample, so tools in a nested namespace
    /// would not be listed.
    /// </summary>
    private static bool IsTool(Component component) => component.GetType().Namespace == typeof(SaveMesh).Namespace;

    private static void Splines(SceneObject paths)
    {
        // The three paths nearly meet: West ends 0.4 from the start of Middle, and Middle ends 0.4
        // from the start of East. Both gaps are within the maxDistance of 1.5 given below.
        var first = Spline.Through("West", paths, [new(-9, 0, 8), new(-9, 0, 4), new(-9, 0, 2), new(-9, 0, 0), new(-4, 0, 0)]);
        Spline.Through("Middle", paths, [new(-4, 0, 0.4f), new(0, 0, 4), new(4, 0, 0)]);
        Spline.Through("East", paths, [new(4.4f, 0, 0), new(9, 0, 0), new(9, 0, 8)]);

        paths.Add<SplineConnector>().Reset();
        paths.Add(new SplineSegmentManager { maxDistance = 1.5f }).Reset();
        // The key repeats the name that Build gives this object, so the two have to change
        // together.
        paths.Add(new SplineSelector { root = paths.Parent, parentKeyStr = "Paths" });
        first.Owner.Add(new SplineCustom { paintedPosition = new Vector3(-12, 0, -10) }).Reset();
    }

    private static void Props(SceneObject props)
    {
        var lamp = Block("Lamp (2)", Palette.Navy, new Vector3(0.4f, 5, 0.4f)).Place("Lamp (2)", props, new Vector3(-9, 2.5f, 0));
        lamp.With(new MultipleRename { targetName = "Post" }).With(new GetColorData { nowColor = Palette.Navy });

        // Placed off the grid on purpose of the snapping tool: neither -4.4, 1.2 and 0.4 nor a yaw
        // of 25 is a multiple of the units 1 and 90.
        Block("Crate", Palette.Sand, new Vector3(2)).Place("Crate", props, new Vector3(-4.4f, 1.2f, 0.4f), yaw: 25)
            .With(new BoxCollider { Size = new Vector3(2) })
            .With(new SnapTransformValue { localPositionSnapUnit = Vector3.One, localRotationSnapUnit = new Vector3(90) });
        Block("Barrel", Palette.Red, new Vector3(1.4f, 2, 1.4f)).Place("Barrel", props, new Vector3(0, 3, 0))
            .Add<PivotBottomOffset>();

        // Kept in a variable because the replacing tool on the placeholder below refers to this
        // same list.
        var list = props.Add(new SceneObjectTemplateList { templates = [Templates.Author(Tree), Templates.Author(Bush)] });
        Block("Placeholder", Palette.White, new Vector3(1, 0.2f, 1)).Place("Tree", props, new Vector3(4, 0, 0))
            .Add(new SceneObjectTemplateReplace { templateList = list });

        var bin = props.AddChild("Factory", new Vector3(8, 0.5f, 0)).AddChild("Rubbish");
        // Stacks three bags at heights 0, 1 and 2 and leaves only the first active. They are all
        // in the bin before AddTrashTypes is called on it.
        foreach (var (place, colour) in new[] { Palette.Teal, Palette.Plum, Palette.Orange }.Index())
            Block("Bag", colour, Vector3.One).Place("Bag", bin, Vector3.Up * place).Active = place == 0;
        bin.Add<TrashRandom>().AddTrashTypes();

        props.With(new TriangleCounter { includeChildrend = true }).With(new SaveMesh())
            .With(new DemoScript1 { targetTypeName = nameof(Collider) });
    }

    private static void Ground(SceneObject root)
    {
        const int side = 16;
        var field = new HeightField
        {
            Size = new Vector3(20, 8, 20),
            Heights = new float[side, side],
            Layers = [Turf],
            TreeKinds = [Templates.Author(Tree), Templates.Author(Bush)],
        };
        // Raises one smooth mound: i % side is the column and i / side the row, and the sines
        // bring the edges to about 0. Near the middle, at column 7 and row 7, the value is about
        // 0.346.
        for (var i = 0; i < side * side; i++)
            field[i % side,
                i / side] = 0.35f * MathF.Sin(i % side * MathF.PI / (side - 1)) * MathF.Sin(i / side * MathF.PI / (side - 1));

        // Must come after the heights are filled, because Planted reads them; earlier, each tree
        // would get height 0. The first number is an index into TreeKinds, so 1 is a bush and 0 a
        // tree.
        field.Trees = [Planted(1, 3, 4), Planted(0, 11, 9), Planted(0, 5, 12)];
        field.Details = [new GroundDetail(field.TreeKinds[1], null), new GroundDetail(null, Turf)];
        root.With(new MeshRenderer { Material = new Material { Name = "Turf", Texture = Turf } }).With(field)
            .Add<TerrainDataViewer>().Reset();
        // Places a real object for each planted tree, with the name and position that TerrainTree
        // works out from the field.
        foreach (var tree in field.Trees.Select(tree => new TerrainDataViewer.TerrainTree(tree, field)))
            tree.template.Instantiate(root).Named(tree.name).LocalPosition = tree.position;

        var probe = Block("Probe", Palette.Yellow, new Vector3(0.6f)).Place("Probe", root, new Vector3(10, 6, 5));
        probe.Add(new TerrainPlaneSetter { targetTerrain = field, testTransform = probe, testXIndex = 4, testYIndex = 8 })
            .FreshUnit();

        // Gives the place as a fraction of the field: column 3 and row 4 become x 0.1875 and z
        // 0.25. Column and row must be below 16.
        PlantedTree Planted(int kind, int column, int row) =>
            new(kind, new Vector3((float)column / side, field[column, row], (float)row / side));
    }

    private static void Selector(SceneObject tool, SceneObject yard, SceneObject screen)
    {
        // Props and Terrain are found by name, so they must already be in the yard under those
        // names.
        tool.Add(new SceneObjectSelector { roots = [yard.Child("Props"), yard.Child("Terrain"), screen] });
        SelectorCondition[] conditions =
        [
            new SelectorComponentCondition { expectComponent = true },
            new SelectorImageCondition(),
            new SelectorTextCondition(),
            new SelectorMeshFilterCondition { selfExpectWords = ["Crate", "Barrel"] },
            new SelectorNameCondition { selfExpectWords = ["tree"] },
            new SelectorTagAndLayerCondition(),
            new SelectorTransformCondition { targetValue = 1, flag = 1 },
            new SelectorRendererCondition { expectMaterials = [Surfaces.Matt] },
        ];
        foreach (var condition in conditions) tool.Add(condition).Reset();

        // Differs from Surfaces.Matt in colour and gloss, so a replacement shows at once.
        var gold = new Material { Name = "Gold", Colour = Palette.Yellow, Gloss = 0.8f };
        tool.Add(new MaterialReplace { oldMaterials = [Surfaces.Matt], newMaterials = [gold] }).Reset();
    }

    /// <summary>
    /// Names the mesh as well as the object placed later, and the two can differ: the placeholder's
    /// mesh stands in an object named "Tree". The mesh condition's words, "Crate" and "Barrel", are
    /// names given here.
    /// </summary>
    private static Model Block(string name, Colour colour, Vector3 size)
    {
        var model = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, size, colour));
        model.Mesh.Name = name;
        return model;
    }

    /// <summary>
    /// A trunk from the ground to height 1, then a cone up to 4.5 that narrows to a point through
    /// its end radius of 0.
    /// </summary>
    private static SceneObject Tree() => MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up, 0.25f, Palette.Wood);
        mesh.Cylinder(Vector3.Up, Vector3.Up * 4.5f, 1.3f, Palette.Pine, endRadius: 0);
    }).Place("Tree");

    private static SceneObject Bush() => MeshBuilder.Make(mesh => mesh.Ball(Vector3.Up / 2, Vector3.One, Palette.Mint)).Place("Bush");
}
