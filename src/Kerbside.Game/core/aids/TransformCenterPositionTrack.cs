/*
 * Recomputes the centre at the start and then each frame while autoTrack is on.
 */
namespace Kerbside.Game.Core;

/// <summary>Keeps an object at the centre of the box around some others.</summary>
public sealed class TransformCenterPositionTrack : Component
{
    public List<SceneObject> itemList = [];
    public SceneObject? centerTransform;
    public bool autoTrack = true;

    public Vector3 position { get; private set; }

    protected override void OnStart() => Track();

    protected override void OnFrame()
    {
        if (autoTrack) Track();
    }

    private void Track()
    {
        var box = Bounds.Empty;
        foreach (var item in itemList)
        {
            if (item.Exists()) box = box.Including(item.Position);
        }

        // With no existing item the box is still empty, so the centre object and position keep
        // their last values instead of jumping.
        if (box != Bounds.Empty && centerTransform.Exists()) centerTransform.Position = position = box.Centre;
    }
}
