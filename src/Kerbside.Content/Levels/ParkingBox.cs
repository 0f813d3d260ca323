using SkiaSharp;

namespace Kerbside.Content.Levels;

/// <summary>A parking box: its zones, the glowing mark on the road, and the bar that shows the hold.</summary>
public static class ParkingBox
{
    public const string ParkBar = "LoadBar/ParkInfo";

    private const float ZoneHeight = 4;
    private const float SideThickness = 0.3f;
    private const float ChevronLength = 3;

    private static readonly Material Chevrons = new()
    {
        Name = "ParkChevrons", Blend = Blend.Alpha, Unlit = true, IsDecal = true, Texture = Texture.Paint(128, 128, PaintChevron, repeats: true),
    };

    private static readonly Material Glow = new() { Name = "ParkGlow", Blend = Blend.Alpha, Unlit = true, TwoSided = true };

    /// <summary>Its local +z is the way the bus should face.</summary>
    /// <param name="parent">Takes the box as a child.</param>
    /// <param name="size">The clear width and length.</param>
    /// <param name="colour">Of the mark.</param>
    public static ParkArea Build(SceneObject parent, Vector2 size, Colour colour)
    {
        var box = new SceneObject("ParkArea", parent) { Layer = Layers.ParkArea };
        var (across, along) = ((size.X + SideThickness) / 2, (size.Y + SideThickness) / 2);

        var floor = MeshBuilder.Make(mesh => Floor(mesh, size)).ShowOn(box.AddChild("Floor"));
        floor.Owner.Add(new ParkTextrues { color = colour, speed = -0.6f });
        floor.CastsShadows = MeshBuilder.Make(mesh => Fence(mesh, size, colour)).ShowOn(box.AddChild("Fence")).CastsShadows = false;

        return box.Add(new ParkArea
        {
            center = Zone(box, ParkTriger.CentreName, Vector2.Zero, size - new Vector2(2)),
            Sides =
            [
                Zone(box, "left", new Vector2(-across, 0), new Vector2(SideThickness, size.Y)),
                Zone(box, "right", new Vector2(across, 0), new Vector2(SideThickness, size.Y)),
                Zone(box, "front", new Vector2(0, along), new Vector2(size.X, SideThickness)),
                Zone(box, "back", new Vector2(0, -along), new Vector2(size.X, SideThickness)),
            ],
            needDir = true,
            directionTip = Beacon(box, size, colour),
            parkinfo = Resources.Require<SceneObject>(ParkBar),
        });
    }

    /// <summary>The template of a hold bar.</summary>
    public static SceneObject Bar(string text, Sprite icon)
    {
        var plate = Ui.Row(Ui.Icon(icon, 52), Ui.Column(Ui.Label(text), Ui.Bar(out var fill, 300, 24, Theme.Green)).Spaced(4))
            .Padded(Theme.Margin, 12).On(Theme.Glass, 22).At(Align.Top, 0, -132).PopsUp();
        return Ui.Canvas("ParkInfo", CanvasOrder.Controls, plate).With(new ParkInfo { bar = fill });
    }

    private static ParkTriger Zone(SceneObject box, string name, Vector2 centre, Vector2 size)
    {
        var zone = box.AddChild(name, centre.AtHeight(ZoneHeight / 2));
        zone.Add(new BoxCollider { Size = size.AtHeight(ZoneHeight), IsTrigger = true });
        return zone.Add<ParkTriger>();
    }

    /// <summary>The pattern scrolls along its width, so that runs the length of the box.</summary>
    private static void Floor(MeshBuilder mesh, Vector2 size)
    {
        mesh.Material = Chevrons;
        using (mesh.At(Vector3.Up * 0.04f, yaw: -90))
            mesh.Tile(Vector3.Zero, new Vector2(size.Y, size.X), Colour.White, new Rect(0, 0, size.Y / ChevronLength, 1));
    }

    /// <summary>A low wall of light that fades upwards, and stands out from a chase camera's flat angle.</summary>
    private static void Fence(MeshBuilder mesh, Vector2 size, Colour colour)
    {
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = ((corners[i] * size / 2).AtHeight(0.05f), (corners[(i + 1) % 4] * size / 2).AtHeight(0.05f));
            using (mesh.Using(Surfaces.Shining)) mesh.Beam(from, to, new Vector2(0.16f, 0.08f), colour);

            mesh.Material = Glow;
            mesh.AddQuad(Corner(from, 0, 0.6f), Corner(from, 1.5f, 0), Corner(to, 1.5f, 0), Corner(to, 0, 0.6f));
        }

        int Corner(Vector3 foot, float height, float alpha) =>
            mesh.AddVertex(foot + Vector3.Up * height, Vector3.Up, Vector2.Zero, colour.WithAlpha(alpha));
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
        using var paint = Painting.Stroke(Colour.White.WithAlpha(0.8f), 13);
        using var chevron = SKPath.ParseSvgPathData("M42 36L86 64L42 92");
        canvas.DrawPath(chevron, paint);
    }
}
