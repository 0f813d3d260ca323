namespace Kerbside.Game.Economy;

/// <summary>The lives meter: a cell for each life, lit or put out one a frame, and the time to the next.</summary>
public sealed class LifeSlider : Component
{
    private const float GrowTime = 1;

    /// <summary>A cell is lit while its image is enabled.</summary>
    public UiImage[] cells = [];

    public UiText timeText = null!;

    private readonly CountdownText countdown = new();
    private SceneObject? dialog;

    public void SetPesent(int count)
    {
        var oldLifeNumber = 0;
        foreach (var cell in cells) oldLifeNumber += cell.Enabled ? 1 : 0;

        var change = Math.Sign(Math.Clamp(count, 0, cells.Length) - oldLifeNumber);
        if (change != 0) AddLife(change);
    }

    /// <summary>Lights the first dark cell for 1, and puts out the last lit one for -1.</summary>
    public void AddLife(int change)
    {
        var lit = change > 0;
        if ((lit ? Array.Find(cells, c => !c.Enabled) : Array.FindLast(cells, c => c.Enabled)) is not { } cell) return;

        cell.Enabled = lit;
        cell.Owner.TweenScale(lit ? 1 : 0, GrowTime);
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(RefillDialog.CheckBuyState));
    }

    /// <summary>Opens the refill dialog; the notification of this name leads here too.</summary>
    public void OnBuy()
    {
        if (!dialog.Exists()) dialog = Resources.Instantiate("PPAddCanvas");
    }

    protected override void OnStart() => NotificationCenter.DefaultCenter.AddObserver(this, nameof(OnBuy));

    protected override void OnFrame()
    {
        var keeper = PPAdder.GetSington();
        SetPesent(keeper.playerLife);
        countdown.Show(timeText, keeper.nowLifeWaitTime, counting: !keeper.IsFull);
    }
}
