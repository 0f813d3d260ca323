/*
 * Builds a two-sided screen: a list of tools on the left, and on the right a sheet of rows made by
 * reflection from the chosen tool. Show replaces the sheet, and each row that displays a value
 * adds a refresher that copies it from the tool into its widget. Edits write straight to the tool,
 * while actions run through reflection and then refresh all rows. The widgets start without
 * values, so a refresh has to follow the building of the rows.
 */
using System.Reflection;

namespace Kerbside.Content.Developer;

/// <summary>
/// Stands in for an editor: lists some components, and for the chosen one edits its fields and presses its actions.
/// </summary>
internal sealed class ToolPanel : Component
{
    private const float PageWidth = 420, ValueWidth = 210, RowHeight = 38;

    /// <summary>
    /// Must hold at least one tool, since the first is shown at the start.
    /// </summary>
    public List<Component> tools = [];
    public UiText title = null!;
    public SceneObject page = null!;

    /// <summary>One for each row, to show its value afresh.</summary>
    private readonly List<Action> refreshers = [];

    private UiScrollView? sheet;

    public static void AddTo(SceneObject screen, List<Component> tools)
    {
        var panel = screen.Add(new ToolPanel { tools = tools, title = Ui.Label("").Sized(PageWidth, 30), page = Ui.Box("Page", PageWidth, 626) });
        var rows = tools.Select(tool => Ui.Clickable(
            Ui.Plate(Theme.Card, 0, 30, Small(tool.GetType().Name).Stretched(new Edges(10, 0))).Named(tool.GetType().Name))
            .OnClick(panel.Show, tool));
        screen.Holding(
            Ui.Column(Ui.ScrollList("Tool list", 262, 664, [.. rows])).Padded(10, 10).On(Theme.Panel).Inset(Align.Left, 12),
            Ui.Column(panel.title.Tinted(Theme.Yellow), panel.page).Spaced(8).Padded(10, 10).On(Theme.Panel).Inset(Align.Right, 12));
    }

    /// <summary>
    /// Clears the old refreshers before building, because they hold widgets of the sheet just
    /// destroyed, and RowsOf adds the new ones as it runs.
    /// </summary>
    public void Show(Component tool)
    {
        sheet.IfExists()?.Owner.DestroyNow();
        refreshers.Clear();
        title.Text = tool.GetType().Name;
        // The spread runs RowsOf to its end here, so the refreshers are complete by the time
        // Refresh is called.
        sheet = Templates.Author(() => Ui.ScrollList("Fields", PageWidth, page.UiRect.Height, [.. RowsOf(tool)]));
        sheet.In(page);
        Refresh();
    }

    protected override void OnStart() => Show(tools[0]);

    private static UiText Small(string text) => Ui.Caption(text).FontSize(15).Aligned(Align.Left);

    /// <summary>
    /// Offers public void methods declared in the tool's own assembly, which leaves out those
    /// inherited from the engine. Overrides of methods first declared by Destructible are dropped
    /// by their base definition. At most one primitive parameter is allowed, as a row has room for
    /// one input box.
    /// </summary>
    private static IEnumerable<MethodInfo> ActionsOf(Component tool) =>
        tool.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
        .Where(method => method.DeclaringType!.Assembly == tool.GetType().Assembly && method.ReturnType == typeof(void))
        .Where(method => method.GetBaseDefinition().DeclaringType != typeof(Destructible))
        .Where(method => method.GetParameters() is [] or [{ ParameterType.IsPrimitive: true }]);

    private IEnumerable<Destructible> RowsOf(Component tool)
    {
        // A tool in the list may have been destroyed by an action, and reading its owner or fields
        // would then fail.
        if (!tool.Exists()) return [Small("Its object has been destroyed.").Height(RowHeight)];

        // Dropdowns go near the top, where they have room to open.
        var fields = tool.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).ToLookup(field => field.FieldType.IsEnum,
            field => Row(field.Name, field.FieldType, () => field.GetValue(tool), value => field.SetValue(tool, value)));
        // A lookup gives an empty sequence for a missing key, so a tool without enum fields needs
        // no special case. The results row has a writer that does nothing, since typeof(object)
        // has no parser and gets plain text.
        return
        [
            Row("object", typeof(string), () => tool.Owner.Name, value => tool.Owner.Name = (string)value),
            Row("position", typeof(Vector3), () => tool.Owner.LocalPosition, value => tool.Owner.LocalPosition = (Vector3)value),
            .. fields[true],
            .. ActionsOf(tool).Select(method => ActionRow(tool, method)),
            .. fields[false],
            tool is Game.Tools.SelectorCondition condition
                ? Row("results", typeof(object), () => condition.targetSelector?.results, _ => { })
                : Ui.Gap(0),
        ];
    }

    private UiRow ActionRow(Component tool, MethodInfo method)
    {
        // Null for a method without parameters; the conversion below then has nothing to convert
        // and doesn't touch it.
        var argument = method.GetParameters() is [] ? null : Field(method.Name + " value", 90).Set(field => field.Text = "1");
        var button = Bench.Button(method.Name).Height(RowHeight + 2).Flex();
        button.Clicked.Listen(() =>
        {
            var values = Array.ConvertAll(method.GetParameters(), parameter =>
                FieldText.Read(parameter.ParameterType, argument!.Text));
            // Text that doesn't parse gives a null value and the action is not run: "x" for an int
            // does nothing. DoNotWrapExceptions lets an action's own exception through instead of
            // a TargetInvocationException.
            if (tool.Exists() && !values.Contains(null)) method.Invoke(tool, BindingFlags.DoNotWrapExceptions, null, values, null);

            // What an action destroys is gone only at the end of the frame.
            CallAfter(0, Refresh, Clock.Real);
        });
        return Ui.Row(button, argument);
    }

    private UiRow Row(string name, Type type, Func<object?> read, Action<object> write) =>
        Ui.Row(Small(name).Height(RowHeight).Flex(), Editor(name, type, read, write)).Spaced(Theme.SmallGap);

    /// <summary>
    /// Chooses a widget by the field's type: a switch for bool, a dropdown for enums, plain text
    /// for types without a parser, and an input box for the rest. Bool and enums must be tested
    /// before CanRead, which knows neither and would make them read-only.
    /// </summary>
    private Component Editor(string name, Type type, Func<object?> read, Action<object> write)
    {
        if (type == typeof(bool))
        {
            var toggle = Ui.Switch(name).Height(RowHeight + 4);
            toggle.Changed.Listen(on => write(on));
            // Set silently so that a refresh doesn't raise Changed and write the value back to the
            // tool.
            refreshers.Add(() => toggle.SetSilently(read() is true));
            return toggle;
        }

        if (type.IsEnum)
        {
            var dropdown = Ui.DropDown(name, ValueWidth);
            dropdown.ValueChangeEvent.Listen(_ => write(Enum.Parse(type, dropdown.Value)));
            refreshers.Add(() => dropdown.Init([.. Enum.GetNames(type)], $"{read()}"));
            return dropdown;
        }

        if (!FieldText.CanRead(type))
        {
            var text = Small("").Named(name).Tinted(Theme.Text).Sized(ValueWidth, RowHeight);
            refreshers.Add(() => text.Text = FieldText.Of(read()));
            return text;
        }

        var field = Field(name, ValueWidth);
        field.EditingEnded.Listen(typed =>
        {
            // Text left as it was isn't written, because it is rounded: leaving a box that shows
            // 0.123 would otherwise cut 0.12345 short.
            if (typed != FieldText.Of(read()) && FieldText.Read(type, typed) is { } value) write(value);
            // Shows what the tool now holds, which also replaces text that couldn't be read.
            field.Text = FieldText.Of(read());
        });
        refreshers.Add(() => field.Text = FieldText.Of(read()));
        return field;
    }

    private static UiInputField Field(string name, float width) =>
        Ui.InputField(name, width).Height(RowHeight).Set(field => field.Label!.FontSize = 16);

    /// <summary>
    /// Covers the whole sheet, since one action can change several fields, the name or the
    /// position.
    /// </summary>
    private void Refresh() => refreshers.ForEach(refresh => refresh());
}
