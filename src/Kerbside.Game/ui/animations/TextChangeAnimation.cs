namespace Kerbside.Game.Ui;

/// <summary>A number that rolls to its new value, in a fixed time or ever faster.</summary>
public sealed class TextChangeAnimation : Component
{
    /// <summary>Left unset, the object's own.</summary>
    public UiText? text;

    public float changeTime = 1;

    /// <summary>How fast the step grows with <see cref="isSpeedIncrease"/>, a second.</summary>
    public float speed = 1;

    public bool ignoreTimeScale = true;
    public bool isSpeedIncrease;

    /// <summary>Plays for as long as the number rolls.</summary>
    public string soundName = "";

    private Action? EndEvent;
    private string prefix = "";
    private int startNum;
    private int currentNum;
    private float addNum;
    private double nowTime;

    public bool isStartChange { get; private set; }

    public int targetNum { get; private set; }

    private UiText Label => text ??= Require<UiText>();

    private Clock OwnClock => ignoreTimeScale ? Clock.Real : Clock.Game;

    /// <summary>The number shown, whatever stands before it; 0 when there is none.</summary>
    public int GetNume()
    {
        var shown = Label.Text.AsSpan();
        var start = shown.LastIndexOfAnyExceptInRange('0', '9') + 1;
        if (start > 0 && shown[start - 1] == '-') start--;
        return int.TryParse(shown[start..], out var number) ? number : 0;
    }

    public float GetTargetNum() => (float)targetNum - startNum;

    public void ChangeNum(string prefix, int num, Action? eve = null, bool isspeed = false, float time = -1)
    {
        this.prefix = prefix;
        ChangeNum(num, eve, isspeed, time);
    }

    /// <summary>
    /// Rolls towards <paramref name="num"/>; a positive <paramref name="time"/> replaces <see cref="changeTime"/>.
    /// </summary>
    public void ChangeNum(int num, Action? eve = null, bool isspeed = false, float time = -1)
    {
        if (!isStartChange) currentNum = GetNume();

        // Also during a count: asked for the number it shows right now, it rolls on to where it was going.
        if (num == currentNum) return;

        if (EndEvent != eve) EndEvent += eve;
        if (!isStartChange)
        {
            isStartChange = true;
            startNum = currentNum;
            if (time > 0) changeTime = time;
            Sounds.Play(soundName);
        }

        (targetNum, nowTime) = (num, Time.ElapsedOn(OwnClock));
        if (!IsRunning) Finish();
    }

    public void TestChange() => ChangeNum(1000);

    /// <summary>Ends the count where it is.</summary>
    public void ResetData()
    {
        var ended = EndEvent;
        (EndEvent, prefix, addNum, isStartChange) = (null, "", 0, false);
        if (soundName != "") Sounds.Stop(soundName);
        ended?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!isStartChange) return;

        var reached = isSpeedIncrease ? StepFaster() : StepInTime();
        if (reached) Finish();
        else Label.Text = prefix + currentNum;
    }

    // Hidden during a count, it must not come back showing a number from halfway.
    protected override void OnDisable()
    {
        if (isStartChange) Finish();
    }

    private bool StepInTime()
    {
        var share = Math.Min((Time.ElapsedOn(OwnClock) - nowTime) / Math.Max(changeTime, 1e-6), 1);
        currentNum = (int)(startNum + (long)(share * ((long)targetNum - startNum)));
        return share >= 1;
    }

    private bool StepFaster()
    {
        addNum += speed * Time.DeltaOn(OwnClock);
        currentNum += (int)Math.Clamp((long)targetNum - currentNum, -(long)addNum, (long)addNum);
        return currentNum == targetNum;
    }

    private void Finish()
    {
        Label.Text = prefix + targetNum;
        ResetData();
    }
}
