/*
 * Registers the tips as resources, each built on request as a canvas of its own. Two are bubbles
 * that differ only in text and height; the third is a card of driving keys that removes itself
 * after a while.
 */
namespace Kerbside.Content.Screens;

/// <summary>The tips of a first trip. Each is shown once ever, and none takes the pointer.</summary>
public static class LevelTips
{
    private const float DrivingTipTime = 9;

    public static void Register(ContentTable content)
    {
        content.AddResource("IngameTip2", () => Pointing("Pick a station to drive to", y: 160));
        content.AddResource("IngameTip3", () => Pointing("Ready? Let the passengers on!", y: -262));
        content.AddResource("Tip2", Driving);
    }

    /// <summary>A bubble on the route map that nudges towards the list on its right.</summary>
    private static SceneObject Pointing(string text, float y)
    {
        var bubble = Ui.Row(Ui.Label(text).Tinted(Theme.Ink), Ui.Icon(Icons.ArrowRight, 30, Theme.Ink)).Spaced(10).Padded(20, 12)
            .On(Theme.Yellow, Shapes.FullyRound).At(Align.Right)
            .With(new UITween
            {
                isRelated = true,
                autoPlay = true,
                showTargetPosition = new Vector3(-12, 0, 0),
                showEase = Ease.InOutSine,
                showLoopTime = Tween.Forever,
                showLoopType = LoopType.Yoyo,
            });
        // The box has no size, so the bubble's right edge rests at x 170 and a longer text grows
        // to the left. The box pops while the bubble inside it nudges, which keeps the two tweens
        // on separate objects.
        return Ui.Canvas("Tip", CanvasOrder.Tip, Ui.Box("Point", 0, 0, bubble).At(Align.Centre, 170, y).PopsUp());
    }

    private static SceneObject Driving()
    {
        var card = Ui.Column(
            Ui.Label("Follow the arrow, keep right, and stop inside the green box"),
            Ui.Row(Keys("Gas", "W"), Keys("Brake", "S"), Keys("Steer", "A", "D"), Keys("Reverse", "R")).Spaced(Theme.Margin));
        card.Spaced(10).Padded(Theme.Margin, Theme.Gap).On(Theme.Glass, 20).At(Align.Top, 0, -80).PopsUp();
        var tip = Ui.Canvas("Tip", CanvasOrder.Controls, card);
        // Finds the tween that PopsUp added, so it has to follow that call. It destroys the whole
        // canvas, not just the card.
        card.Require<UITween>().OnOver.Bind(tip.Destroy, DrivingTipTime);
        return tip;
    }

    /// <summary>
    /// The caps come before the caption: "Steer", "A", "D" gives A, D, Steer.
    /// </summary>
    internal static UiRow Keys(string what, params string[] keys) =>
        Ui.Row([.. keys.Select(key => Ui.KeyCap(key, 32)), Ui.Caption(what)]).Spaced(6);
}
