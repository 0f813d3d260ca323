/*
 * Feeds a scroller with rows repeated several times over, so that a row near either end still has
 * neighbours. OnStart registers the list as the scroller's delegate and loads the data; the
 * scroller then asks back for the count, size and cells. FreshView refills the copy from Rows,
 * which can change with the chosen bus.
 */
namespace Kerbside.Game.Economy;

/// <summary>The data source of one of the garage's lists: its rows, repeated as often as the list asks.</summary>
public abstract class GarageList<TRow> : Component, ISkelvoScrollerDelegate where TRow : IDataRecord
{
    public SkelvoScroller scroller = null!;
    public GarageCell<TRow> cellViewPrefab = null!;
    public Garage garage = null!;
    public float CellViewSize = 113;

    /// <summary>Null until the first frame.</summary>
    private SmallList<TRow>? data;

    protected abstract List<TRow> Rows { get; }

    public void LoadData()
    {
        data = new SmallList<TRow>();
        FreshView(reloadData: true);
    }

    public void FreshView(bool reloadData)
    {
        if (data is not null)
        {
            data.Clear();
            for (var i = 0; i < Rows.Count * scroller.dataNumberMuti; i++) data.Add(Rows[i % Rows.Count]);
            // Without a reload the visible cells redraw the row they already hold; a change to
            // another bus's items needs the reload.
            if (reloadData) scroller.ReloadData();
        }

        scroller.RefreshActiveCellViews();
    }

    /// <summary>Puts that row in the middle at once.</summary>
    public void JumpTo(int i)
    {
        if (data is null) return;

        // Stops a coasting list from drifting off the row it is put on.
        scroller.LinearVelocity = 0;
        // Aims at the second copy, leaving cells before it. With 8 rows and a centerNumber of 2,
        // row 0 scrolls to index 6, which puts index 8, row 0 again, in the middle.
        scroller.JumpToDataIndex(i + Rows.Count - scroller.centerNumber);
    }

    public int GetNumberOfCells(SkelvoScroller list) => data?.Count ?? 0;

    public float GetCellViewSize(SkelvoScroller list, int dataIndex) => CellViewSize;

    public SkelvoScrollerCellView GetCellView(SkelvoScroller list, int dataIndex, int cellIndex)
    {
        // The remainder turns a repeated index back into the row's own: with 8 rows, index 11 is
        // row 3.
        var cell = (GarageCell<TRow>)list.GetCellView(cellViewPrefab);
        (cell.parentSkelvoScroller, cell.garage, cell.number) = (list, garage, dataIndex % Rows.Count);
        cell.Owner.Name = $"Cell_{dataIndex}_{cell.number}";
        cell.SetData(data![dataIndex]);
        return cell;
    }

    protected override void OnStart()
    {
        // Must come before LoadData, whose reload makes the scroller ask its delegate for cells.
        scroller.Delegate = this;
        LoadData();
    }
}
