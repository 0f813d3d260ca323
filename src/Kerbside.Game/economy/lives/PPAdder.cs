namespace Kerbside.Game.Economy;

/// <summary>Keeps the lives, which come back one an interval, also while the game is closed.</summary>
public sealed class PPAdder : Component
{
    /// <summary>A copy of the user's lives, which the meter reads.</summary>
    public const string MirrorKey = "playerLife";

    private const string FirstRunKey = "fristStart_Life";

    private static PPAdder? sington;

    /// <summary>Refilling runs.</summary>
    public bool waitToAddOne = true;

    private readonly StoredDueTime nextLife = new("lastRemainTime");
    private UserDataRecord user = null!;

    public int playerLife => Settings.GetInt(MirrorKey);

    /// <summary>Seconds until the next life; 0 with all of them.</summary>
    public float nowLifeWaitTime { get => IsFull ? 0 : field; private set; }

    public bool IsFull => user.gamePP >= user.maxPP;

    public float oneLifeWaitTime => Math.Max(user.ppAddTime, 1);

    public static PPAdder GetSington() => sington.Exists() ? sington : sington = Survivor.Create<PPAdder>("PPAdderSington");

    public void AddPlayerLife(int lives)
    {
        if (user.gamePP < user.maxPP) SetLives((int)Math.Min((long)user.gamePP + lives, user.maxPP));
    }

    public void DecreasePLayerLife() => SetLives(Math.Max(user.gamePP - 1, 0));

    protected override void OnCreate()
    {
        user = Main.Sington.GetUserData();
        if (Settings.GetInt(FirstRunKey) == 0) nextLife.Restart(oneLifeWaitTime);
        Settings.SetInt(FirstRunKey, 1);
        SetLives(user.gamePP);
    }

    protected override void OnFrame()
    {
        if (!waitToAddOne) return;

        var wait = nowLifeWaitTime = (float)nextLife.SecondsLeft(oneLifeWaitTime);
        if (wait > 0) return;

        AddPlayerLife((int)Math.Max(-wait / oneLifeWaitTime, 1));
        nextLife.Restart(oneLifeWaitTime);
    }

    private void SetLives(int lives) => Settings.SetInt(MirrorKey, user.gamePP = lives);
}
