/*
 * Wraps content in a titled panel over a scrim and returns the window component, which sits on the
 * layer around both, beside the tween that fades them together.
 */
using Novabit.Widget;
using WindowTween = Novabit.Widget.UITween;

namespace Kerbside.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>
    /// The template of a stacked window: a titled panel over a scrim, which fades and pops, with a close button.
    /// </summary>
    public static T Window<T>(T window, string title, float width, params Destructible?[] content) where T : Widget
    {
        var close = CloseButton(null).With(new MainBackButton { backSceneName = "", clickMinInterval = Theme.PanelTime });
        var panel = TitledPanel(title, width, content).Holding(close).At(Align.Centre, 0, -44);

        // Scales the panel alone, since a scrim at 0.8 would bare the screen's edges. OutBack
        // overshoots full size before settling at 1, and hiding takes half of PanelTime.
        var pop = Timed(WindowTween.UITweenType.uiScale, Ease.OutBack);
        (pop.showStartScale, pop.showTargetScale, pop.hideScale) = (new Vector3(0.8f), Vector3.One, new Vector3(0.8f));
        window.uiTweenList = [panel.Owner.Add(pop)];

        var fade = Timed(WindowTween.UITweenType.CanvasGroupAlpha, Ease.OutQuad);
        fade.showTargetAlpha = 1;
        return Layer(title, Scrim(), panel).With(new UiGroup()).With(fade).Add(window);

        static WindowTween Timed(WindowTween.UITweenType type, Ease ease) =>
            new() { tweenType = type, showTime = Theme.PanelTime, hideTime = Theme.PanelTime / 2, showEase = ease, isHideFromTarget = false };
    }
}
