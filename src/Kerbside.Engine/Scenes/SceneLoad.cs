namespace Kerbside.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;
    private const float ProgressPerSecond = 2f;

    private readonly Task preparation;

    internal SceneLoad(SceneDefinition definition, LoadMode mode, Task preparation, bool paced)
    {
        Definition = definition;
        Mode = mode;
        IsPaced = paced;
        this.preparation = preparation;
    }

    /// <summary>0 to 0.9 while preparing or held, 1 once landed.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress == 1;

    /// <summary>While false the load stops at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    internal SceneDefinition Definition { get; }

    internal LoadMode Mode { get; }

    internal bool IsPaced { get; }

    internal bool IsPrepared => preparation.IsCompleted;

    internal bool IsReady => IsPrepared && (!IsPaced || Progress >= ReadyProgress);

    /// <summary>Drops the load, unless it has landed.</summary>
    public void Cancel() => World.Current.Scenes.Cancel(this);

    internal void Advance(float seconds)
    {
        // Preparation doesn't say how far it is, so creep towards the mark until it is done.
        Progress = IsPrepared
            ? Scalar.MoveTowards(Progress, ReadyProgress, ProgressPerSecond * seconds)
            : Scalar.Lerp(Progress, ReadyProgress - 0.1f, Math.Min(seconds, 0.1f));
    }

    internal void Finish()
    {
        Log.Guard(Definition.Name, preparation.Wait);
        Progress = 1;
    }
}
