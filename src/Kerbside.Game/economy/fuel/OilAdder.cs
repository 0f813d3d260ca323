namespace Kerbside.Game.Economy;

/// <summary>
/// Keeps the fuel tank: burns it while the throttle is held, and refills it by the clock outside free driving.
/// </summary>
public sealed class OilAdder : Component
{
    private const string FirstRunKey = "fristStart_Oil";
    private const float BurnInterval = 0.1f; // seconds

    /// <summary>The out-of-fuel notice is armed.</summary>
    public bool postOnBuyOil = true;

    /// <summary>The throttle is held.</summary>
    public bool decreaseOil;

    private UserDataRecord user = null!;
    private readonly StoredDueTime nextUnit = new("lastRemainTime_Oil");

    public static OilAdder? sington { get; private set; }

    /// <summary>Seconds until the tank is full.</summary>
    public float remainAddoilTime { get; private set; }

    /// <summary>Seconds for each unit.</summary>
    public float oneLifeWaitTime => user.oilAddTime / user.MaxOil;

    public static OilAdder GetSington() => sington.Exists() ? sington : sington = Survivor.Create<OilAdder>("OilAdderSington");

    /// <summary>Writes minutes and seconds, with hours from one hour on.</summary>
    public static void SetTime(UiText text, float seconds)
    {
        var span = TimeSpan.FromSeconds((long)Math.Max(seconds, 0));
        text.Text = span.ToString(seconds < 3600 ? @"mm\:ss" : @"hh\:mm\:ss");
    }

    public float OilPesent() => user.MaxOil == 100 ? user.gameOil : user.gameOil / user.MaxOil * 100;

    public bool OilIsFull() => user.gameOil >= user.MaxOil;

    public bool CanUpdateOil() =>
        !OilIsFull() && !(SceneLoader.ActiveSceneName == "ingame" && Settings.GetInt(ModeInfo.IsFreeMode) == 1);

    public void AddPlayerLife(float units)
    {
        if (!OilIsFull()) user.gameOil = Math.Min(user.gameOil + units, user.MaxOil);
    }

    public void WatchADsdPlayerLife(float units) => AddPlayerLife(units);

    /// <summary>Burns fuel. Asking an empty tank posts "OnBuyOil", once until the notice is armed again.</summary>
    public void DecreasePLayerLife(float units)
    {
        if (user.gameOil > 0)
        {
            user.gameOil -= units;
            postOnBuyOil = true;
            return;
        }

        user.gameOil = 0;
        if (postOnBuyOil) CallAfter(0.1f, DelayPost);
        postOnBuyOil = false;
    }

    protected override void OnCreate() => user = Main.Sington.GetUserData();

    protected override void OnStart()
    {
        if (Settings.GetInt(FirstRunKey) == 0) nextUnit.Restart(oneLifeWaitTime);
        Settings.SetInt(FirstRunKey, 1);
        CallEvery(BurnInterval, Burn, firstAfter: BurnInterval);
    }

    /// <summary>
    /// A unit falls due every interval. After an absence of more than one, the units missed come at once and the
    /// countdown keeps its figure for that frame; a unit that has just come counts in how late it came.
    /// </summary>
    protected override void OnFrame()
    {
        var wait = (float)nextUnit.SecondsLeft(oneLifeWaitTime);
        if (!CanUpdateOil())
        {
            remainAddoilTime = (user.MaxOil - user.gameOil) * oneLifeWaitTime;
            if (wait <= 0) nextUnit.Restart(oneLifeWaitTime);
            return;
        }

        if (wait < -oneLifeWaitTime)
        {
            AddPlayerLife(MathF.Floor(-wait / oneLifeWaitTime));
            nextUnit.Restart(oneLifeWaitTime);
            return;
        }

        if (wait <= 0)
        {
            AddPlayerLife(1);
            nextUnit.Restart(oneLifeWaitTime);
        }

        remainAddoilTime = (user.MaxOil - user.gameOil) * oneLifeWaitTime + wait;
    }

    private void Burn()
    {
        if (decreaseOil) DecreasePLayerLife(user.MaxOil / user.oilUseEmptyTime * BurnInterval);
    }

    private void DelayPost()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, "OnBuyOil");
        decreaseOil = false;
    }
}
