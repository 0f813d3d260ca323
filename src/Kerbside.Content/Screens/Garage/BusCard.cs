namespace Kerbside.Content.Screens;

/// <summary>Puts the name and the figures of the bus on show beside the garage's bars.</summary>
internal sealed class BusCard : Component
{
    public UiText Title = null!, Level = null!, Speed = null!, Handling = null!, NextSpeed = null!, NextHandling = null!;

    /// <summary>The upgrade for a video, which is dimmed while there is none.</summary>
    public UiButton Video = null!;

    /// <summary>Takes the place of the upgrade buttons at the top level.</summary>
    public SceneObject Complete = null!;

    public required Garage Garage { get; init; }

    public UiImage[] Stars { get; } = [.. Enumerable.Range(0, Garage.TopLevel).Select(_ => Ui.Icon(Icons.EmptyStar, 24))];

    protected override void OnCreate() => Garage.pageShown.Listen(Show);

    protected override void OnFrame() => Video.Interactable = SDKManager.Instance().IsRewardAdReady();

    private void Show()
    {
        var car = Garage.GetNowCar();
        Title.Text = BusStyle.Of(BusDesign.Of(car.toshow)).Name;
        Level.Text = $"Level {car.nowLevel}";
        // As the speedometer shows it, which flatters the true speed.
        Speed.Text = $"{car.SpeedAt(car.nowLevel) * CarMachineCtrl.ShownSpeedFactor:0} km/h";
        Handling.Text = $"{car.HandlingAt(car.nowLevel):0}°";
        Complete.Active = car.nowLevel >= Garage.TopLevel;
        NextSpeed.Text = Complete.Active ? Speed.Text : $"<color=#7BE495>+{car.speedAdd * CarMachineCtrl.ShownSpeedFactor:0.#} km/h</color>";
        NextHandling.Text = Complete.Active ? Handling.Text : $"<color=#7BE495>+{car.handlAdd:0.#}°</color>";
        foreach (var (index, star) in Stars.Index()) ShowStar(star, index < car.nowLevel);
    }

    private static void ShowStar(UiImage star, bool isEarned)
    {
        if (isEarned && star.Sprite != Icons.Star) star.Scaled(2).Owner.TweenScale(1, 0.35f).Eased(Ease.OutBack).On(Clock.Real);
        star.Sprite = isEarned ? Icons.Star : Icons.EmptyStar;
    }
}
