/*
 * Registers the trigger templates of a level under string keys, and makes the records that place
 * them. Register has to run before any of those keys is looked up, as a record from Accident, Of
 * or Across names its template by key alone. The cube templates differ only in the component they
 * carry and get their size from the record. The finish line is the exception: it is built at full
 * size, with an arch, a banner and a glowing curtain.
 */
using SkiaSharp;

namespace Kerbside.Content.Levels;

/// <summary>
/// The triggers that levels place. A zone's template is a cube of one metre, which its record scales.
/// </summary>
public static class Zones
{
    public const string NoHits = "Level/Zones/NoHits";
    public const string SideTarget = "Level/Zones/SideTarget";
    public const string Reset = "Level/Zones/Reset";
    public const string Outside = "Level/Zones/Outside";
    public const string Finish = "Level/Zones/Finish";

    private const string Dead = "Level/Zones/Accident";

    /// <summary>The opening of the finish arch.</summary>
    private static readonly Vector2 Arch = new(23, 8);

    /// <summary>
    /// Painted when the first arch is built, then shared by later ones.
    /// </summary>
    private static readonly Lazy<Material> Banner = new(() =>
        new() { Name = "Finish", Texture = Texture.Paint(512, 48, PaintBanner) });

    public static void Register(ContentTable content)
    {
        content.AddResource(Dead, Cube<DeadZone>);
        content.AddResource(NoHits, Cube<CanNotHitTrigger>);
        content.AddResource(SideTarget, Cube<OtherMissionTrigger>);
        content.AddResource(Reset, Cube<ResetPoint>);
        content.AddResource(Outside, Cube<OutSideTriger>);
        content.AddResource(Finish, FinishLine);
    }

    public static EasyPrefabNodeDataTree Accident(Bounds bounds) => Of(Dead, bounds);

    /// <summary>
    /// Heading 0 keeps the box square to the world's axes. The template measures 1 m, so a size in
    /// metres serves as the scale.
    /// </summary>
    public static EasyPrefabNodeDataTree Of(string zone, Bounds bounds) =>
        Scaled(zone, new GroundPose(bounds.Centre, 0), bounds.Size);

    /// <summary>A thin wall across a road.</summary>
    public static EasyPrefabNodeDataTree Across(string zone, GroundPose pose) => Scaled(zone, pose, new Vector3(26, 10, 2));

    private static EasyPrefabNodeDataTree Scaled(string zone, GroundPose pose, Vector3 size)
    {
        var record = LevelRecord.Of(zone, zone, pose);
        record.scale = size;
        return record;
    }

    private static SceneObject Cube<T>() where T : Component, new() => Trigger(typeof(T).Name, Vector3.One).With(new T());

    private static SceneObject Trigger(string name, Vector3 size) =>
        LevelRecord.Template(name).Set(zone => zone.Layer = Layers.ParkArea)
            .With(new BoxCollider { IsTrigger = true, Size = size });

    private static SceneObject FinishLine()
    {
        var line = Trigger("Finish", new Vector3(Arch.X + 6, 2 * Arch.Y, 1)).With(new EndTriger()).With(new ArrowTarget())
            .With(TaskParts.Marker(Theme.Green));
        MeshBuilder.Make(BuildArch).Place("Arch", line);

        var curtain = MeshBuilder.Make(mesh =>
        {
            mesh.Material = new Material { Name = "Curtain", Blend = Blend.Additive, Unlit = true, TwoSided = true };
            mesh.Panel(Vector3.Up * Arch.Y / 2, Arch, Colour.White.Shaded(0.8f));
        }).ShowOn(line.AddChild("Curtain")).With(new ColorDoor());
        curtain.CastsShadows = false;
        return line;
    }

    private static void BuildArch(MeshBuilder mesh)
    {
        // Posts 0.8 m thick, centred 11.9 m out, leave exactly the 23 m opening between their
        // inner faces.
        mesh.BothSides(() => mesh.Box(new Vector3(Arch.X / 2 + 0.4f, Arch.Y / 2, 0), new Vector3(0.8f, Arch.Y, 0.8f), Palette.Red,
            0.1f));
        mesh.Box(Vector3.Up * (Arch.Y + 1.2f), new Vector3(Arch.X + 2, 2.6f, 0.9f), Palette.Red, 0.1f);
        // The panel stands 2 cm in front of the beam's face at z = -0.45; in the same plane the
        // two would flicker.
        using (mesh.Using(Banner.Value))
            mesh.Panel(new Vector3(0, Arch.Y + 1.2f, -0.47f), new Vector2(Arch.X, 2.15f), Colour.White);

        mesh.Material = Surfaces.Marking;
        // 22 columns of 3 rows. As 3 is odd, neighbours differ in parity both along and across,
        // which makes the chequer: 4 is white, and 1, 3, 5 and 7 are dark.
        for (var i = 0; i < 66; i++)
            mesh.Tile(new Vector3(i / 3 - 10.5f, 0.03f, i % 3 - 1), Vector2.One, i % 2 == 0 ? Palette.White : Palette.Rubber);
    }

    private static void PaintBanner(SKCanvas canvas)
    {
        canvas.Clear(Palette.White.ToSkia());
        for (var i = 0; i < 96; i += 2)
        {
            // Squares of 16 pixels, 32 columns by 3. Columns 9 to 22 stay blank, from x = 144 to
            // 368, so the gap is centred on the word at 256.
            if (i / 3 is < 9 or > 22) canvas.FillRect(new Rect(i / 3 * 16, i % 3 * 16, 16, 16), Palette.Rubber);
        }

        canvas.Label("FINISH", new Vector2(256, 24), 44, Palette.Red);
    }
}
