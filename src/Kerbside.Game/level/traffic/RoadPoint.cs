namespace Kerbside.Game.Level;

/// <summary>
/// A waypoint of an <see cref="AICar"/>. The splines have replaced these, so it removes itself when it starts.
/// </summary>
public sealed class RoadPoint : Component, ITriggerListener
{
    public RoadPoint? next;

    /// <summary>A loose end joins the road that it touches.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (next.Exists() || other.Get<RoadPoint>() is not { } touched) return;

        next = touched.next;
        touched.Owner.Destroy();
    }

    protected override void OnStart() => Owner.Destroy();
}
