namespace Kerbside.Game.Level;

/// <summary>
/// Reports success once the bus has stood inside the box, clear of its sides, for <see cref="completeTime"/>.
/// </summary>
public sealed class ParkArea : Component
{
    private const float RestingSpeed = 1f; // m/s
    private const float WidestAngle = 45f;
    private const float ZoneHalfThickness = 0.15f; // m: a side zone begins this far in from its middle

    public ParkTriger[] Sides = [];
    public ParkTriger center = null!;

    /// <summary>Degrees between the bus and the box when last measured.</summary>
    public float angle;

    public float time;
    public float completeTime = 2;
    public float progress;
    public bool succeed;

    /// <summary>The template of the progress bar.</summary>
    public SceneObject? parkinfo;

    public string ParkCompleteSendMessge = "ParkComplete";
    public bool needDir;
    public float targetSpeed;
    public SceneObject? directionTip;

    private ParkInfo? bar;

    /// <summary>The bus stood in the box as it should in this frame, so the hold went on.</summary>
    public bool IsHolding { get; private set; }

    private bool TouchesASide => Array.Exists(Sides, static side => side.hitCount > 0);

    public void SetDirectionTipState(bool shown) => directionTip.IfExists()?.Active = shown;

    public void SendParkOK()
    {
        SetDirectionTipState(false);
        Owner.Send("ParkOK", center.target);
    }

    protected override void OnStart() => SetDirectionTipState(needDir);

    protected override void OnFrame()
    {
        IsHolding = false;
        if (succeed) return;

        if (center.hitCount <= 0 || !center.target.Exists())
        {
            RemoveBar();
            return;
        }

        targetSpeed = center.target.Parent?.Get<Body>()?.Velocity.Flat.Length() ?? 0;
        if (TouchesASide)
        {
            ShowHold(0);
            // A line's words are meant for a bus that faces the box's way; turned round, they would send it wrongly.
            bar?.SetHint(FacesAgainst(center.target) ? "Face the way of the arrows" : WhatTouches(center.target));
        }
        else if (FacesTheRightWay(center.target))
        {
            Hold();
            bar?.SetHint(targetSpeed > RestingSpeed ? "Slow down and stop" : null);
        }
        else
        {
            ShowHold(time);
            // Only a bus turned round is told to face the other way; one at a slant would take that as "turn round".
            bar?.SetHint(FacesAgainst(center.target) ? "Face the way of the arrows" : "Straighten up along the box");
        }
    }

    /// <summary>
    /// Which line the bus is over, and whether one end or the angle puts it there, in words that read from any camera:
    /// from a chase view a bus at a slant looks well inside its box.
    /// </summary>
    private string WhatTouches(SceneObject cube)
    {
        var side = Array.Find(Sides, static side => side.hitCount > 0)!;
        var across = Owner.PointToLocal(side.Owner.Position);
        if (MathF.Abs(across.Z) > MathF.Abs(across.X)) return across.Z > 0 ? "Too far: back up a little" : "Drive further in";

        var line = across.X > 0 ? "right" : "left";
        var toward = across.X > 0 ? "left" : "right";
        var size = cube.Get<BoxCollider>()?.Size ?? Vector3.Zero;
        var inner = MathF.Abs(across.X) - ZoneHalfThickness;
        bool Over(float along) => Owner.PointToLocal(cube.Position + cube.Forward * along).X * MathF.Sign(across.X) + size.X / 2 > inner;
        var (nose, rear) = (Over(size.Z / 2), Over(-size.Z / 2));
        if (nose == rear) return $"Over the {line} line: move {toward}";

        // At a slant, the nose has to swing away from the line that it is over, or towards the one the rear is over.
        return nose ? $"Nose over the {line} line: turn {toward}" : $"Rear over the {line} line: turn {line}";
    }

    protected override void OnDisable() => RemoveBar();

    private bool FacesAgainst(SceneObject bus) => needDir && Vector3.Dot(Owner.Forward.Flat, bus.Forward.Flat) < 0;

    private bool FacesTheRightWay(SceneObject bus)
    {
        if (!needDir) return true;

        angle = Vector3.Angle(Owner.Forward, bus.Forward);
        return angle <= WidestAngle;
    }

    private void Hold()
    {
        IsHolding = true;
        var longest = targetSpeed > RestingSpeed ? completeTime / 2 : completeTime;
        ShowHold(Math.Min(time + Time.Delta, longest));
        if (time < completeTime) return;

        succeed = true;
        RemoveBar();
        SendParkOK();
        if (ParkCompleteSendMessge != "") NotificationCenter.DefaultCenter.PostNotification(this, ParkCompleteSendMessge);
    }

    private void ShowHold(float seconds)
    {
        time = seconds;
        progress = completeTime > 0 ? time / completeTime : 1;
        if (!bar.Exists()) bar = parkinfo.IfExists()?.Instantiate().Get<ParkInfo>();
        bar?.SetBar(progress);
    }

    private void RemoveBar()
    {
        bar.IfExists()?.Owner.Destroy();
        bar = null;
    }
}
