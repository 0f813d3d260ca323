namespace Kerbside.Game.Economy;

/// <summary>
/// The summary of a trip. Its lines pay as they are shown, through the bindings of their completion events.
/// </summary>
public sealed class ShowRewardInfoFill : Component
{
    /// <summary>The pay that the card has still to count out, kept so that a game killed meanwhile pays it next time.</summary>
    public const string DueKey = "TripRewardDue";

    /// <summary>Coins for each middle station served.</summary>
    public float middleStationRewardMult = 100;

    public int middleStationNumber;
    public int passengeNumber;
    public InGameRewardPanel inGameRewardPanel = null!;
    public UiText middleStationNumberText = null!;
    public UiText middleStationRewardText = null!;
    public UiText totalPassengesText = null!;
    public UiText titalFareText = null!;

    private int unpaidFare;
    private int unpaidMiddleStations;

    public void ShowInfo(Action? callBack)
    {
        var route = BusMissionManage.single!;
        FillData(route.completedMiddleItemsCount, route.getOffpassengeNumber);
        route.completedMiddleItemsCount = route.getOffpassengeNumber = 0;
        inGameRewardPanel.ShowInfos(callBack);
    }

    public void FillData(int middleNumber, int totalGetOffPassenge)
    {
        (middleStationNumber, passengeNumber) = (middleNumber, totalGetOffPassenge);
        unpaidFare = BusMissionManage.single!.passengeMulti;
        unpaidMiddleStations = middleNumber * (int)middleStationRewardMult;
        KeepDue();

        totalPassengesText.Text = passengeNumber.ToString();
        titalFareText.Text = unpaidFare.ToString();
        middleStationNumberText.Text = middleNumber.ToString();
        middleStationRewardText.Text = (middleStationRewardMult * middleNumber).ToString();
    }

    public void PassengeReward() => Settings.Together(() =>
    {
        var fare = unpaidFare;
        unpaidFare = 0;
        KeepDue();
        CashReward(fare);
    });

    public void MiddleStationReward() => Settings.Together(() =>
    {
        var pay = unpaidMiddleStations;
        unpaidMiddleStations = 0;
        KeepDue();
        CashReward(pay);
    });

    public void CashReward(int cash) => Wallet.Earn(cash);

    public void TestShow() => ShowInfo(null);

    protected override void OnCreate() => Settings.Together(() =>
    {
        var due = Math.Max(Settings.GetInt(DueKey), 0);
        Settings.Delete(DueKey);
        Wallet.Add(due);
    });

    // The trip is already stored as done, so leaving during the animation must not lose its pay.
    protected override void OnDestroy() => Settings.Together(() =>
    {
        var due = unpaidFare + unpaidMiddleStations;
        (unpaidFare, unpaidMiddleStations) = (0, 0);
        KeepDue();
        Wallet.Add(due);
    });

    /// <summary>Stored in the commit that adds the coins, so that a kill neither pays twice nor loses the pay.</summary>
    private void KeepDue()
    {
        if (unpaidFare + unpaidMiddleStations > 0) Settings.SetInt(DueKey, unpaidFare + unpaidMiddleStations);
        else Settings.Delete(DueKey);
    }
}
