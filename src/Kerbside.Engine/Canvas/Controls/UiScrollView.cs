namespace Kerbside.Engine.Canvas;

public enum ScrollLimit
{
    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
    Free,
}

/// <summary>
/// Lets its content be dragged, flicked and wheeled. It runs on real time, and needs a graphic that takes hits.
/// </summary>
public sealed class UiScrollView : UiControl, IDragHandler, IWheelHandler
{
    private const float RestingSpeed = 1; // units a second
    private const float Tiny = 0.01f; // units
    private const float SmallestHandle = 0.1f;

    private Vector2 lastPosition;
    private Vector2 lastSlack = -Vector2.One; // no real slack, so the first frame sets the bars
    private Vector2 pulledTo;
    private Vector2 pulledFrom;

    public UiRect Content { get; set; } = null!;

    /// <summary>The window onto the content; null is this object's own rectangle.</summary>
    public UiRect? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollLimit Limit { get; set; }

    /// <summary>About how many seconds it takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content has left after a second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>Units to a notch of the mouse wheel.</summary>
    public float WheelStep { get; set; } = 60;

    public UiScrollbar? HorizontalBar { get; set; }

    public UiScrollbar? VerticalBar { get; set; }

    /// <summary>Deactivates a bar while all of the content shows.</summary>
    public bool HidesIdleBars { get; set; }

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// Raised with <see cref="Normalized"/> in each late frame in which the content has moved or changed size.
    /// </summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>
    /// (0, 0) shows the content's bottom left and (1, 1) its top right; beyond that while overshooting.
    /// </summary>
    public Vector2 Normalized
    {
        get => new(NormalizedX, NormalizedY);
        set => (NormalizedX, NormalizedY) = (value.X, value.Y);
    }

    /// <summary>Setting it stops the movement on that axis.</summary>
    public float NormalizedX
    {
        get => NormalizedOn(0);
        set => Jump(0, value);
    }

    /// <inheritdoc cref="NormalizedX"/>
    public float NormalizedY
    {
        get => NormalizedOn(1);
        set => Jump(1, value);
    }

    private UiRect View => Viewport ?? UiRect;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content in the viewport's space; where it is the smaller, padded out around its pivot.</summary>
    private Rect ContentArea
    {
        get
        {
            var pose = Plane2D.Below(Matrix3x2.Identity, Content.Owner);
            for (var node = Content.Owner.Parent; node is not null && node != View.Owner; node = node.Parent)
                pose *= Plane2D.Below(Matrix3x2.Identity, node);

            var area = Plane2D.Bounds(Content.Area, pose);
            var spare = Vector2.Max(View.Size - area.Size, Vector2.Zero);
            return new Rect(area.Min - spare * Content.Pivot, area.Max + spare * (Vector2.One - Content.Pivot));
        }
    }

    /// <summary>How far the content can travel.</summary>
    private Vector2 Slack => ContentArea.Size - View.Size;

    public void Stop() => Velocity = Vector2.Zero;

    void IDragHandler.OnDragPossible(PointerEvent pointer) => Stop();

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        IsDragging = CanInteract;
        pulledTo = pulledFrom = Content.AnchoredPosition;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;

        // Whatever else moved the content meanwhile, as a looping list does, moves the grip with it.
        pulledTo += Content.AnchoredPosition - pulledFrom;
        pulledTo += (View.ScreenToLocal(pointer.Position) - View.ScreenToLocal(pointer.Position - pointer.Delta)) * Axes;

        var back = WayBack(pulledTo - Content.AnchoredPosition);
        var give = Limit == ScrollLimit.Elastic
            ? new Vector2(Rubber(back.X, View.Width), Rubber(back.Y, View.Height))
            : Vector2.Zero;
        Content.AnchoredPosition = pulledFrom = pulledTo + back - give;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (!CanInteract) return;

        var step = (Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes) * pointer.Wheel * WheelStep;
        Content.AnchoredPosition += step + WayBack(step);
        Stop();
    }

    protected override void OnEnable()
    {
        HorizontalBar?.Changed.Listen(OnHorizontalBar);
        VerticalBar?.Changed.Listen(OnVerticalBar);
    }

    protected override void OnDisable()
    {
        HorizontalBar?.Changed.Unlisten(OnHorizontalBar);
        VerticalBar?.Changed.Unlisten(OnVerticalBar);
        (IsDragging, Velocity) = (false, Vector2.Zero);
    }

    protected override void OnLateFrame()
    {
        var seconds = Math.Min(Time.RealDelta, 0.1f);
        if (!Content.Exists() || seconds <= 0) return;

        if (!IsDragging) Coast(seconds);
        else if (Inertia) Velocity = Velocity.LerpTo((Content.AnchoredPosition - lastPosition) / seconds, 15 * seconds);

        var slack = Slack;
        if (Content.AnchoredPosition == lastPosition && Vector2.Distance(slack, lastSlack) < Tiny) return;

        (lastPosition, lastSlack) = (Content.AnchoredPosition, slack);
        ShowOn(HorizontalBar, 0);
        ShowOn(VerticalBar, 1);
        Scrolled.Raise(Normalized);
    }

    private static float Rubber(float overshoot, float length) =>
        length <= 0 ? 0 : MathF.Sign(overshoot) * length * (1 - 1 / (MathF.Abs(overshoot) * 0.5f / length + 1));

    private void OnHorizontalBar(float value) => NormalizedX = value;

    private void OnVerticalBar(float value) => NormalizedY = value;

    private void ShowOn(UiScrollbar? bar, int axis)
    {
        if (bar is null) return;

        bar.HandleSize = Math.Max(View.Size[axis] / Math.Max(ContentArea.Size[axis], Tiny), SmallestHandle);
        bar.SetSilently(NormalizedOn(axis));
        if (HidesIdleBars) bar.Owner.Active = Slack[axis] > Tiny;
    }

    private float NormalizedOn(int axis) => Slack[axis] < Tiny ? 0 : (View.Area.Min - ContentArea.Min)[axis] / Slack[axis];

    private void Jump(int axis, float share)
    {
        var (shift, velocity) = (Vector2.Zero, Velocity);
        shift[axis] = (View.Area.Min - ContentArea.Min)[axis] - share * Slack[axis];
        if (!float.IsFinite(shift[axis]) || MathF.Abs(shift[axis]) < Tiny) return;

        Content.AnchoredPosition += shift;
        velocity[axis] = 0;
        Velocity = velocity;

        // A jump in the middle of a drag is no flick.
        if (IsDragging) lastPosition += shift;
    }

    /// <summary>The move that would bring the content back between its ends after it was shifted that far.</summary>
    private Vector2 WayBack(Vector2 shift)
    {
        if (Limit == ScrollLimit.Free) return Vector2.Zero;

        var (content, view) = (ContentArea, View.Area);
        var (toMin, toMax) = (view.Min - content.Min - shift, view.Max - content.Max - shift);
        return (Vector2.Min(toMin, Vector2.Zero) + Vector2.Max(toMax, Vector2.Zero)) * Axes;
    }

    private void Coast(float seconds)
    {
        var (back, velocity, shift) = (WayBack(Vector2.Zero), Velocity * Axes, Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = velocity[axis];
            if (Limit == ScrollLimit.Elastic && MathF.Abs(back[axis]) > Tiny)
            {
                shift[axis] = Scalar.SmoothDamp(0, back[axis], ref speed, Elasticity, seconds);
            }
            else if (Inertia)
            {
                speed *= MathF.Pow(Deceleration, seconds);
                shift[axis] = speed * seconds;
            }
            else
            {
                speed = 0;
            }

            velocity[axis] = MathF.Abs(speed) < RestingSpeed ? 0 : speed;
        }

        if (Limit == ScrollLimit.Clamped && WayBack(shift) is var stop && stop.Length() > Tiny)
        {
            shift += stop;
            velocity *= new Vector2(stop.X == 0 ? 1 : 0, stop.Y == 0 ? 1 : 0);
        }

        Velocity = velocity;
        if (shift != Vector2.Zero) Content.AnchoredPosition += shift;
    }
}
