namespace Kerbside.Engine.Canvas;

/// <summary>
/// The root of a tree of rectangles. A screen canvas covers the window, and its world space is pixels from the bottom
/// left. A canvas inside another keeps its place there and only sorts apart.
/// </summary>
public sealed class UiCanvas : UiElement
{
    /// <summary>Higher is drawn later and hit first; among equals, the one enabled last.</summary>
    public int Order { get; set; }

    /// <summary>The canvas is scaled so that at least this much of it shows. Zero makes a unit a pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>
    /// Stands in the scene at its object's pose, and reads the right way round from behind its forward axis.
    /// </summary>
    public bool InWorld { get; set; }

    /// <summary>For a world canvas: shows through scenery.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>For a world canvas: the camera it is clicked through; null is the main one.</summary>
    public Camera? Camera { get; set; }

    public bool TakesHits { get; set; } = true;

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public float ScaleFactor => ReferenceSize == Vector2.Zero
        ? 1
        : Math.Max(Math.Min(App.ScreenSize.X / ReferenceSize.X, App.ScreenSize.Y / ReferenceSize.Y), 0.01f);

    internal Camera? Viewer => Camera.IfExists() ?? Camera.Main;

    internal WorldPanel Panel => field ??= new WorldPanel();

    /// <summary>Not scaled to nothing, by itself or by an ancestor.</summary>
    internal bool IsShowing => Owner.WorldScale is { X: not 0, Y: not 0 };

    /// <summary>From the root's own space to the space of the quads.</summary>
    internal Matrix3x2 RootPose => InWorld ? Matrix3x2.Identity : Plane2D.Of(Owner.ToWorld);

    protected override void OnEnable()
    {
        FitToScreen();
        World.Current.Canvases.Add(this);
    }

    protected override void OnDisable() => World.Current.Canvases.Remove(this);

    internal void FitToScreen()
    {
        if (InWorld || Owner.Parent?.GetInParents<UiCanvas>() is not null) return;

        var parentScale = Owner.Parent?.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z == 0) return;

        var scale = ScaleFactor;
        UiRect.Size = App.ScreenSize / scale;
        Owner.LocalScale = new Vector3(scale) / parentScale;
        Owner.SetPose((App.ScreenSize * UiRect.Pivot).WithZ(), Quaternion.Identity);
    }

    /// <summary>Where the line of sight through a pixel meets a world canvas, if it does.</summary>
    internal Vector3? PointUnder(Vector2 pixel)
    {
        if (Viewer is not { } camera || !camera.Sees.Contains(Owner.Layer)) return null;

        var ray = camera.ScreenToRay(pixel);
        var distance = Vector3.Dot(Owner.Position - ray.Origin, Owner.Forward) / Vector3.Dot(ray.Direction, Owner.Forward);
        return float.IsFinite(distance) && distance > 0 ? ray.At(distance) : null;
    }
}
