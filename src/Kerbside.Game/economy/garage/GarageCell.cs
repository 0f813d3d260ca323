namespace Kerbside.Game.Economy;

/// <summary>A cell of one of the garage's lists, which a tap brings to the middle.</summary>
public abstract class GarageCell<TRow> : SkelvoScrollerCellView where TRow : IDataRecord
{
    private const float JumpTime = 0.2f; // s

    public UiImage view = null!;
    public SceneObject lockObj = null!;
    public UiText? price;
    public Garage? garage;

    /// <summary>The row's place among the buses, or among one bus's items.</summary>
    public int number;

    public TRow? data { get; private set; }

    public void SetData(TRow row)
    {
        data = row;
        RefreshCellView();
    }

    public void SetLock(bool isLocked) => lockObj.Active = isLocked;

    protected void JumpToCentre(Action<int> arrived)
    {
        var list = parentSkelvoScroller!;

        // The cell may be recycled on the way.
        var _number = number;
        list.JumpToDataIndex(Scalar.Wrap(dataIndex - list.centerNumber, list.NumberOfCells),
            tweenType: TweenType.linear, tweenTime: JumpTime, jumpComplete: () => arrived(_number));
    }
}
