namespace Kerbside.Game.Ui;

/// <summary>Arranges an object's active children in columns, rows and layers.</summary>
public sealed class GridSetPosition : Component
{
    /// <summary>Whose children are arranged; its own object if unset.</summary>
    public SceneObject? targetRoot;

    public Vector3 startPosition;

    /// <summary>From one column (x), layer (y) and row (z) to the next.</summary>
    public Vector3 offset = new(10, 0, 10);

    /// <summary>Less than 1 counts as 1.</summary>
    public int columnCount = 5, rowCount = 5;

    public bool ignoreHeight;

    /// <summary>Arranges by itself whenever something has changed.</summary>
    public bool executeInEditModeFlag;

    private (Vector3 Start, Vector3 Offset, int Columns, int Rows, int Children) arranged;

    private (Vector3, Vector3, int, int, int) Wanted => (startPosition, offset, columnCount, rowCount, GetActiveCount(targetRoot!));

    public static int GetActiveCount(SceneObject root)
    {
        var count = 0;
        foreach (var child in root.Children) count += child.Active ? 1 : 0;
        return count;
    }

    public bool CheckNeedSortPosition() => targetRoot.Exists() && arranged != Wanted;

    public void SortPosition()
    {
        if (!targetRoot.Exists()) return;

        arranged = Wanted;
        var (columns, rows) = (Math.Max(columnCount, 1), Math.Max(rowCount, 1));
        foreach (var (n, child) in targetRoot.Children.Where(child => child.Active).Index())
        {
            var place = startPosition + offset * new Vector3(n % columns, n / columns / rows, n / columns % rows);
            child.LocalPosition = ignoreHeight ? place with { Y = child.LocalPosition.Y } : place;
        }
    }

    protected override void OnCreate() => targetRoot ??= Owner;

    protected override void OnFrame()
    {
        if (executeInEditModeFlag && CheckNeedSortPosition()) SortPosition();
    }
}
