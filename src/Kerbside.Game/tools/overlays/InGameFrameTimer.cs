/*
 * Samples the time and managed memory of each frame and draws them as a scrolling graph. OnFrame
 * adds the newest column before it draws, and Sample drops the oldest once the queue exceeds
 * GraphLength. While switched off it neither samples nor draws, so the graph resumes with its old
 * columns. The frame pacing is set on creation and goes back to normal on destruction, whether or
 * not the graph is visible.
 */
namespace Kerbside.Game.Tools;

/// <summary>
/// A graph of frame times, one pixel a frame, that marks garbage collections. F2 pauses and hides it.
/// </summary>
public sealed class InGameFrameTimer : Component
{
    /// <summary>
    /// Its multiples give the reference lines at 30, 60, 120 and 240 fps, and twice it is the
    /// optional target rate.
    /// </summary>
    private const int RefreshRate = 30;
    private const int Megabyte = 1_000_000;

    private static readonly Colour Magenta = new(1, 0, 1), Yellow = new(1, 1, 0);
    private static readonly (int Rate, string Label)[] References =
        [.. new[] { 1, 2, 4, 8 }.Select(times => (RefreshRate * times, $"{RefreshRate * times} fps"))];

    /// <summary>In pixels, as is the length.</summary>
    public int BottomLeftPosX = 10, BottomLeftPosY = 40;

    public int GraphLength = 200;

    /// <summary>Pixels a millisecond.</summary>
    public float GraphScale = 10;

    public bool ShowGcCollectedAmount = true;
    public bool DisableVsync = true;
    public bool SetTargetFpsToDoubleMonitorHz;
    public bool ActivatedOnF2 = true;

    private readonly Queue<Column> columns = [];
    private long _memUsed;
    private string memoryLabel = "0Mb";

    public IReadOnlyCollection<Column> Columns => columns;

    protected override void OnCreate() =>
        App.Pacing = new FramePacing(WaitsForDisplay: !DisableVsync, SetTargetFpsToDoubleMonitorHz ? 2 * RefreshRate : null);

    protected override void OnDestroy() => App.Pacing = FramePacing.Normal;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F2)) ActivatedOnF2 = !ActivatedOnF2;
        if (!ActivatedOnF2) return;

        Sample();
        DrawColumns();
        DrawScale();
    }

    private static void Label(string text, float x, float middle)
    {
        // The black copy goes first, one pixel off, so the white text stays readable on bright
        // ground.
        Overlay.Label(text, new Rect(x + 1, middle - 11, 100, 20), 14, Colour.Black, Align.Left);
        Overlay.Label(text, new Rect(x, middle - 10, 100, 20), 14, Colour.White, Align.Left);
    }

    private void Sample()
    {
        var before = _memUsed;
        _memUsed = GC.GetTotalMemory(forceFullCollection: false);
        // A new string is made when the whole megabyte changes, not in each frame, which keeps the
        // timer's own garbage down.
        if (_memUsed / Megabyte != before / Megabyte) memoryLabel = $"{_memUsed / Megabyte}Mb";

        // A fall in memory since the last sample is taken for a collection. From 52,400,000 to
        // 47,900,000 bytes reads "4Mb"; a fall below a megabyte reads "0Mb" and is still marked.
        columns.Enqueue(new Column(Time.RealDelta * 1000, _memUsed < before ? $"{(before - _memUsed) / Megabyte}Mb" : null));
        while (columns.Count > Math.Max(GraphLength, 0)) columns.Dequeue();
    }

    private void DrawColumns()
    {
        // Aligns the newest column to the right end: with 50 columns and the default place and
        // length, they fill x = 161 to 210.
        var x = BottomLeftPosX + GraphLength - columns.Count;
        foreach (var (milliseconds, freed) in columns)
        {
            Overlay.Fill(new Rect(++x, BottomLeftPosY, 1, milliseconds * GraphScale), freed is null ? Colour.Green : Magenta);
            if (freed is not null && ShowGcCollectedAmount) Label(freed, x, BottomLeftPosY - 10);
        }
    }

    private void DrawScale()
    {
        DrawLevel(BottomLeftPosY, memoryLabel);
        // A rate's line lies at the height of its frame time: 60 fps is 16.67 ms, or 166.7 pixels
        // at the default scale.
        foreach (var (rate, label) in References) DrawLevel(BottomLeftPosY + 1 + GraphScale * 1000 / rate, label);
    }

    private void DrawLevel(float y, string label)
    {
        Overlay.Fill(new Rect(BottomLeftPosX, MathF.Floor(y), GraphLength + 1, 1), Yellow);
        Label(label, BottomLeftPosX + GraphLength + 5, y);
    }

    /// <summary>One frame, with what a collection freed in it.</summary>
    public readonly record struct Column(float Milliseconds, string? Freed);
}
