/*
 * Makes its images and texts once, then sets their place, scale and angle from the time alone in
 * Pose, so any moment can be posed in any order. The parts come in overlapping steps over 0.9 s:
 * wipe, plate, rays and emblem, name, slogan.
 */
using Kerbside.Offline.Pages;

namespace Kerbside.Offline.Ads.Films;

/// <summary>The last shot of every film: a wipe in the product's colour, and its emblem, name and slogan.</summary>
internal sealed class EndCard
{
    /// <summary>
    /// More than the 1280 by 720 stage's diagonal of about 1469, so the full-grown disc reaches the
    /// corners.
    /// </summary>
    private const float WipeSize = 1500;

    private static readonly Sprite Disc = new Drawing(320, 320).Disc(Drawing.White, 160, 160, 159);
    private static readonly Sprite Ray = new Drawing(80, 320).Fill(Drawing.White, "M2 0H78L40 320Z");

    private readonly UiImage wipe;
    private readonly UiImage[] rays;
    private readonly UiImage plate;
    private readonly UiImage emblem;
    private readonly UiText name;
    private readonly UiText slogan;

    public EndCard(SceneObject stage, Product product)
    {
        wipe = stage.Image(Disc, product.Colour, 320, 320);
        rays = [.. Enumerable.Range(0, 12).Select(_ => stage.Image(Ray, Colour.White.WithAlpha(0.1f), 215, 860))];
        // Each ray turns about the middle of its lower end instead of its centre, so that all fan
        // out from one point.
        foreach (var ray in rays) ray.UiRect.Pivot = new Vector2(0.5f, 0);

        plate = stage.Image(Disc, Colour.Hex(0xFFF6E0), 320, 320);
        emblem = stage.Image(product.Emblem, Colour.White, 230, 230);
        emblem.KeepsAspect = true;
        name = stage.Text(product.Name, 96, Colour.White, 1100);
        name.ShadowOffset = new Vector2(0, -6);
        slogan = stage.Text(product.Slogan, 38, Colour.White, 1100, font: Fonts.Bold);
    }

    /// <summary>Seconds since it began; nothing shows before.</summary>
    public void Pose(float t)
    {
        wipe.Put(0, 0, WipeSize / 320 * Film.Between(t, 0, 0.35f, Ease.InQuad));
        // Twelve rays stand 30 degrees apart and turn clockwise by 12 degrees a second: ray 3 is
        // at 90 - 12 = 78 after one second.
        for (var i = 0; i < rays.Length; i++) rays[i].Put(0, 110, Film.Between(t, 0.3f, 0.7f), 360f * i / rays.Length - 12 * t);

        plate.Put(0, 110, Film.Between(t, 0.2f, 0.55f, Ease.OutBack));
        emblem.Put(0, 110, Film.Between(t, 0.3f, 0.65f, Ease.OutBack), 6 * MathF.Sin(5 * t));
        name.Put(0, -130, Film.Between(t, 0.4f, 0.7f, Ease.OutBack));
        // The slogan is not scaled, so its alpha is what hides it before 0.6 s; it rises from -260
        // to -230 as it fades in.
        slogan.Put(0, -260 + 30 * Film.Between(t, 0.6f, 0.9f, Ease.OutQuad)).Alpha = Film.Between(t, 0.6f, 0.9f);
    }
}
