namespace Kerbside.Engine.Canvas;

/// <summary>Walks a canvas once, top down: lays each rectangle out and turns its graphics into quads.</summary>
internal sealed class CanvasPainter
{
    /// <summary>A world canvas is seen at any size, so it is rasterised at one that bears being walked up to.</summary>
    private const float WorldPixelsPerUnit = 1.5f;

    private QuadList quads = null!;
    private UiCanvas? canvas;
    private QuadClip clip;
    private Matrix3x2 pose;

    /// <summary>Pixels to a unit of the canvas as a whole.</summary>
    public float CanvasScale { get; private set; }

    /// <summary>Pixels to a unit of the graphic being painted.</summary>
    public float PixelsPerUnit => Plane2D.ScaleOf(pose) * (canvas is { InWorld: true } ? WorldPixelsPerUnit : 1);

    public void Paint(UiCanvas root, QuadList target)
    {
        (canvas, quads) = (root, target);
        CanvasScale = root.InWorld ? WorldPixelsPerUnit : root.ScaleFactor;
        Visit(root.Owner, root.RootPose, QuadClip.None, 1);
    }

    /// <summary>Makes the next quads land on the screen as they are, in pixels.</summary>
    public void BeginOverlay(QuadList target) => (canvas, quads, clip, pose) = (null, target, QuadClip.None, Matrix3x2.Identity);

    /// <summary>
    /// Moves the origin of the current graphic onto a whole pixel, so that glyphs are not smeared over two.
    /// </summary>
    public void SnapToPixel()
    {
        if (canvas is not { InWorld: true }) pose.Translation = Vector2.Round(pose.Translation);
    }

    public void Quad(in Patch patch, Rect area, PackedColour colour)
    {
        var corner = Vector2.Transform(area.Min, pose);
        var (across, up) = (new Vector2(pose.M11, pose.M12) * area.Width, new Vector2(pose.M21, pose.M22) * area.Height);
        var (min, max) = patch.Uv;
        quads.Add(
            patch.Texture,
            clip,
            new QuadVertex(corner, new Vector2(min.X, max.Y), colour),
            new QuadVertex(corner + up, min, colour),
            new QuadVertex(corner + up + across, new Vector2(max.X, min.Y), colour),
            new QuadVertex(corner + across, max, colour));
    }

    /// <summary>The part of a picture between three points, given as shares of its area.</summary>
    public void Triangle(in Patch patch, Rect area, Vector2 a, Vector2 b, Vector2 c, PackedColour colour)
    {
        var last = VertexAt(patch, area, c, colour);
        quads.Add(patch.Texture, clip, VertexAt(patch, area, a, colour), VertexAt(patch, area, b, colour), last, last);
    }

    private QuadVertex VertexAt(in Patch patch, Rect area, Vector2 share, PackedColour colour) =>
        new(Vector2.Transform(area.At(share), pose), patch.Uv.At(share with { Y = 1 - share.Y }), colour);

    private void Visit(SceneObject node, in Matrix3x2 nodePose, QuadClip nodeClip, float alpha)
    {
        var hasGraphic = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiElement { IsRunning: true } element) continue;
            if (element is UiCanvas && element != canvas) return;

            element.Arrange();
            if (element is UiGraphic) hasGraphic = true;
            else if (element is UiGroup group) alpha *= group.Alpha;
            else if (element is UiMask mask) nodeClip = mask.Narrow(nodeClip, nodePose);
        }

        if (alpha <= 0 || nodeClip.Area.IsEmpty) return;
        if (hasGraphic) PaintGraphics(node, nodePose, nodeClip, alpha);

        foreach (var child in node.Children)
        {
            if (child.Active && !Plane2D.IsCollapsed(child)) Visit(child, Plane2D.Below(nodePose, child), nodeClip, alpha);
        }
    }

    private void PaintGraphics(SceneObject node, in Matrix3x2 nodePose, QuadClip nodeClip, float alpha)
    {
        var visible = canvas!.InWorld ? nodeClip.Area : nodeClip.Area.Intersect(new Rect(Vector2.Zero, App.ScreenSize));
        foreach (var component in node.Components)
        {
            if (component is not UiGraphic { IsRunning: true, Colour.A: > 0 } graphic) continue;
            if (!Plane2D.Bounds(node.UiRect.Area.Grow(graphic.Overhang), nodePose).Overlaps(visible)) continue;

            (pose, clip) = (nodePose, nodeClip);
            graphic.Paint(this, graphic.Colour.WithAlpha(graphic.Colour.A * alpha));
        }
    }
}
