/*
 * Packs layer numbers 0 to 31 into one integer, with bit n standing for layer n.
 */
namespace Kerbside.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask None => new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; repeating one changes nothing.
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllExcept(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
