namespace Kerbside.Content.Screens;

/// <summary>
/// The two cards that sum a trip up. Each pays through its binding when its figure has been stamped on.
/// </summary>
public static class TripRewardPanel
{
    private const int SparkleFrames = 10;

    private static readonly List<Sprite> Sparkle = [.. Enumerable.Range(0, SparkleFrames).Select(SparkleFrame)];

    public static SceneObject Build(CarParkUICtrl ui)
    {
        var root = Ui.Layer("TripReward");
        var summary = ui.showReward = root.Add<ShowRewardInfoFill>();
        var fare = Card("Trip complete!", Icons.Person, "Passengers", out summary.totalPassengesText, out summary.titalFareText);
        var stops = Card("Extra stops", Icons.Flag, "Stops served", out summary.middleStationNumberText, out summary.middleStationRewardText);
        fare.completeEvent.Bind(summary.PassengeReward);
        stops.completeEvent.Bind(summary.MiddleStationReward);

        summary.inGameRewardPanel = root.Add(new InGameRewardPanel
        {
            RewardAnimItem = [fare, stops],
            startPosition = Ui.Box("Start", 0, 0).At(Align.Centre, 0, -260).In(root),
            showPosition = Ui.Box("Show", 0, 0).At(Align.Centre, 0, 20).In(root),
            hidePosition = Ui.Box("Hide", 0, 0).At(Align.TopRight, -300, -40).In(root),
            animIntervalTime = 1.9f,
        });

        var sparkle = Ui.Image(Sparkle[0]).Named("Sparkle").Floating().Hidden().Owner.Add(new UiAnimation { lSprites = [.. Sparkle], fSep = 0.05f });
        return root.Holding(fare, stops, sparkle).With(new UIParticlesManage { congratulationParticle = sparkle });
    }

    private static AnimWithGetAnimItem Card(string title, Sprite icon, string what, out UiText count, out UiText coins)
    {
        count = Ui.Heading("0");
        coins = Ui.Title("0").FontSize(Theme.HugeText).Tinted(Theme.Yellow).Sized(190, 80);
        var card = Ui.TitledPanel(title, 460,
            Ui.Row(Ui.Icon(icon), Ui.Label(what), Ui.Spacer(), count).Padded(Theme.Gap, 10).On(Theme.Card).Wide(),
            Ui.Row(Ui.Icon(Icons.Coins, 76), Ui.Box("Figure", 190, 80, coins)));
        return card.Scaled(0).Owner.Add(new AnimWithGetAnimItem { valueText = coins, getAnimText = coins });
    }

    private static Sprite SparkleFrame(int frame) => Sprite.Drawn(300, 300, canvas =>
    {
        var age = (frame + 1f) / SparkleFrames;
        for (var i = 0; i < 14; i++)
        {
            var reach = (i % 2 == 0 ? 132 : 96) * MathF.Sqrt(age);
            var (sine, cosine) = MathF.SinCos(i * MathF.Tau / 14);
            var place = new Vector2(150) + new Vector2(cosine, sine) * reach;
            Icons.Star.DrawInto(canvas, Rect.Around(place, new Vector2(34 * (1.05f - age))));
        }
    });
}
