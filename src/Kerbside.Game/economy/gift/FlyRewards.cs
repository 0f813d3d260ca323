namespace Kerbside.Game.Economy;

/// <summary>Picks a gift's reward by weight, after an optional fixed first one.</summary>
public sealed class FlyRewards : Component
{
    /// <summary>The first reward is given once an installation, not once a run.</summary>
    public bool onlyFirstGiftReward = true;

    public string GiftFlyRewardFirstTimePrefsKey = "GiftFlyRewardFirstReward";
    public ActionConfigure firstRewardAction = new();
    public List<ActionConfigure> actionList = [];

    /// <summary>Flies "+count" to its counter and pays when it lands; without a text or a flight, at once.</summary>
    public static void PlayRewardAnim(int count, UiText? text, GetRewardAnim? flight, Action action)
    {
        if (!text.Exists() || !flight.Exists())
        {
            action();
            return;
        }

        text.Text = "+" + count;
        flight.PlayAnim();
        DueReward.PayAfter(flight.animTime, action);
    }

    public void SetActionList(IEnumerable<ActionConfigure> actions) => actionList = [.. actions];

    public void AddActionList(Action action, float weight)
    {
        var entry = new ActionConfigure { weight = weight };
        entry.action.Listen(action);
        actionList.Add(entry);
    }

    /// <summary>-1 only when nothing has any weight.</summary>
    public int GetRandomActionIndex()
    {
        var draw = Rng.Value * actionList.Sum(entry => entry.weight);
        var drawn = actionList.FindIndex(entry => (draw -= entry.weight) < 0);
        return drawn >= 0 ? drawn : actionList.FindLastIndex(entry => entry.weight > 0);
    }

    public void InvokeRandomAction()
    {
        if (TakeFirstReward())
        {
            firstRewardAction.action.Raise();
            Log.Info(GiftFlyRewardFirstTimePrefsKey);
            return;
        }

        var index = GetRandomActionIndex();
        Log.Info($"Random Action Index {index} --> TIme  {Time.Elapsed:0.##}");
        if (index < 0) Log.Error("Null Action");
        else actionList[index].action.Raise();
    }

    private bool TakeFirstReward()
    {
        if (firstRewardAction.weight <= 0) return false;

        firstRewardAction.weight = 0;
        if (onlyFirstGiftReward && Settings.GetInt(GiftFlyRewardFirstTimePrefsKey) != 0) return false;

        Settings.SetInt(GiftFlyRewardFirstTimePrefsKey, 1);
        return true;
    }

    public sealed class ActionConfigure
    {
        public float weight;
        public Signal action = new();
    }
}
