/*
 * Runs one clock, elapsed, and poses everything from it. Build makes the film, its end card and
 * the controls, and must come before RunFrame, which advances the clock unless paused, then sets
 * the film, card, progress bar and countdown. A rewarded ad closes itself when the clock reaches
 * Length; either kind can be closed earlier by the button or Escape.
 */
using Kerbside.Offline.Ads.Films;
using Kerbside.Offline.Pages;

namespace Kerbside.Offline.Ads;

/// <summary>
/// A full-screen ad: a film that ends on the product's card. A rewarded one counts down and closes by itself; an
/// interstitial stays on its card until it is closed.
/// </summary>
internal sealed class AdPage(Product product, bool isRewarded, Func<bool> isPaused, Action visit) : Page
{
    private const float Length = 6; // s
    /// <summary>
    /// Leaves the card the last 1.8 of the 6 seconds.
    /// </summary>
    private const float CardAt = 4.2f;

    /// <summary>Seconds; a stall must not skip the film.</summary>
    private const float LongestFrame = 0.25f;

    private static readonly Colour Glass = Colour.Hex(0x0B1220, 0.6f);

    private Film film = null!;
    private EndCard card = null!;
    private UiImage progress = null!;
    private UiText? countdown;
    private int shownSeconds;
    private float elapsed;

    public bool HasEnded => elapsed >= Length;

    public override void Build(SceneObject canvas)
    {
        canvas.Cover(Colour.Hex(0x0B1220));
        var stage = canvas.Box("Stage", Film.Size.X, Film.Size.Y);
        stage.Add<UiMask>();
        film = product.Shoot(stage);
        card = new EndCard(stage, product);
        BuildControls(canvas);

        var volume = Sounds.StoredSoundVolume ?? 1;
        canvas.Add(new AudioSource { Clip = film.Tune, Volume = volume, PlaysWhileHeld = true, PlayOnEnable = true });
    }

    public override void RunFrame()
    {
        // A stall of 2 s counts as 0.25 s. While paused, the poses are still set, but from an
        // unchanged time.
        if (!isPaused()) elapsed += Math.Min(Time.RealDelta, LongestFrame);

        film.Pose(Math.Min(elapsed, Length));
        // The film holds its last pose at 6 s, but the card's time runs on, so an interstitial's
        // rays and emblem keep moving until it is closed.
        card.Pose(elapsed - CardAt);
        progress.FillAmount = elapsed / Length;

        // Rounded up, so 5.5 s elapsed still reads 1, and 0 comes only at the end. The text is
        // rewritten only when the number changes.
        var seconds = (int)MathF.Ceiling(Length - elapsed);
        if (seconds != shownSeconds) countdown?.Text = $"Reward in {seconds} s";
        shownSeconds = seconds;
        if (isRewarded && HasEnded) Close();
    }

    private void BuildControls(SceneObject canvas)
    {
        canvas.Image(Pieces.Pill, Glass, 60, 40).At(Align.TopLeft, 24, -30).Owner.Text("Ad", 20, Colour.White, 60);
        if (isRewarded)
            countdown = canvas.Image(Pieces.Pill, Glass, 200, 52).At(Align.TopRight, -88, -24).Owner.Text("", 22, Colour.White, 190);

        canvas.Button("Close ad", Glass, new Rect(-24, -24, 52, 52), Align.TopRight, Close, Key.Escape).Image(Pieces.Cross);
        canvas.Button("Learn more", Glass, new Rect(-24, 32, 180, 52), Align.BottomRight, visit)
            .Text("Learn more", 21, Colour.White, 170);

        // Anchored across the canvas's full width with no width of its own; FillAmount then
        // uncovers the elapsed share, half of it at 3 s.
        progress = canvas.Image(null, Colour.Hex(0xFFD23F), 0, 8).At(Align.BottomLeft);
        (progress.UiRect.AnchorMax, progress.UiRect.SizeDelta) = (Vector2.UnitX, new Vector2(0, 8));
        progress.Fill = FillMode.LeftToRight;
    }
}
