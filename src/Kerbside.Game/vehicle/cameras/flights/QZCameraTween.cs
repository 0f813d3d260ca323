namespace Kerbside.Game.Vehicle;

/// <summary>Flies its object through a sequence of steps. Its owner starts it, or anyone does by its name.</summary>
public sealed partial class QZCameraTween : Component
{
    private const float StartFadeHold = 1; // seconds

    private static readonly List<QZCameraTween> nowAllAnimation = [];

    /// <summary>Raised when the flight starts, after any start fade.</summary>
    public Signal OnOver = new();

    public string AnimationName = "";
    public bool isLoop;

    /// <summary>With <see cref="isLoop"/>: how many times the sequence runs in all.</summary>
    public int LoopCount = 1;

    public bool startFade;
    public float blackFadeTime = 0.5f;
    public List<AnimationInfo> animList = [];

    private Action? AnimEndEvent;
    private AnimationInfo? nowPlayAnimation;
    private int nowPlayIndex;
    private int nowLoopCount;
    private bool isPlaying;

    /// <summary>A fade is under way, and the flight waits for it to call back.</summary>
    private bool isStop;

    /// <summary>
    /// A fade cannot be cancelled, so its callback checks that the run it belongs to was not stopped.
    /// </summary>
    private int stops;

    public int nowAnimNum => animList.Count;

    public static void PlayTween(string key)
    {
        foreach (var flight in nowAllAnimation.FindAll(flight => flight.AnimationName == key)) flight.Play(null, null);
    }

    public static void AddCameraTween(QZCameraTween ct)
    {
        if (!nowAllAnimation.Contains(ct)) nowAllAnimation.Add(ct);
    }

    public bool GetAnimationState() => isPlaying;

    /// <summary>Ignored, with its callbacks, while under way or without steps.</summary>
    /// <param name="endevent">Runs once when the run is over.</param>
    /// <param name="fadeevent">Runs when the start fade has cleared, if there is one.</param>
    public void Play(Action? endevent, Action? fadeevent = null)
    {
        if (isPlaying || isStop || animList.Count == 0) return;

        if (startFade) Fade(() => Begin(endevent, fadeevent), afterClearing: true, StartFadeHold, blackFadeTime);
        else Begin(endevent, fadeevent: null);
    }

    /// <summary>Ends the run where it is, with the end callback if <paramref name="bol"/> is set.</summary>
    public void Stop(bool bol)
    {
        nowPlayAnimation?.EndAnimation();
        (isPlaying, isStop, nowPlayIndex) = (false, false, 0);
        stops++;
        if (bol) RunAnimEndEvent();
        else AnimEndEvent = null;
    }

    /// <summary>Runs the end callback, at most once for a run.</summary>
    public void RunAnimEndEvent()
    {
        var end = AnimEndEvent;
        AnimEndEvent = null;
        end?.Invoke();
    }

    public void MoveToInitCamera()
    {
        if (animList is [var first, ..]) (Owner.LocalPosition, Owner.LocalEuler) = (first.GetPosition(), first.GetRotation());
    }

    protected override void OnCreate() => AddCameraTween(this);

    protected override void OnDestroy() => nowAllAnimation.Remove(this);

    protected override void OnFrame()
    {
        if (nowPlayAnimation is not { nowPlaying: true } step) return;

        var place = step.GetPosition();
        if (step.userCurveDirection) Owner.LookAt(Owner.Parent?.PointToWorld(place) ?? place);
        else Owner.LocalEuler = step.GetRotation();
        Owner.LocalPosition = place;
        if (isStop) return;

        var left = step.durationTime - step.GetNowTime();
        if (step.isFade && left <= step.FadeEnterTime) Fade(EndStep, step.FadeSequence, step.fadeTime, step.FadeEnterTime);
        else if (left <= 0) EndStep();
    }

    private void Fade(Action then, bool afterClearing, float hold, float fadeTime)
    {
        isStop = true;
        var stopsBefore = stops;
        HintInfoManage.PlayBlackEffect(GoOn, afterClearing, hold, fadeTime);

        void GoOn()
        {
            if (!this.Exists() || stops != stopsBefore) return;

            isStop = false;
            then();
        }
    }

    private void Begin(Action? endevent, Action? fadeevent)
    {
        OnOver.Raise();
        fadeevent?.Invoke();
        (isPlaying, AnimEndEvent, nowLoopCount) = (true, endevent, 0);
        Rewind();
    }

    private void Rewind()
    {
        StartStep(0);
        MoveToInitCamera();
    }

    private void StartStep(int index)
    {
        (nowPlayIndex, nowPlayAnimation) = (index, animList[index]);
        nowPlayAnimation.StartAnimation();
    }

    private void EndStep()
    {
        nowPlayAnimation!.EndAnimation();
        nowPlayAnimation.CallOverEvent();
        if (!isPlaying) return; // a listener stopped the flight

        if (nowPlayIndex + 1 < animList.Count)
        {
            Log.Info($"播放序列[{AnimationName}]:{nowPlayIndex + 1}");
            StartStep(nowPlayIndex + 1);
        }
        else if (isLoop && ++nowLoopCount < LoopCount)
        {
            Rewind();
        }
        else
        {
            Log.Info($"播放[{AnimationName}] Over!");
            isPlaying = false;
            RunAnimEndEvent();
        }
    }
}
