/*
 * Keeps the browser's records in step with the picture files on disk. Showing and clearing both
 * pass a path list through KeepRecordsOf, which rebuilds dataList, and then load that list into
 * the scroll view. Both also reset the badge count, since the shots it counted are now seen or
 * gone.
 */
namespace MobileScreenshot;

public sealed partial class MobileScreenshotManager
{
    private readonly List<ScreenshotData> dataList = [];
    private List<string> screenshotFilePathList = [];

    public static bool CheckPreloadScreenshotFlag(IEnumerable<MobileScreenshotElement> elements, ScreenshotData data) =>
        elements.Any(element => data.Equals(element.data));

    /// <summary>Opens the browser; picture 0 is the newest.</summary>
    public void Show(int index)
    {
        MobileScreenshotBrowerButton.ClearElementCount();
        screenshotFilePathList = LoadScreenshotPaths();
        KeepRecordsOf(screenshotFilePathList);
        scrollViewCanvas.Load(dataList, index);
        scrollViewCanvas.Owner.Active = true;
    }

    public void Hide()
    {
        scrollViewCanvas.Owner.Active = false;
        if (scrollViewCanvas.setTimeScale) TimeManager.scale = 1;
    }

    public void ClearAllScreenshots()
    {
        TryFiles("Clear Screenshot Error : ", () => LoadScreenshotPaths().ForEach(File.Delete));
        if (scrollViewCanvas.Owner.Active)
        {
            KeepRecordsOf([]);
            scrollViewCanvas.Load(dataList, -1);
        }

        MobileScreenshotBrowerButton.ClearElementCount();
    }

    /// <summary>One record for each path. Those that stay keep their pixels.</summary>
    private void KeepRecordsOf(List<string> paths)
    {
        // Built before the list is cleared. Remove takes out each record that stays, so what is
        // left in known has no file any more: holding A and B with B and C wanted, B is reused, C
        // is new and A is disposed.
        var known = dataList.ToDictionary(data => data.path);
        dataList.Clear();
        dataList.AddRange(paths.Select(path => known.Remove(path, out var data) ? data : new ScreenshotData(path)));
        foreach (var dropped in known.Values) dropped.Dispose();
    }
}
