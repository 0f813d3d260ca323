namespace SkelvoUI;

/// <summary>What a <see cref="SkelvoScroller"/> shows.</summary>
public interface ISkelvoScrollerDelegate
{
    int GetNumberOfCells(SkelvoScroller scroller);

    /// <summary>Along the list.</summary>
    float GetCellViewSize(SkelvoScroller scroller, int dataIndex);

    /// <summary>A filled cell, taken with <see cref="SkelvoScroller.GetCellView"/>.</summary>
    SkelvoScrollerCellView GetCellView(SkelvoScroller scroller, int dataIndex, int cellIndex);
}

/// <summary>The base of a list's cells, on the root of their template.</summary>
public class SkelvoScrollerCellView : Component
{
    /// <summary>Cells with the same identifier stand in for each other.</summary>
    public string cellIdentifier = "";

    /// <summary>Counts along all the copies of a looping list.</summary>
    public int cellIndex;

    public int dataIndex;
    public bool active;
    public SkelvoScroller? parentSkelvoScroller;

    public virtual void RefreshCellView() { }
}
