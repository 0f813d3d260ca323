using SkiaSharp;

namespace Kerbside.Content.Levels;

/// <summary>In the order of <see cref="RoadMapCreator.weather"/>.</summary>
public enum Snow { None, Light, Heavy }

/// <summary>A road of tiles that lies out of sight of every city.</summary>
public sealed class Course
{
    private const float Cell = RoadMapCreator.CellSize;

    /// <summary>Squares of woods round the road: as far as the haze lets one see.</summary>
    private const int Surroundings = 3;

    private static readonly Vector3 Origin = new(20 * Cell, 0, 0);

    /// <summary>From the start to the end.</summary>
    private readonly List<(RoadTile Tile, GroundPose Pose)> laid = [(RoadTile.Terminus, new GroundPose(Origin, 0))];

    private readonly List<GroundPose> entries = [];

    /// <param name="tiles">The tiles' names; a corner's is followed by &lt; or &gt; for the way it turns.</param>
    /// <param name="snow">Also makes the land white.</param>
    public Course(string tiles, Snow snow)
    {
        Snow = snow;
        var cell = laid[0].Pose;
        List<Vector3> line = [cell.Offset(0, -8).Position];
        foreach (var word in tiles.Split(' '))
        {
            var (tile, turnsLeft) = (RoadTile.All.Single(candidate => candidate.Name == word.TrimEnd('<', '>')), word[^1] == '<');
            cell = Enter(cell);

            // A corner to the left is one to the right, turned and driven from its other end.
            var pose = cell.Offset(0, 0, turnsLeft ? 90 : 0);
            laid.Add((tile, pose));
            line.AddRange((turnsLeft ? tile.Line.Points.Reverse() : tile.Line.Points).Select(pose.ToWorld));
            if (tile.IsCorner) cell = cell.Offset(0, 0, turnsLeft ? -90 : 90);
        }

        cell = Enter(cell);
        laid.Add((RoadTile.Terminus, cell.Offset(0, 0, 180)));
        Line = new Polyline([.. line, cell.Offset(0, 6).Position]);
        Area = laid.Select(tile => Rect.Around(tile.Pose.Position.XZ, new Vector2(Cell))).Aggregate((all, next) => all.Union(next));
    }

    public Snow Snow { get; }

    /// <summary>The way to drive it.</summary>
    public Polyline Line { get; }

    public Rect Area { get; }

    /// <summary>Where the road comes into each tile, facing the way it is driven.</summary>
    public IReadOnlyList<GroundPose> TileEntries => entries;

    /// <summary>Under the water, and under everything else for a bus that gets off the edge.</summary>
    public Bounds AccidentZone => new(Area.Grow(500).Min.AtHeight(-30), Area.Grow(500).Max.AtHeight(TileScenery.WaterLevel));

    private bool IsWinter => Snow != Snow.None;

    public static void Register(ContentTable content)
    {
        content.AddResource(Map.StraightData, () => Turns((0, 0), (180, 0)));
        content.AddResource(Map.CornerData, () => Turns((0, 90), (90, -90)));
        foreach (var tile in RoadTile.All.Append(RoadTile.Terminus))
        {
            foreach (var isWinter in (bool[])[false, true])
                content.AddResource(PathOf(tile, isWinter), () => TileTemplate(tile, isWinter));
        }
    }

    /// <summary>An assembler with all the tiles at hand, and no course yet.</summary>
    public static RoadMapCreator Assembler(SceneObject root, Snow snow)
    {
        Map Load(RoadTile tile) => Resources.Require<Map>(PathOf(tile, snow != Snow.None));
        CityWeather.AddSnow(root);
        return root.Add(new RoadMapCreator
        {
            maps = [.. RoadTile.All.Select(Load)], startMap = Load(RoadTile.Terminus), endMap = Load(RoadTile.Terminus),
            weather = (int)snow,
        });
    }

    /// <summary>An assembler with this course recorded, amid its woods.</summary>
    public SceneObject Template() => Templates.Author(() =>
    {
        var root = LevelRecord.Template("Course");
        var assembler = Assembler(root, Snow);
        if (IsWinter) root.Add<RainBreak>();
        foreach (var (tile, pose) in laid[1..^1])
        {
            assembler.mapsName.Add(tile.Name);
            assembler.mapsPosition.Add(pose.Position);
            assembler.mapsAnlge.Add(Vector3.Up * pose.Yaw);
        }

        assembler.startMapPosition = Origin;
        (assembler.endMapPosition, assembler.endMapAngle) = (laid[^1].Pose.Position, Vector3.Up * laid[^1].Pose.Yaw);
        foreach (var (i, square) in EmptySquares().Index())
            TileScenery.Of(null, IsWinter).Place("Woods", root).SetPose(square, Quaternion.FromYaw(i * i % 7 * 90));
        return root;
    });

    public MapSheet PaintMap()
    {
        const int pixels = 768;
        var area = Rect.Around(Area.Centre, new Vector2(Math.Max(Area.Width, Area.Height) + 2 * Cell));
        return new MapSheet(area, Texture.Paint(pixels, pixels, canvas =>
        {
            canvas.Clear(Colour.Hex(IsWinter ? 0xD3DFEEu : 0xA9D193).ToSkia());
            canvas.Scale(pixels / area.Width, -pixels / area.Height);
            canvas.Translate(-area.Min.X, -area.Max.Y);
            foreach (var (tile, pose) in laid)
            {
                if (tile.Pond is { } pond) canvas.FillCircle(pose.Position.XZ, pond.Height / 2, Colour.Hex(0x7CC4E8));
            }

            Trace(canvas, 15, Colour.Hex(0x9A9C9F));
            Trace(canvas, 11, Colour.White);
        }));
    }

    private static string PathOf(RoadTile tile, bool isWinter) => $"Level/Tiles/{tile.Name}{(isWinter ? "InSnow" : "")}";

    /// <summary>
    /// For each heading, the turns of a tile from that heading, each with the turn that the road then makes.
    /// </summary>
    private static Map Turns(params (float Tile, float Road)[] choices)
    {
        static Vector2 Step(float yaw) => Vector2.Round((Quaternion.FromYaw(yaw) * Vector3.Forward).XZ);
        return new SceneObject("RoadMapData").Add(new Map
        {
            mapDatas = [.. new float[] { 0, 90, 180, 270 }.Select(heading => new MapData(Step(heading),
                [.. choices.Select(choice => heading + choice.Tile)], [.. choices.Select(choice => Step(heading + choice.Road))]))],
        });
    }

    private static Map TileTemplate(RoadTile tile, bool isWinter)
    {
        var model = TileScenery.Of(tile, isWinter);
        var root = model.Place(tile.Name, parent: null);
        model.AddColliders(root);
        foreach (var (prop, foot, yaw) in tile.Things.Where(thing => thing.Prop is Prop.Cone or Prop.Gate))
            Resources.Require<SceneObject>(Props.PathOf(prop)).Instantiate(foot, Quaternion.FromYaw(yaw), root);

        return root.Add(new Map
        {
            easy = tile.Grade == TileGrade.Easy, medium = tile.Grade == TileGrade.Medium, hard = tile.Grade == TileGrade.Hard,
            is90 = tile.IsCorner, outMapVec = Vector2.UnitY,
        });
    }

    private GroundPose Enter(GroundPose from)
    {
        entries.Add(from.Offset(0, Cell / 2));
        return from.Offset(0, Cell);
    }

    private IEnumerable<Vector3> EmptySquares()
    {
        var reach = Enumerable.Range(-Surroundings, 2 * Surroundings + 1);
        var cells = laid.Select(tile => Vector3.Round(tile.Pose.Position / Cell)).ToList();
        return (from cell in cells from x in reach from z in reach select cell + new Vector3(x, 0, z)).Except(cells)
            .Select(cell => cell * Cell);
    }

    private void Trace(SKCanvas canvas, float width, Colour colour)
    {
        foreach (var (from, to) in Line.Points.Zip(Line.Points.Skip(1))) canvas.Line(from.XZ, to.XZ, width, colour);
    }

    /// <summary>
    /// Keeps the city's rain out of the snow. The city may still be about to draw its weather, so this insists.
    /// </summary>
    private sealed class RainBreak : Component
    {
        private SceneChanger? weather;

        protected override void OnStart() =>
            CallEvery(0.25f, () => (weather = weather.IfExists() ?? SceneObject.Find<SceneChanger>())?.StopRain(), firstAfter: 0);

        protected override void OnDestroy() => weather.IfExists()?.StartRain();
    }
}
