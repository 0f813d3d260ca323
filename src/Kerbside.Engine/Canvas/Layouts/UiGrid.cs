namespace Kerbside.Engine.Canvas;

/// <summary>Children in equal cells, from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary><see cref="Axis.X"/> fills row by row, <see cref="Axis.Y"/> column by column.</summary>
    public Axis FillsAlong { get; set; }

    /// <summary>Cells to a line; 0 is as many as fit.</summary>
    public int PerLine { get; set; }

    private protected override void PlaceItems()
    {
        var along = (int)FillsAlong;
        var step = CellSize + Spacing;
        var perLine = PerLine > 0 ? PerLine : Math.Max((int)((Room + Spacing)[along] / Math.Max(step[along], 1) + 1e-3f), 1);
        var cells = Cell(Math.Min(perLine, Items.Count), (Items.Count + perLine - 1) / perLine);
        var needed = Vector2.Max(cells * step - Spacing, Vector2.Zero);
        FitTo(needed);

        var start = StartOf(needed);
        for (var i = 0; i < Items.Count; i++)
        {
            Unstretch(Items[i]);
            Items[i].SizeDelta = CellSize;
            Put(Items[i], start + Cell(i % perLine, i / perLine) * step);
        }
    }

    private Vector2 Cell(int inLine, int line) => FillsAlong == Axis.X ? new Vector2(inLine, line) : new Vector2(line, inLine);
}
