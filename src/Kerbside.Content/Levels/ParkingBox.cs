using SkiaSharp;

namespace Kerbside.Content.Levels;

/// <summary>A parking box: its zones, the glowing mark on the road, and the bar that shows the hold.</summary>
public static class ParkingBox
{
    public const string ParkBar = "LoadBar/ParkInfo";

    /// <summary>Of a painted side. Its zone starts at the paint's outer edge, so a bus on the paint still parks.</summary>
    public const float LineWidth = 0.16f;

    private const float ZoneHeight = 4;
    private const float SideThickness = 0.3f;
    private const float ChevronLength = 3;
    private const float GlowHeight = 1.5f;

    /// <summary>
    /// Below the minimap and what hangs under it. The box keeps to the middle of the screen in the follow views, and
    /// below the horizon in the cab, so there the bar never covers it.
    /// </summary>
    private static readonly Vector2 BarPlace = new(-Theme.Gap, -(3 * Theme.Gap + LevelMaps.SmallSize + 48));

    private static readonly Material Chevrons = new()
    {
        Name = "ParkChevrons", Blend = Blend.Alpha, Unlit = true, IsDecal = true, Texture = Texture.Paint(128, 128, PaintChevron, repeats: true),
    };

    private static readonly Material Glow = new() { Name = "ParkGlow", Blend = Blend.Alpha, Unlit = true, TwoSided = true };

    /// <summary>Its local +z is the way the bus should face.</summary>
    /// <param name="parent">Takes the box as a child.</param>
    /// <param name="size">Between the middles of its painted sides.</param>
    /// <param name="colour">Of the mark.</param>
    /// <param name="kerbSlack">How far beyond its paint the zone of the right-hand side begins, where that side is a kerb.</param>
    public static ParkArea Build(SceneObject parent, Vector2 size, Colour colour, float kerbSlack = 0)
    {
        var box = new SceneObject("ParkArea", parent) { Layer = Layers.ParkArea };
        var floor = MeshBuilder.Make(mesh => Floor(mesh, size)).ShowOn(box.AddChild("Floor"));
        floor.CastsShadows = false;
        var half = size / 2;
        var area = box.Add(new ParkArea
        {
            center = Zone(box, ParkTriger.CentreName, Vector2.Zero, size - new Vector2(2)),
            Sides =
            [
                Side(box, "left", new Vector2(-half.X, -half.Y), new Vector2(-half.X, half.Y), -Vector2.UnitX, colour),
                Side(box, "right", new Vector2(half.X, half.Y), new Vector2(half.X, -half.Y), Vector2.UnitX, colour, kerbSlack),
                Side(box, "front", new Vector2(-half.X, half.Y), new Vector2(half.X, half.Y), Vector2.UnitY, colour),
                Side(box, "back", new Vector2(half.X, -half.Y), new Vector2(-half.X, -half.Y), -Vector2.UnitY, colour),
            ],
            needDir = true,
            directionTip = Beacon(box, size, colour),
            parkinfo = Resources.Require<SceneObject>(ParkBar),
        });
        // Faint while it waits, and bright while the hold fills.
        floor.Owner.Add(new ParkTextrues { color = colour.WithAlpha(0.8f), readyColor = colour.LerpTo(Colour.White, 0.55f), speed = -0.6f, box = area });
        return area;
    }

    /// <summary>The template of a hold bar.</summary>
    public static SceneObject Bar(string text, Sprite icon)
    {
        var label = Ui.Label(text);
        var plate = Ui.Row(Ui.Icon(icon, 44), Ui.Column(label, Ui.Bar(out var fill, 250, 20, Theme.Green)).Spaced(4))
            .Padded(Theme.Gap, 10).On(Theme.Glass, 22).At(Align.TopRight, BarPlace.X, BarPlace.Y).PopsUp();
        return Ui.Canvas("ParkInfo", CanvasOrder.Controls, plate).With(new ParkInfo { bar = fill, label = label, hintColor = Theme.Yellow });
    }

    private static ParkTriger Zone(SceneObject box, string name, Vector2 centre, Vector2 size)
    {
        var zone = box.AddChild(name, centre.AtHeight(ZoneHeight / 2));
        zone.Add(new BoxCollider { Size = size.AtHeight(ZoneHeight), IsTrigger = true });
        return zone.Add<ParkTriger>();
    }

    /// <summary>
    /// A painted side and the zone beyond it, which covers the corners too. The paint is drawn in the zone's object,
    /// so that it can light up by itself.
    /// </summary>
    /// <param name="outwards">From the box's middle, across the side.</param>
    private static ParkTriger Side(SceneObject box, string name, Vector2 from, Vector2 to, Vector2 outwards, Colour colour,
        float slack = 0)
    {
        var centre = (from + to) / 2 + outwards * ((LineWidth + SideThickness) / 2 + slack);
        var along = MathF.Abs(Vector2.Dot(to - from, new Vector2(outwards.Y, outwards.X))) + 2 * (LineWidth / 2 + SideThickness);
        var across = new Vector2(MathF.Abs(outwards.X), MathF.Abs(outwards.Y));
        var zone = Zone(box, name, centre, across * SideThickness + (Vector2.One - across) * along);

        var origin = centre.AtHeight(ZoneHeight / 2);
        MeshBuilder.Make(mesh => Line(mesh, from.AtHeight(0.05f) - origin, to.AtHeight(0.05f) - origin)).ShowOn(zone.Owner).CastsShadows = false;
        zone.Owner.Add(new ParkLine { color = colour, touchedColor = Theme.Red });
        return zone;
    }

    /// <summary>The pattern scrolls along its width, so that runs the length of the box.</summary>
    private static void Floor(MeshBuilder mesh, Vector2 size)
    {
        mesh.Material = Chevrons;
        using (mesh.At(Vector3.Up * 0.04f, yaw: -90))
            mesh.Tile(Vector3.Zero, new Vector2(size.Y, size.X), Colour.White, new Rect(0, 0, size.Y / ChevronLength, 1));
    }

    /// <summary>
    /// A painted line under a low wall of light that fades upwards, and stands out from a chase camera's flat angle.
    /// White, for its material takes the colour.
    /// </summary>
    private static void Line(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        using (mesh.Using(Surfaces.Shining)) mesh.Beam(from, to, new Vector2(LineWidth, 0.08f), Colour.White);

        mesh.Material = Glow;
        mesh.AddQuad(Corner(from, 0, 0.6f), Corner(from, GlowHeight, 0), Corner(to, GlowHeight, 0), Corner(to, 0, 0.6f));

        int Corner(Vector3 foot, float height, float alpha) =>
            mesh.AddVertex(foot + Vector3.Up * height, Vector3.Up, Vector2.Zero, Colour.White.WithAlpha(alpha));
    }

    /// <summary>
    /// A pin above the far end: seen over the traffic from down the street, and the thing to drive at.
    /// </summary>
    private static SceneObject Beacon(SceneObject box, Vector2 size, Colour colour)
    {
        var pin = MeshBuilder.Make(mesh =>
        {
            mesh.Material = new Material { Name = "Beacon", Gloss = 0.4f, Emission = colour.Shaded(0.55f) };
            mesh.Lathe(colour.Shaded(0.7f), 6, new(0, 0), new(1, 1.5f), new(0.4f, 1.5f), new(0.4f, 2.6f), new(0, 2.6f));
        }).ShowOn(box.AddChild("Beacon", new Vector3(0, 4.6f, size.Y / 2)));
        (pin.CastsShadows, pin.HiddenWithin) = (false, 0.5f);

        return pin.Owner.With(new UITween
        {
            isTransfromPosition = true,
            isRelated = true,
            autoPlay = true,
            showTargetPosition = Vector3.Up * 0.7f,
            showTime = 0.7f,
            showEase = Ease.InOutSine,
            showLoopTime = Tween.Forever,
            showLoopType = LoopType.Yoyo,
        });
    }

    private static void PaintChevron(SKCanvas canvas)
    {
        canvas.FillRect(new Rect(0, 0, 128, 128), Colour.White.WithAlpha(0.22f));
        // An arrow with a shaft along the box, not a bare chevron, which reads as '<' or '^' from a low slanted view.
        // A dark rim keeps it readable on a bus lane's red and under street lights, where a pale arrow fades out.
        using var arrow = SKPath.ParseSvgPathData("M14 64H92M58 30L96 64L58 98");
        using (var rim = Painting.Stroke(Colour.Black.WithAlpha(0.55f), 23)) canvas.DrawPath(arrow, rim);
        using var paint = Painting.Stroke(Colour.White, 13);
        canvas.DrawPath(arrow, paint);
    }
}
