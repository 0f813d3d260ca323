namespace Kerbside.Game.Ui;

/// <summary>
/// A number that counts to each new amount with a jingle, also while the game is paused. A subclass supplies
/// the amounts.
/// </summary>
public abstract class NumberShowWithAnim : Component
{
    private const float CountTime = 1;

    public UiText text = null!;

    /// <summary>The last amount asked for.</summary>
    public int money;

    private bool firstEnter = true;

    /// <summary>False during a count, when new amounts are ignored.</summary>
    private bool FreshFlag = true;

    private Routine? updating;

    public static IEnumerable<Wait> DoAnim(UiText numberText, int from, int to, float time, Action? callback)
    {
        for (var timer = 0f; timer <= time;)
        {
            timer += TimeManager.scale == 0 ? Time.RealDelta : Time.Delta;
            numberText.Text = ((long)double.Lerp(from, to, Math.Min(timer / time, 1))).ToString();
            yield return Wait.Frame;
        }

        numberText.Text = to.ToString();
        callback?.Invoke();
    }

    public void FreashCoins(int targetNumber)
    {
        if (!FreshFlag || (!firstEnter && targetNumber == money)) return;

        (var shown, money) = (money, targetNumber);
        if (firstEnter)
        {
            firstEnter = false;
            text.Text = money.ToString();
            return;
        }

        FreshFlag = false;
        StartRoutine(DoAnim(text, shown, money, CountTime, () => FreshFlag = true));
        Sounds.Play("GetReward");
    }

    public void StartUpdate()
    {
        StopUpdate();
        updating = StartRoutine(DoUpdate());
    }

    public void StopUpdate() => updating?.Stop();

    protected abstract IEnumerable<Wait> DoUpdate();

    protected override void OnEnable() => StartUpdate();

    // A count that is cut off never reports its end, and would block every later amount.
    protected override void OnDisable()
    {
        StopRoutines();
        if (!FreshFlag) text.Text = money.ToString();
        FreshFlag = true;
    }
}
