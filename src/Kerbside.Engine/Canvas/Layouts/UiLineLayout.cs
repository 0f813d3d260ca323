/*
 * Places the children that UiLayout gathers along one axis, in two passes. The first sizes each
 * child and totals the need; the rectangle is then fitted to that, and the second shares out spare
 * length by weight and positions everything.
 */
namespace Kerbside.Engine.Canvas;

/// <summary>Children side by side, from the left.</summary>
public sealed class UiRow() : UiLineLayout(Axis.X);

/// <summary>Children one below another, from the top.</summary>
public sealed class UiColumn() : UiLineLayout(Axis.Y);

/// <summary>A row or a column.</summary>
public abstract class UiLineLayout(Axis axis) : UiLayout
{
    private readonly int along = (int)axis;
    private readonly int across = 1 - (int)axis;

    public float Spacing { get; set; }

    /// <summary>Gives every child the whole breadth.</summary>
    public bool Stretches { get; set; }

    private protected override void PlaceItems()
    {
        var needed = Vector2.Zero;
        needed[along] = Spacing * Math.Max(Items.Count - 1, 0);
        var flex = 0f;
        foreach (var item in Items)
        {
            var wish = item.Get<UiLayoutItem>();
            Measure(item, wish);
            needed[along] += wish is { Flex: > 0 } ? wish.LengthOn(along) ?? 0 : item.Size[along];
            needed[across] = Math.Max(needed[across], item.Size[across]);
            flex += wish?.Flex ?? 0;
        }

        FitTo(needed);
        // Read after FitTo, which may have resized the rectangle. With room 300, needs of 120 and
        // weights 1 and 3, the spare 180 splits into 45 and 135.
        var spare = Math.Max(Room[along] - needed[along], 0);
        // Flexible children use up the spare length, so the line then starts at the padding
        // whatever Align says.
        var next = StartOf(flex > 0 ? Room : needed)[along];
        foreach (var item in Items)
        {
            if (item.Get<UiLayoutItem>() is { Flex: > 0 } wish)
                item.SetLength((Axis)along, (wish.LengthOn(along) ?? 0) + spare * wish.Flex / flex);

            var corner = StartOf(item.Size);
            corner[along] = next;
            Put(item, corner);
            next += item.Size[along] + Spacing;
        }
    }

    private void Measure(UiRect item, UiLayoutItem? wish)
    {
        Unstretch(item);
        if (wish?.LengthOn(across) is { } breadth) item.SetLength((Axis)across, breadth);
        else if (Stretches || wish is { Stretches: true }) item.SetLength((Axis)across, Room[across]);

        if (wish is { Flex: 0 } && wish.LengthOn(along) is { } length) item.SetLength((Axis)along, length);
        // Skips only a nested layout that fits neither way, since arranging it would not change
        // the size summed next.
        if (item.Get<UiLayout>() is not { FitsWidth: false, FitsHeight: false }) ArrangeElements(item.Owner);
    }
}
