namespace Kerbside.Game.Ui;

/// <summary>A log of coloured messages in one text, cut into lines by their number of characters.</summary>
public sealed class ScrollableText : Component
{
    private const string Indent = "    ";

    /// <summary>Every line so far, with its colour tag.</summary>
    public List<string> messages = [];

    /// <summary>The fewest lines that the text is sized for.</summary>
    public int pageCount = 10;

    public UiText textCompoment = null!;

    /// <summary>A character's width and a line's height, in font sizes.</summary>
    public Vector2 fontSizeScale = Vector2.One;

    public UiScrollbar? scrollbar;
    public string colorFormat = "<color={0}>{1}</color>";

    /// <summary>At least 1, however narrow the text.</summary>
    public int widthCharLimit => Math.Max((int)(textCompoment.UiRect.Width / (fontSizeScale.X * textCompoment.FontSize)), 1);

    public static string GetColorHexString(PackedColour colour) => $"#{colour.R:X2}{colour.G:X2}{colour.B:X2}{colour.A:X2}";

    public void Append(string message) => Append(message, Colour.White);

    public void Append(string message, Colour colour)
    {
        var code = GetColorHexString(colour);
        var lines = splitMessage(message).Select(line => string.Format(colorFormat, code, line)).ToList();
        messages.AddRange(lines);
        textCompoment.Text += "\n" + string.Join('\n', lines);
        FitHeight();
    }

    public void ClearMessage()
    {
        scrollbar?.Value = 1;
        messages.Clear();
        textCompoment.Text = "";
        FitHeight();
    }

    public float GetTargetHeight(int lineCount) => textCompoment.FontSize * fontSizeScale.Y * lineCount;

    // Not at the start, which would drop what others have appended in theirs.
    protected override void OnCreate() => ClearMessage();

    private IEnumerable<string> splitMessage(string message) => message.Split('\n')
        .SelectMany(part =>
            part.TrimEnd().Chunk(widthCharLimit).Select((piece, index) => (index == 0 ? "" : Indent) + new string(piece)));

    private void FitHeight() => textCompoment.UiRect.Height = GetTargetHeight(Math.Max(pageCount, messages.Count));
}
