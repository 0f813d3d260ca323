namespace Kerbside.Content.Screens.Kit;

/// <summary>
/// Gives a piece a <see cref="UITween"/> in the theme's timing. The piece starts hidden unless <c>shown</c>, and stays
/// active either way, so that its name can be found. Place and tint it first.
/// </summary>
public static class Motion
{
    /// <summary>Stays put until the very end.</summary>
    private static readonly Curve AtTheEnd = Curve.Linear((0, 0), (0.999f, 0), (1, 1));

    extension<T>(T piece) where T : Destructible
    {
        /// <summary>Grows from nothing with a bounce, and shrinks away.</summary>
        public T Pops(string tween, bool shown = false, float delay = 0) =>
            piece.With(Growing(tween, 0, delay)).Scaled(shown ? 1 : 0);

        /// <summary>Pops in once, when it is first active.</summary>
        public T PopsUp(float delay = 0)
        {
            var tween = Growing("", delay > 0 ? 0 : 0.7f, delay);
            tween.autoPlay = true;
            return piece.With(tween);
        }

        /// <summary>Slides in from that far away, which should be off the screen.</summary>
        public T Slides(string tween, float fromX, float fromY, bool shown = false, float delay = 0)
        {
            var rect = Placing.ObjectOf(piece).UiRect;
            var (home, away) = (rect.AnchoredPosition3D, rect.AnchoredPosition3D + new Vector3(fromX, fromY, 0));
            var slide = Timed(tween, UITween.UITweenType.uiPosition, delay, Ease.OutCubic, Ease.InCubic);
            (slide.showStartPosition, slide.showTargetPosition, slide.hidePosition) = (away, home, away);
            rect.AnchoredPosition3D = shown ? home : away;
            return piece.With(slide);
        }

        /// <summary>Fades its own graphic, not its children's.</summary>
        public T Fades(string tween, bool shown = false, float delay = 0)
        {
            var colour = Placing.ObjectOf(piece).Require<UiGraphic>().Colour;
            var fade = Timed(tween, UITween.UITweenType.uiColor, delay, Ease.OutQuad, Ease.InQuad);
            (fade.showStartColor, fade.showTargetColor, fade.hideColor) = (colour.WithAlpha(0), colour, colour.WithAlpha(0));
            return piece.With(fade).Tinted(shown ? colour : colour.WithAlpha(0));
        }

        /// <summary>Is there from the start of a show to the end of a hide, while its children move.</summary>
        public T Appears(string tween, bool shown = false)
        {
            var gate = Growing(tween, 1, 0);
            (gate.useHideAnmation, gate.hideAnimationgCurve) = (true, AtTheEnd);
            return piece.With(gate).Scaled(shown ? 1 : 0);
        }

        /// <summary>
        /// Comes and goes within the frame, for a piece that is told again and again what it already is.
        /// </summary>
        public T Switches(string tween, bool shown = false)
        {
            var gate = Growing(tween, 1, 0);
            gate.showTime = gate.hideTime = 0;
            return piece.With(gate).Scaled(shown ? 1 : 0);
        }

        /// <summary>
        /// Makes a layer a dialog: it appears, its scrim fades and its panel pops, all by one name; as it goes, it no
        /// longer takes the pointer or the keys.
        /// </summary>
        public T Modal(string tween, Destructible scrim, Destructible panel)
        {
            scrim.Fades(tween, shown: true);
            panel.With(Growing(tween, 0.7f, 0));
            return piece.Appears(tween).With(new EventSounds { showSound = "PanelShow" }).With(new GivesWayWhileHiding());
        }
    }

    private static UITween Growing(string name, float from, float delay)
    {
        var tween = Timed(name, UITween.UITweenType.uiScale, delay, Ease.OutBack, Ease.InBack);
        (tween.showStartScale, tween.showTargetScale) = (new Vector3(from), Vector3.One);
        return tween;
    }

    // A delayed piece also waits before hiding, or a show that it interrupts would end last and undo it.
    private static UITween Timed(string name, UITween.UITweenType type, float delay, Ease showEase, Ease hideEase) => new()
    {
        tweenName = name,
        tweenType = type,
        showTime = Theme.PanelTime,
        hideTime = Theme.PanelTime,
        showDelayTime = delay,
        hideDelayTime = delay,
        showEase = showEase,
        hideEase = hideEase,
    };
}
