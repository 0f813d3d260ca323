namespace Kerbside.Content.Art;

/// <summary>
/// The colours of the 3D world. Everything is drawn from these, which is what makes it look like one place.
/// </summary>
public static class Palette
{
    public static readonly Colour White = Colour.Hex(0xF6F4EE);
    public static readonly Colour Cream = Colour.Hex(0xF3E3BF);
    public static readonly Colour Sand = Colour.Hex(0xE3C98F);
    public static readonly Colour Yellow = Colour.Hex(0xFFC531);
    public static readonly Colour Orange = Colour.Hex(0xF58A33);
    public static readonly Colour Coral = Colour.Hex(0xF0816C);
    public static readonly Colour Red = Colour.Hex(0xDB3F36);
    public static readonly Colour Brick = Colour.Hex(0xB5593F);
    public static readonly Colour Wood = Colour.Hex(0x8A5D3B);
    public static readonly Colour Plum = Colour.Hex(0x84569E);
    public static readonly Colour Navy = Colour.Hex(0x223A5E);
    public static readonly Colour Blue = Colour.Hex(0x2F7FD6);
    public static readonly Colour Sky = Colour.Hex(0x9AD0EE);
    public static readonly Colour Teal = Colour.Hex(0x1FA9A0);
    public static readonly Colour Mint = Colour.Hex(0xA5DCC0);
    public static readonly Colour Grass = Colour.Hex(0x7DBB55);
    public static readonly Colour Leaf = Colour.Hex(0x4A9A4B);
    public static readonly Colour Pine = Colour.Hex(0x2C6E4B);
    public static readonly Colour Concrete = Colour.Hex(0xC9C6BE);
    public static readonly Colour Steel = Colour.Hex(0x8F99A3);
    public static readonly Colour Asphalt = Colour.Hex(0x555A63);
    public static readonly Colour Charcoal = Colour.Hex(0x2C3038);
    public static readonly Colour Rubber = Colour.Hex(0x1C1E22);
}
