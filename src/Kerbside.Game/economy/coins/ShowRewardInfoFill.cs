namespace Kerbside.Game.Economy;

/// <summary>
/// The summary of a trip. Its lines pay as they are shown, through the bindings of their completion events.
/// </summary>
public sealed class ShowRewardInfoFill : Component
{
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

        totalPassengesText.Text = passengeNumber.ToString();
        titalFareText.Text = unpaidFare.ToString();
        middleStationNumberText.Text = middleNumber.ToString();
        middleStationRewardText.Text = (middleStationRewardMult * middleNumber).ToString();
    }

    public void PassengeReward()
    {
        CashReward(unpaidFare);
        unpaidFare = 0;
    }

    public void MiddleStationReward()
    {
        CashReward(unpaidMiddleStations);
        unpaidMiddleStations = 0;
    }

    public void CashReward(int cash) => Wallet.Earn(cash);

    public void TestShow() => ShowInfo(null);

    // The trip is already stored as done, so leaving during the animation must not lose its pay.
    protected override void OnDestroy()
    {
        if (unpaidFare + unpaidMiddleStations > 0) Wallet.Add(unpaidFare + unpaidMiddleStations);
    }
}
