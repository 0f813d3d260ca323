namespace MobileScreenshot;

// A few pages are moved round under the view, and only the records near it keep their pixels.
public sealed partial class MobileScreenshotScrollView
{
    public const int NoLimit = -1;

    /// <summary>Pages kept on each side of the shown one.</summary>
    public int preLoadCountInSidee = 1;

    /// <summary>
    /// The most records kept loaded; made odd. A limit below the number of pages takes pages away.
    /// </summary>
    public int preLoadDataLimit = NoLimit;

    public MobileScreenshotElement templateElement = null!;
    public Colour elementEmptyColor = new(0.5f, 0.5f, 0.5f);

    private readonly List<MobileScreenshotElement> screenshotElementList = [];

    private int PoolSize => 2 * preLoadCountInSidee + 1;

    private bool LimitsRecords => preLoadDataLimit != NoLimit && PoolSize <= preLoadDataLimit && preLoadDataLimit < dataList.Count;

    public MobileScreenshotElement? Element(int index) =>
        screenshotElementList is [] ? null : screenshotElementList[RepeatIndex(index, screenshotElementList.Count)];

    public ScreenshotData Data(int index) => dataList is [] ? ScreenshotData.Empty : dataList[RepeatIndex(index, dataList.Count)];

    /// <summary>Which record a page shows, or -1.</summary>
    public int DataIndex(MobileScreenshotElement? element) => element?.data is { } shown ? dataList.LastIndexOf(shown) : -1;

    public int DataIndex(int elementIndex) => DataIndex(Element(elementIndex));

    private void Init()
    {
        if (preLoadDataLimit != NoLimit)
        {
            if (preLoadDataLimit < PoolSize) preLoadCountInSidee = (preLoadDataLimit - 1) / 2;
            preLoadDataLimit = preLoadDataLimit / 2 * 2 + 1;
        }

        if (screenshotElementList.Count > 0) return;

        templateElement.Owner.Active = false;
        for (var i = 0; i < PoolSize; i++)
        {
            var page = templateElement.Owner.Instantiate(templateElement.Owner.Parent).Require<MobileScreenshotElement>();
            (page.Owner.Name, page.Owner.Active) = ("Element_" + i.ToString(FormatAsWideAs(PoolSize)), true);
            (page.Position, page.emptyColor) = (pageDistance * i, elementEmptyColor);
            screenshotElementList.Add(page);
        }
    }

    private void RecyclePages()
    {
        var (reach, lap) = (LimitPosition + pageDistance / 4, pageDistance * screenshotElementList.Count);
        foreach (var page in screenshotElementList)
        {
            // In turn, not in one loop: a page in the gap between the two ends would be sent to and fro for ever.
            var position = page.Position;
            while (position + PagePosition < -reach) position += lap;
            while (position + PagePosition > reach) position -= lap;
            page.Position = position;
        }
    }

    /// <summary>Skips what the next frame would drop again: a large album would not fit into memory.</summary>
    private void PreLoadAround(int centre)
    {
        for (var i = 0; i < dataList.Count; i++)
        {
            if (InPreLoadRange(i, centre)) dataList[i].Load();
        }
    }

    private void FreshElementDatas(int centre)
    {
        for (var i = centre - preLoadCountInSidee; i <= centre + preLoadCountInSidee; i++) Element(i)?.Load(Data(i));

        for (var i = 0; i < dataList.Count; i++)
        {
            if (!InPreLoadRange(i, centre)) dataList[i].Dispose();
        }
    }

    private bool InPreLoadRange(int index, int centre)
    {
        var ahead = RepeatIndex(index - centre, dataList.Count);
        return !LimitsRecords || Math.Min(ahead, dataList.Count - ahead) <= (preLoadDataLimit - 1) / 2;
    }
}
