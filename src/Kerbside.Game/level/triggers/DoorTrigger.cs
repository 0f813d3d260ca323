namespace Kerbside.Game.Level;

/// <summary>An automatic door: opens for a vehicle, slows it down, and closes behind it.</summary>
public sealed class DoorTrigger : Component, ITriggerListener
{
    /// <summary>The layer of the root of what may pass.</summary>
    public string targetLayerName = "";

    /// <summary>A group of named tweens; while it is empty, the list is used.</summary>
    public string openDoorName = "", closeDoorName = "";

    public UITween[] openDoorTweens = [], closeDoorTweens = [];
    public bool inOpenFlag;
    public float maxSpeed = 2; // m/s

    /// <summary>What opened the door.</summary>
    public List<Collider> triggerInList = [];

    public void OnTriggerEnter(Collider other)
    {
        if (inOpenFlag || !Qualifies(other) || triggerInList.Contains(other)) return;

        triggerInList.Add(other);
        Swing(open: true, openDoorName, openDoorTweens);
        if (other.Owner.GetInParents<Body>() is { } body) body.Velocity = body.Velocity.ClampLength(maxSpeed);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!inOpenFlag || !Qualifies(other)) return;

        triggerInList.Remove(other);
        if (triggerInList.Count == 0) Swing(open: false, closeDoorName, closeDoorTweens);
    }

    private bool Qualifies(Collider other) =>
        Enabled && !other.IsTrigger && other.Owner.Root.Layer == Layers.Named(targetLayerName);

    private void Swing(bool open, string group, UITween[] tweens)
    {
        inOpenFlag = open;
        if (group != "") UITween.PlayGroup(group, open);
        else if (open) UITween.ShowTween("", tweens, ignoreName: true);
        else UITween.HideTween("", tweens, ignoreName: true);
    }
}
