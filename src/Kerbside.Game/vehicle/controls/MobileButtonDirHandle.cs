namespace Kerbside.Game.Vehicle;

/// <summary>
/// A pair of arrow buttons that ease one axis towards either end. With both held, the later press wins.
/// </summary>
public sealed class MobileButtonDirHandle() : AxisControl("Horizontal")
{
    public float responseSpeed = 3; // units a second
    public SceneObject addButton = null!;
    public SceneObject subButton = null!;

    private bool isAdd;
    private bool isSub;
    private float lastDir;

    protected override void OnCreate()
    {
        var (add, sub) = (EventTriggerListener.Get(addButton), EventTriggerListener.Get(subButton));
        add.onDown += _ => (isAdd, lastDir) = (true, 1);
        add.onUp += _ => isAdd = false;
        sub.onDown += _ => (isSub, lastDir) = (true, -1);
        sub.onUp += _ => isSub = false;
    }

    protected override void OnFrame()
    {
        var goal = isAdd && isSub ? lastDir : isAdd ? 1 : isSub ? -1 : 0;
        Value = Scalar.MoveTowards(Value, goal, responseSpeed * Time.Delta);
    }

    protected override void LetGo() => isAdd = isSub = false;
}
