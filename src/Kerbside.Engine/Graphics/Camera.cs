namespace Kerbside.Engine.Graphics;

public enum CameraBackground
{
    Sky,
    Colour,

    /// <summary>Draws over what earlier cameras drew.</summary>
    Keep,
}

/// <summary>
/// Draws what lies along its object's forward axis. Cameras draw in <see cref="Order"/>, the canvases on top.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => World.Current.Visuals.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400;

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>
    /// For each layer, the metres beyond which its meshes are not drawn; 0, or no entry, leaves it to
    /// <see cref="Far"/>.
    /// </summary>
    public float[] LayerDistances { get; set; } = [];

    public int Order { get; set; }

    public CameraBackground Background { get; set; }

    public Colour BackgroundColour { get; set; } = Colour.Black;

    /// <summary>The share of the target that is drawn, from its bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Null draws to the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Null uses <see cref="Atmosphere.Global"/>.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>
    /// Metres ahead within which the sun casts shadows. Nearer is crisper; 0, like an orthographic camera, has none.
    /// </summary>
    public float ShadowDistance { get; set; } = 70;

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect => new(Viewport.Min * TargetSize, Viewport.Max * TargetSize);

    private Vector2 TargetSize => Target?.Size ?? App.ScreenSize;

    /// <summary>Pixels from the bottom left; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Owner.DirectionToLocal(point - Owner.Position);
        var halfHeight = HalfHeightAt(local.Z);
        var offset = halfHeight == 0 ? Vector2.Zero : local.XY / halfHeight * (PixelRect.Height / 2);
        return (PixelRect.Centre + offset).WithZ(local.Z);
    }

    /// <summary>The point under a pixel, <paramref name="depth"/> metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var local = (pixel - PixelRect.Centre) / (PixelRect.Height / 2) * HalfHeightAt(depth);
        return Owner.Position + Owner.DirectionToWorld(local.WithZ(depth));
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, 0);
        return new Ray(origin, (ScreenToWorld(pixel, 100) - origin).Normalized);
    }

    /// <summary>
    /// What this camera would draw now, culled and sorted as for a frame, also in a world without a renderer. It is a
    /// new view at each call, for tests and tools rather than for every frame of the game.
    /// </summary>
    public View Collect() => World.Current.Visuals.CollectOnce(this, Target);

    protected override void OnEnable() => World.Current.Visuals.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Visuals.Cameras.Remove(this);

    /// <summary>The still shadows that its views are cut from.</summary>
    internal ShadowCache Shadows { get; } = new();

    internal float ReachOn(int layer) => layer < LayerDistances.Length && LayerDistances[layer] > 0 ? LayerDistances[layer] : float.MaxValue;

    internal float HalfHeightAt(float depth) =>
        Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
}
