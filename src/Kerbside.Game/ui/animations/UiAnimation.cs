/*
 * Adds up time in OnFrame while doPlay is set and asks Play for the next frame once more than fSep
 * has passed. Play shows the sprite and raises that frame's events; past the last frame it uses up
 * a repeat from _loop, or stops when none is left. StartPlay goes on from curFrame, while both
 * PlayOnce methods go back to frame 0 first. Puase halts without hiding the image or running the
 * finish action, as StopPlay may do.
 */
namespace Kerbside.Game.Ui;

/// <summary>A flip-book on an image. It plays on while the game is paused.</summary>
public sealed class UiAnimation : Component
{
    public delegate void delegateMovieEvent();

    public List<Sprite> lSprites = [];

    /// <summary>Seconds a frame.</summary>
    public float fSep = 0.083f;

    public bool aotoPlay = true;

    /// <summary>Repeats after the first pass.</summary>
    public int loop = 9999;

    public bool doPlay;
    public bool SetNativeSize = true;

    /// <summary>Runs at every stop.</summary>
    public Action? finishAction;

    public bool hideWhenStop = true;
    public int curFrame;

    private readonly Dictionary<int, delegateMovieEvent?> dMovieEvents = [];
    /// <summary>
    /// Repeats still to come, taken from loop on creation and again when the last pass ends; a
    /// change to loop in between waits until then.
    /// </summary>
    private int _loop;
    private float fDelta;

    public int FrameCount => lSprites.Count;

    /// <summary>
    /// The last of 10 frames gives 0.9, not 1.
    /// </summary>
    public float process => FrameCount == 0 ? 0 : (float)curFrame / FrameCount;

    public float showerWidth => Owner.UiRect.Width;

    public float showerHeight => Owner.UiRect.Height;

    private UiImage shower => Require<UiImage>();

    /// <summary>Plays on from where it stood.</summary>
    public void StartPlay()
    {
        doPlay = shower.Enabled = true;
        Play(curFrame);
    }

    public void Play(int iFrame)
    {
        // With _loop at 1 the frames run twice: the first end lowers it to 0 and starts over, the
        // second stops.
        if (iFrame >= FrameCount)
        {
            if (_loop <= 0 || FrameCount == 0)
            {
                // The finish action may start it again, so nothing more is shown from here.
                _loop = loop;
                StopPlay();
                return;
            }

            _loop--;
            iFrame = 0;
        }

        // Play alone starts nothing: doPlay must be set first, as StartPlay does.
        if (!doPlay) return;

        curFrame = iFrame;
        shower.Sprite = lSprites[iFrame];
        if (SetNativeSize) shower.SetNativeSize();
        // The events come last, so a handler that stops the book or jumps to another frame has the
        // final say.
        dMovieEvents.GetValueOrDefault(iFrame)?.Invoke();
    }

    /// <summary>
    /// Repeats left in _loop still run. The new action replaces the old one, and finishShow keeps
    /// the last frame in view.
    /// </summary>
    public void PlayOnce(Action? backAction, bool finishShow)
    {
        (finishAction, hideWhenStop, curFrame) = (backAction, !finishShow, 0);
        StartPlay();
    }

    /// <summary>One pass from the first frame, whatever repeats were left.</summary>
    public void PlayOnce(bool autoDestory = true)
    {
        (loop, _loop, curFrame) = (1, 0, 0);
        StartPlay();
        // The end of the object hangs on its own real-time timer, not on StopPlay: 12 frames of
        // 0.083 seconds give 0.996 seconds.
        if (autoDestory) CallAfter(fSep * FrameCount, Owner.Destroy, Clock.Real);
    }

    public void StopPlay()
    {
        doPlay = false;
        if (hideWhenStop) shower.Enabled = false;
        // Runs after the image is hidden, so an action that calls StartPlay leaves it visible.
        finishAction?.Invoke();
    }

    public void Puase() => doPlay = false;

    /// <summary>
    /// Handlers for one frame add up; a frame without any starts from null, which a delegate can be
    /// added to.
    /// </summary>
    public void RegistMovieEvent(int frame, delegateMovieEvent delEvent) => dMovieEvents[frame] = dMovieEvents.GetValueOrDefault(frame) + delEvent;

    public void UnregistMovieEvent(int frame, delegateMovieEvent delEvent) => dMovieEvents[frame] = dMovieEvents.GetValueOrDefault(frame) - delEvent;

    /// <summary>
    /// Compares character codes, so "a10" sorts before "a2" unless the numbers are padded to one
    /// length.
    /// </summary>
    public void SortSprite() => lSprites.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));

    public void InvokeRealTime(string functionName, float delay)
    {
        if (delay > 0) CallAfter(delay, () => Owner.Send(functionName), Clock.Real);
        else Owner.Send(functionName);
    }

    protected override void OnCreate() => _loop = loop;

    protected override void OnStart()
    {
        if (FrameCount == 0) Log.Error($"{this} has no frames.");
        else if (aotoPlay) StartPlay();
    }

    protected override void OnFrame()
    {
        if (!doPlay) return;

        fDelta += TimeManager.scale == 0 ? Time.RealDelta : Time.Delta;
        if (fDelta <= fSep) return;

        // The overshoot is dropped, so a slow frame delays the book but skips no sprite and no
        // event.
        fDelta = 0;
        Play(curFrame + 1);
    }
}
