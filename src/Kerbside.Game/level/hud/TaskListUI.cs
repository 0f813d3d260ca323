namespace Kerbside.Game.Level;

/// <summary>The level's three tasks, each with a tick or a cross once it is decided.</summary>
public sealed class TaskListUI : Component
{
    /// <summary>One for each task, in order.</summary>
    public UITween[] ticks = [], crosses = [];

    /// <summary>A task's first result stands.</summary>
    public void Mark(int task, bool isSuccess)
    {
        if (ticks.ElementAtOrDefault(task - 1) is not { isShow: false } tick || crosses[task - 1].isShow) return;

        (isSuccess ? tick : crosses[task - 1]).Show();
    }

    /// <summary>The first task is the level's goal; the notification of this name leads here.</summary>
    public void MissionComplete() => Mark(1, isSuccess: true);

    protected override void OnStart() => NotificationCenter.DefaultCenter.AddObserver(this, nameof(MissionComplete));
}
