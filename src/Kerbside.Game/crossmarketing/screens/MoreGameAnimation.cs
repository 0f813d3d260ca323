namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// Draws the eye to a more-games button while the list is ready: now and then a flip-book, and then a named tween.
/// </summary>
public sealed class MoreGameAnimation : Component
{
    private const float RepeatingPlayTime = 0.5f; // seconds

    public SceneObject hasObject = null!;
    public SceneObject? noObject;

    /// <summary>Real seconds between two plays.</summary>
    public float timeDuration;

    public UiAnimation animation = null!;
    public string uitweenname = "feskShake";

    private float timer;
    private bool isPlaying;

    public void EndPlayAnimation()
    {
        (timer, isPlaying) = (0, false);
        if (Owner.IsActiveInHierarchy) UITween.ShowTween(uitweenname);
    }

    protected override void OnStart() => timer = timeDuration;

    protected override void OnFrame()
    {
        hasObject.Active = KestraMoreGamesList.Instance.readyToShow;
        KestraDetailFillItem.SetActive(noObject, !hasObject.Active);
        if (!hasObject.Active || (timer += Time.RealDelta) <= timeDuration || isPlaying) return;

        isPlaying = true;
        var repeats = animation.loop > 0;
        animation.PlayOnce(repeats ? null : EndPlayAnimation, finishShow: true);
        if (repeats) CallAfter(RepeatingPlayTime, EndPlayAnimation, Clock.Real);
    }
}
