/*
 * Builds one command bar as a child of the hint overlay and runs the line typed into it. Commands
 * sit in two static tables, one for calls without a number and one for calls with an int, so a
 * name can be in both. ShowConsole activates the bar and starts editing; HideConsole takes the
 * text, hides the bar and hands the line to Run, which picks the table and reports the outcome as
 * a hint. The first use of Instance or inputField builds the bar.
 */
using SkiaSharp;

namespace QZHintInfo;

/// <summary>
/// A command line along the bottom of the hint overlay: a name and at most one number, run when the bar is hidden.
/// </summary>
public sealed class ConsoleCenter : Component
{
    public delegate void ConsoleCall();

    public delegate void ConsoleCall_Int(int value);

    private const float BarHeight = 30;
    private const float TextMargin = 10;

    private static readonly Colour Success = new(0.45f, 1, 0.3f);
    private static readonly OrderedDictionary<string, ConsoleCall> consoleAllOrderFunction = [];
    private static readonly OrderedDictionary<string, ConsoleCall_Int> consoleAllOrderFunction_int = [];
    private static ConsoleCenter? instance;

    /// <summary>
    /// A bar that no longer exists is replaced on the next access, while the commands, being
    /// static, stay registered.
    /// </summary>
    public static ConsoleCenter Instance => instance.IfExists() ?? (instance = BuildBar());

    public static UiInputField inputField => Instance.Require<UiInputField>();

    /// <summary>A name keeps its first command.</summary>
    public static void RegisterCallFunction(string key, ConsoleCall call) =>
        Log.Info((consoleAllOrderFunction.TryAdd(key, call) ? "成功注册命令函数:" : "注册命令函数失败:") + key);

    /// <summary>
    /// The delegate's type picks the overload and so the table: a method that takes an int lands
    /// here and is run only by a line with a number.
    /// </summary>
    public static void RegisterCallFunction(string key, ConsoleCall_Int call)
    {
        if (consoleAllOrderFunction_int.TryAdd(key, call)) Log.Info("成功注册命令函数:" + key);
    }

    public void ShowConsole()
    {
        Owner.Active = true;
        inputField.BeginEditing();
    }

    public void HideConsole()
    {
        var line = inputField.Text;
        // The text is cleared before the command runs, so the bar opens empty next time even if
        // the command fails.
        inputField.Text = "";
        Owner.Active = false;
        if (line != "") Run(line);
    }

    /// <summary>
    /// An unknown name makes the indexer throw. Run catches that, but a direct caller has to handle
    /// it.
    /// </summary>
    public void CallOrder(string name) => consoleAllOrderFunction[name]();

    public void CallOrder(string name, int value) => consoleAllOrderFunction_int[name](value);

    /// <summary>
    /// The instance field is set only after BuildBar returns, so nothing here may use Instance or
    /// inputField; ReSize does, but is only registered here, not called.
    /// </summary>
    protected override void OnCreate()
    {
        RegisterCallFunction("Clean", HintInfoManage.CleanHint);
        RegisterCallFunction("Help", ListCommands);
        RegisterCallFunction("ReSize", ReSize);
    }

    private static void ListCommands()
    {
        // Numbering runs on from the first table into the second: after three plain commands, the
        // first int command is listed as 4.
        foreach (var (index, name) in consoleAllOrderFunction.Keys.Concat(consoleAllOrderFunction_int.Keys).Index())
            HintInfoManage.ShowHint($"命令{index + 1}: {name}");
    }

    private static void ReSize()
    {
        var bar = Instance.Owner.UiRect;
        (bar.AnchoredPosition, bar.SizeDelta) = (new Vector2(175, BarHeight / 2), new Vector2(175, BarHeight));
    }

    private static ConsoleCenter BuildBar()
    {
        var bar = HintInfoManage.Instance.Owner.AddChild("QZ控制台");
        bar.Active = false;
        (bar.UiRect.AnchorMin, bar.UiRect.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
        bar.UiRect.SetOffsets(Vector2.Zero, new Vector2(0, BarHeight));
        Log.Info("当前宽度:" + bar.UiRect.Width);

        bar.Add(new UiImage { Colour = new Colour(0.1f, 0.1f, 0.1f) });
        bar.Add(new UiInputField
        {
            Placeholder = AddText(bar, "Placeholder", "输入命令:", Colour.White.WithAlpha(0.5f)).Owner,
            Label = AddText(bar, "InputOrder", "", Colour.White),
        });
        return bar.Add<ConsoleCenter>();
    }

    private static UiText AddText(SceneObject bar, string name, string text, Colour colour)
    {
        var line = bar.AddChild(name);
        line.UiRect.Stretch();
        line.UiRect.OffsetMin = new Vector2(TextMargin, 0);
        var font = Resources.Load<SKTypeface>(HintInfoManage.HintFontPath) ?? Fonts.Regular;
        return line.Add(new UiText { Text = text, Font = font, Colour = colour, Align = Align.Left, Wraps = false });
    }

    private void Run(string line)
    {
        var (words, value) = (line.Split(' '), 0);
        // The second word must consist of ASCII digits that fit an int: "12" passes, while "-5",
        // "1.5" and "99999999999" are refused before any command runs. A trailing space leaves an
        // empty second word, which is refused as well. Words after the second are ignored.
        if (words.Length > 1 && !(words[1].All(char.IsAsciiDigit) && int.TryParse(words[1], out value)))
        {
            HintInfoManage.ShowHint("Error!附带参数不是整数!", Colour.Red);
            return;
        }

        try
        {
            // A second word sends the search to the int table alone: "Help" lists the commands,
            // but "Help 3" needs an int command named Help.
            if (words.Length > 1) CallOrder(words[0], value);
            else CallOrder(words[0]);
            HintInfoManage.ShowHint("执行命令: " + line, Success);
        }
        catch (Exception exception)
        {
            // An exception thrown inside a command lands here just as an unknown name does, and
            // the hint is the same for both, so the log is where to find the cause.
            Log.Warning($"The command \"{line}\" failed: {exception.Message}");
            HintInfoManage.ShowHint("Error!不存在该指令->" + words[0], Colour.Red);
        }
    }
}
