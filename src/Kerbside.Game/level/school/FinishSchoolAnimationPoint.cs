namespace Kerbside.Game.Level;

/// <summary>One school: where its students stand, and the flight that shows them.</summary>
public sealed class FinishSchoolAnimationPoint : Component
{
    public List<SceneObject> studentPosition = [];
    public QZCameraTween cameraTween = null!;
    public Camera targetCamera = null!;
}
