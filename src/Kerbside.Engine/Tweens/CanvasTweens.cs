/*
 * Each method hands Tween.To the component as target, a getter and a setter for one property, the
 * end value and the length in seconds. The property is reached through the two delegates, so it is
 * read and written when they are called, not when the tween is made.
 */
namespace Kerbside.Engine.Tweens;

/// <summary>Tweens of what a canvas shows. Their target is the component.</summary>
public static class CanvasTweens
{
    extension(UiRect rect)
    {
        public Tween TweenAnchored(Vector2 end, float seconds) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds);

        // The type of the end value picks the overload: a Vector2 drives AnchoredPosition, a
        // Vector3 drives AnchoredPosition3D.
        public Tween TweenAnchored(Vector3 end, float seconds) =>
            Tween.To(rect, () => rect.AnchoredPosition3D, value => rect.AnchoredPosition3D = value, end, seconds);

        public Tween TweenSizeDelta(Vector2 end, float seconds) =>
            Tween.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds);
    }

    extension(UiGraphic graphic)
    {
        public Tween TweenColour(Colour end, float seconds) =>
            Tween.To(graphic, () => graphic.Colour, value => graphic.Colour = value, end, seconds);

        public Tween TweenAlpha(float end, float seconds) =>
            Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds);
    }

    public static Tween TweenAlpha(this UiGroup group, float end, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, end, seconds);

    public static Tween TweenFill(this UiImage image, float end, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, end, seconds);
}
