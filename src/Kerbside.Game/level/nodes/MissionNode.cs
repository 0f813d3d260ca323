namespace Kerbside.Game.Level;

/// <summary>
/// A step of a level's script. Its place among its siblings is its place in the script: it is started, does its
/// work, completes, and hands over by its <see cref="jumpType"/>. The object's name shows the state.
/// </summary>
public class MissionNode : EasyPrefabExData
{
    public enum JumpType { NEXT, BACK, JUMP, RANDOM }

    /// <summary>A random jump never picks this many siblings at either end: they open and close the script.</summary>
    private const int FramingSiblings = 2;

    /// <summary>Starting this also starts its first child, or all children when <see cref="isParallel"/>.</summary>
    public bool isParent;

    public bool isParallel;
    public bool isAutoComplete;
    public bool isCompleteParent;
    public string nodeName = "";
    public bool isActive;
    public bool isComplete;
    public JumpType jumpType;

    /// <summary>The sibling index for <see cref="JumpType.JUMP"/>.</summary>
    public int JumpTo;

    /// <summary>Set by whoever started the node and wants to hear of its completion.</summary>
    public Action? completeEvent;

    public override void GetExData()
    {
        base.GetExData();
        nodeName = Owner.Name;
        RegisterValue(jumpType, nameof(jumpType));
        RegisterValue(JumpTo, nameof(JumpTo));
        RegisterValue(isParent, nameof(isParent));
        RegisterValue(isParallel, nameof(isParallel));
        RegisterValue(isAutoComplete, nameof(isAutoComplete));
        RegisterValue(isCompleteParent, nameof(isCompleteParent));
        RegisterValue(nodeName, nameof(nodeName));
    }

    public override void SetExData(List<EasyPrefabsStringData> entries)
    {
        base.SetExData(entries);
        foreach (var entry in entries.Where(entry => entry.Name == nameof(jumpType) && Enum.IsDefined(typeof(JumpType), entry.value)))
            jumpType = Enum.Parse<JumpType>(entry.value);
    }

    public virtual void MissionInit() => Owner.Name = nodeName;

    public virtual void MissionStart()
    {
        isActive = true;
        Owner.Name = nodeName + "--Running...";

        if (isParent)
        {
            foreach (var child in Owner.Children.Take(isParallel ? int.MaxValue : 1).ToArray()) child.Get<MissionNode>()?.MissionStart();
        }

        if (isAutoComplete) MissionComplete();
    }

    public virtual void MissionComplete()
    {
        Owner.Name = nodeName + "--Done";
        isActive = false;
        if (isCompleteParent) Owner.Parent?.Get<MissionNode>()?.MissionComplete();

        isComplete = true;
        completeEvent?.Invoke();
        MissionJump();
    }

    public void MissionJump()
    {
        if (Owner.Parent is not { } parent) return;

        var next = jumpType switch
        {
            JumpType.NEXT => Owner.SiblingIndex + 1,
            JumpType.BACK => Owner.SiblingIndex - 1,
            JumpType.JUMP => JumpTo,
            _ => PickAtRandom(parent.Children),
        };
        parent.Children.ElementAtOrDefault(next)?.Get<MissionNode>()?.MissionStart();
    }

    protected override void OnStart() => MissionInit();

    /// <summary>A sibling that is not done yet, or the last one after a few vain tries.</summary>
    private static int PickAtRandom(ListView<SceneObject> siblings)
    {
        var end = siblings.Count - FramingSiblings;
        for (var tries = siblings.Count - 3; tries > 0 && end > FramingSiblings; tries--)
        {
            var pick = Rng.Range(FramingSiblings, end);
            if (siblings[pick].Get<MissionNode>() is { isComplete: false }) return pick;
        }

        Log.Info($"transform.parent.childCount:{siblings.Count}");
        return siblings.Count - 1;
    }
}
