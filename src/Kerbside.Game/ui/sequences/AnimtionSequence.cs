namespace JXQ.UI;

/// <summary>One step of a sequence: the items that move together.</summary>
public sealed class AnimSequenceItems
{
    public List<AnimSequenceItem> animSequenceItem = [];
}

/// <summary>Shows its steps one after another, and hides them in the opposite order.</summary>
public sealed class AnimtionSequence : Component
{
    public bool isInProcess;
    public List<AnimSequenceItems> animSequenceItem = [];

    public void Show(Action? _callBack = null) => StartRoutine(Play([.. animSequenceItem], item => item.Show(), _callBack));

    public void Hide(Action? _callBack = null) =>
        StartRoutine(Play([.. Enumerable.Reverse(animSequenceItem)], item => item.Hide(), _callBack));

    public void TestHide() => Hide();

    /// <summary>Only marks the sequence as busy.</summary>
    public void TestShow() => isInProcess = true;

    public void Over() => isInProcess = false;

    private IEnumerable<Wait> Play(List<AnimSequenceItems> steps, Func<AnimSequenceItem, IEnumerable<Wait>> move, Action? done)
    {
        isInProcess = true;
        foreach (var step in steps)
        {
            var items = step.animSequenceItem.FindAll(item => item.Exists());
            if (items.Count == 0) Log.Error($"{this} has a step without items.");
            else yield return Wait.For(items is [var only] ? move(only) : Routine.Parallel(items.Select(move)));
        }

        Over();
        done?.Invoke();
    }
}
