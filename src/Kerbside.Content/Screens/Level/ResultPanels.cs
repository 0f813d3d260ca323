namespace Kerbside.Content.Screens;

/// <summary>The panels that end a level.</summary>
public static class ResultPanels
{
    public static SceneObject Win(CarParkGameRule rule)
    {
        var ui = rule.uiCtrl;
        rule.RewordText = Ui.HudText("0").Tinted(Theme.Green).At(Align.TopRight, -Theme.Gap, 26).Floating()
            .Pops("RewardTextAnimation");

        var figures = Ui.Column(
            Line(Icons.Star, "New stars", out ui.starInfo, out ui.starBonue),
            Line(Icons.Clock, "Time to spare", out ui.timeInfo, out ui.timeBonus),
            Line(Icons.Person, "Passengers", out ui.goodInfo, out ui.goodsBonus),
            Ui.Row(Ui.Heading("Total"), Ui.Spacer(), Ui.Amount(Icons.Coin, out ui.totalBonus, 34), rule.RewordText)
                .Padded(Theme.Gap, 0).Wide());

        var ways = Ui.Row(
            rule.isSandBoxMode
                ? Ui.IconButton("Title", Icons.Home, rule.OnMenu, Tone.Quiet)
                : Ui.IconButton("Levels", Icons.Menu, TaskLevel.OpenWindow, Tone.Quiet).Keys(Key.Escape),
            rule.isSandBoxMode ? null : Ui.IconButton("Garage", Icons.Garage, rule.OnNextLevel, Tone.Quiet),
            Ui.IconButton("Retry", Icons.Retry, rule.OnReset),
            BonusVideo(rule),
            WayOn(rule));

        return ui.win = Ui.Dialog("Level complete!", tween: "win", 780,
            Ui.Row(Star(1, 84), Star(2, 108), Star(3, 84)).Aligned(Align.Bottom),
            figures.Spaced(Theme.SmallGap).Wide().Pops("winOver"),
            ways.Pops("winOverButton")).Hidden();
    }

    public static SceneObject Fail(CarParkGameRule rule) => rule.uiCtrl.fail = Ui.Dialog("Oh no!", tween: "Fail",
        Ui.Icon(Icons.Warning, 84, Theme.Orange),
        Ui.Title("").Out(out rule.uiCtrl.OverInfo),
        Ui.PrimaryButton("Retry", rule.OnReset, Icons.Retry).Wide(),
        LevelsButton(rule)?.Wide(),
        Ui.Row(Ui.Button("Garage", rule.OnLevelSelect, Icons.Garage), Ui.Button("Title", rule.OnMenu, Icons.Home, Tone.Quiet)))
        .Hidden().With(Advertising.Banner(NetworkBannerPosition.BOTTOM));

    /// <summary>Back to the level window, from a task level only.</summary>
    public static UiButton? LevelsButton(CarParkGameRule rule) =>
        rule.isSandBoxMode ? null : Ui.Button("Levels", TaskLevel.OpenWindow, Icons.Menu);

    private static UiButton WayOn(CarParkGameRule rule) =>
        !rule.isSandBoxMode && Main.Sington.GetUserData().nowlevel + 1 is var next && next <= TaskLevels.Count
            ? Ui.PrimaryButton("Next level", icon: Icons.Play).OnClick(TaskLevel.Play, next)
            : Ui.PrimaryButton("Continue", rule.OnNextLevel, Icons.Play);

    private static WatchAdButtonWithTwoStates BonusVideo(CarParkGameRule rule) =>
        Ui.TwoStateVideoButton("Bonus", new WatchAdButtonWithTwoStates { analyticsKeyWord = "win bonus" }).Width(200)
            .Set(button => button.OnReward.Bind(rule.SuccessGetAdditionRewoard, button.Owner));

    private static UiImage Star(int number, float size) => Ui.Icon(Icons.EmptyStar, size)
        .Holding(Ui.Icon(Icons.Star, size).Named("Star" + number).Pops("Star" + number, delay: 0.3f * number));

    /// <summary>The controller writes the rate into the count's first child.</summary>
    private static UiRow Line(Sprite icon, string what, out UiText count, out UiText coins)
    {
        var rate = Ui.Caption("").Aligned(Align.Left).Sized(90, 30).At(Align.Right, 104);
        count = Ui.Label("").Aligned(Align.Right).Sized(70, 30).Holding(rate);
        coins = Ui.Heading("0").FontSize(24).Tinted(Theme.Yellow).Aligned(Align.Right).Sized(110, 32);
        return Ui.Row(Ui.Icon(icon, 30), Ui.Label(what), Ui.Spacer(), count, Ui.Box("Rate", 90, 0), coins).Padded(Theme.Gap, 7)
            .On(Theme.Card).Wide();
    }
}
