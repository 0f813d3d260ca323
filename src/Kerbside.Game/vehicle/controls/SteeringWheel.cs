namespace Kerbside.Game.Vehicle;

/// <summary>
/// A wheel that is dragged round its centre and springs back. A key that presses one side of it turns it that way.
/// </summary>
public sealed class SteeringWheel() : AxisControl("Vertical"), IPressHandler, IReleaseHandler, IDragHandler
{
    private const float KeyTurnSpeed = 480; // degrees a second

    public float m_MaxSteerAngle = 180;
    public float m_BackSpeed = 720; // degrees a second

    /// <summary>What is seen to turn; this object itself when not set.</summary>
    public SceneObject? face;

    /// <summary>The keys' pointers that are down, oldest first, with the way each turns the wheel.</summary>
    private readonly List<(int Pointer, float Way)> keys = [];

    private Vector2 oldDir;
    private bool isDraging;

    /// <summary>Anticlockwise, in degrees.</summary>
    public float zAngle { get; private set; }

    bool IDragHandler.DragsAtOnce => true;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (pointer.IsKey) keys.Add((pointer.Id, -MathF.Sign(DirectionOf(pointer).X)));
        else (oldDir, isDraging) = (DirectionOf(pointer), true);
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer)
    {
        if (pointer.IsKey) keys.RemoveAll(key => key.Pointer == pointer.Id);
        else isDraging = false;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isDraging) return;

        var newDir = DirectionOf(pointer);
        var turned = MathF.Atan2(oldDir.X * newDir.Y - oldDir.Y * newDir.X, Vector2.Dot(oldDir, newDir)) * Scalar.RadiansToDegrees;
        if (oldDir != Vector2.Zero && newDir != Vector2.Zero) zAngle = Scalar.Clamp(zAngle + turned, -m_MaxSteerAngle, m_MaxSteerAngle);
        oldDir = newDir;
    }

    protected override void OnFrame()
    {
        if (!isDraging)
        {
            var (goal, speed) = keys is [.., var last] ? (last.Way * m_MaxSteerAngle, KeyTurnSpeed) : (0, m_BackSpeed);
            zAngle = Scalar.MoveTowards(zAngle, goal, speed * Time.Delta);
        }

        (face ?? Owner).LocalEuler = new Vector3(0, 0, zAngle);
        Value = -zAngle / m_MaxSteerAngle;
    }

    protected override void LetGo()
    {
        keys.Clear();
        (isDraging, zAngle) = (false, 0);
    }

    private Vector2 DirectionOf(PointerEvent pointer) => (pointer.Position - UiHits.MiddleOf(Owner)).Normalized;
}
