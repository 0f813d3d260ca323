using Kerbside.Offline.Ads.Films;

namespace Kerbside.Offline.Ads;

/// <summary>
/// Something that does not exist, and the film that sells it. White must read well on its <paramref name="Colour"/>.
/// </summary>
internal sealed record Product(
    string Name, string Slogan, string Address, Colour Colour, Sprite Emblem, Func<SceneObject, Film> Shoot)
{
    public static readonly Product[] All =
    [
        new("Rocket Toast", "Breakfast, now in orbit.", "https://rocket-toast.example", Colour.Hex(0xE8503F),
            ToastFilm.Emblem, stage => new ToastFilm(stage)),
        new("Dozy Pillows", "Even the sheep nod off.", "https://dozy-pillows.example", Colour.Hex(0x6A55D1),
            SheepFilm.Emblem, stage => new SheepFilm(stage)),
        new("Zippy Fizz", "One sip. No brakes.", "https://zippy-fizz.example", Colour.Hex(0x12976F),
            SnailFilm.Emblem, stage => new SnailFilm(stage)),
    ];
}
