/*
 * Fills in name, picture and lock sign together, for the button of the chosen city.
 */
namespace Kerbside.Game.Core;

/// <summary>The large picture of the chosen city.</summary>
public sealed class MapViewInfo : Component
{
    /// <summary>
    /// Halves the brightness but stays opaque, so a locked city's picture is dark, not see-through.
    /// </summary>
    private static readonly Colour LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    public UiText name = null!;
    public UiImage view = null!;
    public UiImage lockImage = null!;

    public void Show(Sprite? picture, string cityName, bool locked)
    {
        (name.Text, view.Sprite) = (cityName, picture);
        view.Colour = locked ? LockedTint : Colour.White;
        lockImage.Owner.Active = locked;
    }
}
