namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// Something that asks the manager what to show: often while it has nothing, and then now and again for a change.
/// </summary>
public abstract class KestraRefreshingWidget(float interval) : Component
{
    private const int FramesBetweenChecks = 30;

    /// <summary>Shown only while there is something to show.</summary>
    public SceneObject? itemRoot;

    /// <summary>Real seconds; 0 or less keeps what is shown.</summary>
    public float updateTimeInterval = interval;

    private bool waitToShow = true;
    private float updateTimeLeft;

    /// <summary>The next check displays, and reports, even what is shown already.</summary>
    protected bool ignoreCheckSameInfo { get; set; } = true;

    public void CheckInfoState()
    {
        waitToShow = !CheckAndDisplay();
        updateTimeLeft = updateTimeInterval;
        ToggleShowState(!waitToShow);
    }

    /// <summary>Asks the manager and displays the answer. False when it has nothing.</summary>
    protected abstract bool CheckAndDisplay();

    protected virtual void ToggleShowState(bool show) => KestraDetailFillItem.SetActive(itemRoot, show);

    protected override void OnDisable() => ignoreCheckSameInfo = true;

    protected override void OnFrame()
    {
        if ((waitToShow && Time.FrameCount % FramesBetweenChecks == 0) || (updateTimeInterval > 0 && updateTimeLeft <= 0))
            CheckInfoState();
        else updateTimeLeft -= Time.RealDelta;
    }
}
