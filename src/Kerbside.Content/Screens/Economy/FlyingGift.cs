/*
 * Builds a clickable gift, the three curves it can fly along and the dialog it leads to. A click
 * goes to FlyRewardControl, a watched video runs a random action of FlyRewards, and the end of a
 * flight closes things through the same method as the dialog's two dismiss buttons.
 */
namespace Kerbside.Content.Screens;

/// <summary>The gift that drifts across the sky of a level on a balloon.</summary>
public static class FlyingGift
{
    /// <summary>Beyond the edge of the widest screen.</summary>
    private const float Offstage = 920;

    private static readonly Sprite Balloon = IconPen.Make("Balloon", pen => pen
        .Ink(Colour.White).Line("M7.5 14L10.5 24M16.5 14L13.5 24", 0.5f)
        .Ink(Theme.Purple).Fill("M12 0.5C23 0.5 21.5 12 14 17H10C2.5 12 1 0.5 12 0.5Z")
        .Ink(Theme.Yellow).Fill("M12 0.5C16.5 1.5 16 11 13 17H11C8 11 7.5 1.5 12 0.5Z"));

    /// <summary>The flight belongs with the driving HUD; its dialog goes under <paramref name="dialogs"/>.</summary>
    public static SceneObject Build(SceneObject dialogs)
    {
        var dialog = GiftDialog.Build().In(dialogs);
        var (control, mover, rewards) = (new FlyRewardControl { dialogPanel_FlyReward = dialog }, new FlyFollowSpline { Speed = 105 }, new FlyRewards());
        mover.overEvents.Bind(control.Close);
        dialog.closeButton.Require<UiButton>().OnClick(control.Close);
        dialog.no.Require<UiButton>().OnClick(control.Close);
        control.watchAdSucceedEvents.Bind(rewards.InvokeRandomAction);

        control.flyingGift = Ui.Box("Gift", 96, 140,
            Ui.Icon(Balloon, 92).At(Align.Top), Ui.Icon(Icons.Gift, 62).At(Align.Bottom), Ui.KeyCap("G", 24).At(Align.BottomRight, 6))
            .With(new UiImage { Colour = Colour.Clear }).With(new ButtonScaleTween_FlyReward { isRelative = true }).With(mover).Keys(Key.G);
        control.flyingGift.Add<UiButton>().OnClick(control.OnClickGift);

        var root = Ui.Layer("FlyingGift", control.flyingGift).With(control).With(rewards);
        // Has to follow the root, because the paths are placed under it.
        control.pathList = [Path(root, 1, 150, 60, 170, 90), Path(root, -1, 70, 160, 80, 150), Path(root, 1, 40, 140, 170, 60)];

        var flyer = Ui.HudText("", Theme.TitleText).Tinted(Theme.Orange).In(root);
        // The Oil type matches the landing mark that Fuel.Gauge puts at its centre, which makes
        // the gauge the text's destination.
        var flight = flyer.Owner.Add(new FlyingMoney { targetText = flyer.Owner, positionType = FinalPosition.PositionType.Oil });
        return root.With(new FlyRewardsDemo { dialogPanel_FlyReward = dialog, FlyRewardsAciton = rewards, oilRewardText = flyer, oilRewarAnim = flight });
    }

    /// <summary>
    /// Spreads the heights evenly between the two edges, and a direction of -1 mirrors the run.
    /// Heights 150, 60, 170 and 90 with direction 1 land at x = -920, -307, 307 and 920. Pass at
    /// least two, since a single height divides 0 by 0 and yields NaN.
    /// </summary>
    private static Spline Path(SceneObject parent, int direction, params float[] heights) => Spline.Through("Path", parent,
        heights.Select((height, i) => new Vector3(direction * float.Lerp(-Offstage, Offstage, (float)i / (heights.Length - 1)), height, 0)), smooth: true);
}
