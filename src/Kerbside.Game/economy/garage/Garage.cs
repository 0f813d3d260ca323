namespace Kerbside.Game.Economy;

/// <summary>
/// Where the player chooses, buys, upgrades and dresses the next bus. This file shows the page and works the tabs.
/// </summary>
public sealed partial class Garage : SDKComponent
{
    public const int TopLevel = 5;
    public const string LockTween = "CarLock";
    public const string UpgradeTween = "UpgradeButton";
    public const string CarBanner = "BuyCarBanner";
    public const string PaintBanner = "PaintBanner";
    public const string WheelBanner = "WheelBanner";
    public const string UpgradeBanner = "UpgardeBanner";

    private const float FullSpeedBar = 70; // km/h
    private const float FullHandlingBar = 60; // degrees
    private const float CentreListDelay = 1, DailyPanelDelay = 2, CityLightDelay = 3; // s

    public static Garage? single;

    /// <summary>The parent of the showroom models, which take its layer.</summary>
    public SceneObject busSpace = null!;

    public UnlockAllItems_Cars? unlockAllCars;
    public UnlockTypePanel unlockPanel = null!;
    public UiText carNeedMoney = null!;
    public UiText upDateNeedMoney = null!;

    // The values now and at the top level, shown in two places.
    public UiSlider speedLevel = null!, speedMaxLevel = null!, handlLevel = null!, handlMaxLevel = null!;
    public UiSlider speedLevel2 = null!, speedMaxLevel2 = null!, handlLevel2 = null!, handlMaxLevel2 = null!;

    public SkelvoScroller buyCarScroller = null!, paintScroller = null!, wheelScroller = null!;
    public BuyCarControl CarControl = null!;
    public PaintItemControl paintItemControl = null!;
    public WheelItemControl wheelControl = null!;
    public ThreeStateButton buyCarButton = null!, paintButton = null!, wheelButton = null!, upgredeButton = null!;

    /// <summary>The index of the bus on show.</summary>
    public int nowCar;

    /// <summary>Raised at the end of every refresh.</summary>
    public Signal pageShown = new();

    private bool isnowPageLock;

    public List<CarDataRecord> cars { get; } = [];

    public List<SceneObject> carShows { get; } = [];

    public CarDataRecord GetNowCar() => cars[nowCar];

    public void FreashPage()
    {
        var car = GetNowCar();
        FreshUnlockAllItem();
        CarControl.freshData();
        paintItemControl.FreshView(reloadData: false);
        wheelControl.FreshView(reloadData: false);
        for (var i = 0; i < carShows.Count; i++) carShows[i].Active = i == nowCar;

        ShowLock(!car.isunlcok);
        upDateNeedMoney.Text = car.upDateMoney.ToString();
        UITween.PlayGroup(UpgradeTween, show: car.nowLevel < TopLevel);
        ShowBars(car);
        carNeedMoney.Text = car.money.ToString();
        unlockPanel.SetUnlockData(car, UnlockVehicleSuccess);
        pageShown.Raise();
    }

    public void FreshUnlockAllItem() => unlockAllCars.IfExists()?.SetGarage(this);

    public void BuyCarClick()
    {
        ChooseTab(buyCarButton);
        FreashPage();
        WatchAdToUnlockItem.CloseInfo();
    }

    public void PaintClick()
    {
        ChooseTab(paintButton);
        var index = GetNowPaintNumber();
        paintItemControl.JumpTo(index);
        PaintDragEnd(index);
    }

    public void WheelClick()
    {
        ChooseTab(wheelButton);
        var index = GetNowWheelNumber();
        wheelControl.JumpTo(index);
        WheelDragEnd(index);
    }

    public void UpgradeClick()
    {
        ChooseTab(upgredeButton);
        WatchAdToUnlockItem.CloseInfo();
    }

    public void BuyCarDragEnd(int i)
    {
        // A list that was still coasting when the player moved on must not change the bus behind their back.
        if (!buyCarButton.choosed || LevelAndScenePanelControl.instance.IfExists() is { isShow: true })
        {
            CarControl.JumpTo(nowCar);
            return;
        }

        nowCar = i;
        FreashPage();
        paintItemControl.FreshView(reloadData: true);
        wheelControl.FreshView(reloadData: true);
    }

    /// <summary>Does not ask whether the bus is owned: the lock covers the button.</summary>
    public void Play()
    {
        CheckCarSurface();
        Main.Sington.GetUserData().nowcar = GetNowCar().Key;
        LevelAndScenePanelControl.instance.IfExists()?.Show();
    }

    protected override void OnCreate()
    {
        single = this;
        cars.AddRange(GameDataExtensions.GetDataList<CarDataRecord>());
        carShows.AddRange(cars.Select(car => Resources.Require<SceneObject>("ShowBus/" + car.toshow).Instantiate(busSpace)));
        busSpace.SetLayerOfSubtree(busSpace.Layer);
        nowCar = Math.Max(cars.GetElementIndex(Main.Sington.GetUserData().nowcar), 0);
    }

    // Left set, the static would keep the destroyed garage's pictures and pages alive through the next drive.
    protected override void OnDestroy()
    {
        if (single == this) single = null;
    }

    protected override void OnStart()
    {
        UITween.SetTweenHide(LockTween);
        BuyCarClick();

        var events = NotificationCenter.DefaultCenter;
        events.AddObserver(this, nameof(ChangeColor));
        events.AddObserver(this, nameof(ChangeWheel));
        events.AddObserver(this, nameof(FreashPage));

        buyCarScroller.DragEndEvent += BuyCarDragEnd;
        paintScroller.DragEndEvent += PaintDragEnd;
        wheelScroller.DragEndEvent += WheelDragEnd;
        buyCarButton._button?.Clicked.Listen(BuyCarClick);
        paintButton._button?.Clicked.Listen(PaintClick);
        wheelButton._button?.Clicked.Listen(WheelClick);
        upgredeButton._button?.Clicked.Listen(UpgradeClick);

        CallAfter(CentreListDelay, CentreList, Clock.Real);
        CallAfter(DailyPanelDelay, OfferDailyBonus, Clock.Real);
        CallAfter(CityLightDelay, HideCityLight, Clock.Real);
    }

    private void OfferDailyBonus()
    {
        // A question that came with the scene, such as the rating prompt, is answered first, or the two would stack.
        if (MessageBox.IsShowing)
        {
            CallAfter(DailyPanelDelay, OfferDailyBonus, Clock.Real);
            return;
        }

        // The bar's button toggles, so a player who was quicker must not have the panel closed on them.
        if (DailyBonusControl.TodayIsFirstEnterGame()
            && SceneObject.Find<Novabit.Widget.TopBarW>() is { dailyButton.choosed: false } bar)
            bar.OnDailyClick();
    }

    private static void HideCityLight() => MultiSceneManage.GetSingle().nowScene.IfExists()?.hideDirectLight();

    private void CentreList()
    {
        if (buyCarScroller is { IsScrolling: false, IsTweening: false, ScrollRect.IsDragging: false }) CarControl.JumpTo(nowCar);
    }

    private void ChooseTab(ThreeStateButton chosen)
    {
        Set(buyCarButton, CarBanner);
        Set(paintButton, PaintBanner);
        Set(wheelButton, WheelBanner);
        Set(upgredeButton, UpgradeBanner);

        void Set(ThreeStateButton tab, string banner)
        {
            UITween.PlayGroup(banner, show: tab == chosen);
            tab.SetChoosed(tab == chosen);
        }
    }

    private void ShowLock(bool isLocked)
    {
        if (isLocked == isnowPageLock) return;

        isnowPageLock = isLocked;
        if (isLocked) UITween.SetTweenTarget(LockTween);
        else UITween.SetTweenHide(LockTween);
    }

    private void ShowBars(CarDataRecord car)
    {
        speedLevel.Value = speedLevel2.Value = car.SpeedAt(car.nowLevel) / FullSpeedBar;
        speedMaxLevel.Value = speedMaxLevel2.Value = car.SpeedAt(TopLevel) / FullSpeedBar;
        handlLevel.Value = handlLevel2.Value = car.HandlingAt(car.nowLevel) / FullHandlingBar;
        handlMaxLevel.Value = handlMaxLevel2.Value = car.HandlingAt(TopLevel) / FullHandlingBar;
    }
}
