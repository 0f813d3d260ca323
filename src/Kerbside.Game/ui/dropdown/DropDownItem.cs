/*
 * Keeps one selected text, the list it must come from and one button for each entry. The Init
 * overloads lead to the one taking a list and a text, which refills the buttons, lays out the
 * menu, selects without an event and folds. After that, a pressed item reaches OnElementToggle,
 * which sets Value; the setter checks the text, raises ValueChangeEvent and refreshes the face and
 * ticks. itemList and itemButtons run in parallel, so the same index must mean the same choice in
 * both.
 */
namespace Kerbside.Game.Ui;

/// <summary>
/// A choice of one text among several. This file holds the value and the items; the other moves the menu.
/// </summary>
public sealed partial class DropDownItem : Component
{
    public bool AutoInit;

    /// <summary>Real seconds.</summary>
    public float autoInitDelayTime;

    public DropDownItemElement selectValue = null!;
    public DropDownItemElement itemPrefab = null!;
    public List<string> itemList = [];
    public List<DropDownItemElement> itemButtons = [];
    public Signal<DropDownItem> ValueChangeEvent = new();

    private string _value = "";

    /// <summary>A text that is not in the list is logged and counts as none.</summary>
    public string Value
    {
        get => _value;
        set
        {
            var known = itemList.Contains(value);
            if (!known) Log.Error($"{Owner.Name} didn't have a selection of Value({value})");

            var chosen = known ? value : "";
            // With "B" selected, setting an unknown text clears the value and raises the event;
            // setting it again is logged but raises nothing.
            if (chosen == _value) return;

            _value = chosen;
            // Listeners already read the new Value, while the face still shows the old text. If
            // one of them sets Value again, the ShowValue below draws the final choice.
            ValueChangeEvent.Raise(this);
            ShowValue();
        }
    }

    public static List<string> GetEnumStringList<T>() where T : struct, Enum => [.. Enum.GetNames<T>()];

    public static void Init(List<string> targetList, string selectItem, params DropDownItem?[] dropdowns) =>
        ForEach(dropdowns, nameof(Init), dropdown => dropdown.Init(targetList, selectItem));

    public static void Init<T>(T selectItem, params DropDownItem?[] dropdowns) where T : struct, Enum =>
        Init(GetEnumStringList<T>(), selectItem.ToString(), dropdowns);

    /// <summary>
    /// Takes the choices from the caller, so an enum can be offered in part or in another order.
    /// </summary>
    public static void Init<T>(List<T> targetList, T selectItem, params DropDownItem?[] dropdowns) where T : struct =>
        Init(targetList.ConvertAll(item => $"{item}"), $"{selectItem}", dropdowns);

    public static void AddListener(Action<DropDownItem> handler, params DropDownItem?[] dropdowns) =>
        ForEach(dropdowns, nameof(AddListener), dropdown => dropdown.ValueChangeEvent.Listen(handler));

    public void Init() => Init(itemList);

    /// <summary>
    /// Keeps the current value if the new list has it and otherwise takes the first entry: with "B"
    /// selected, [A, B] keeps B and [C, D] selects C. An empty list has no first entry, so the old
    /// value is passed on and the setter turns it into none.
    /// </summary>
    public void Init(List<string> targetList) =>
        Init(targetList, targetList.Count == 0 || targetList.Contains(_value) ? _value : targetList[0]);

    public void Init(string selectItem) => Init(itemList, selectItem);

    public void Init<T>(T selectItem) where T : struct, Enum => Init(GetEnumStringList<T>(), selectItem.ToString());

    /// <summary>Ends folded. A selection from the list raises no event.</summary>
    public void Init(List<string> targetList, string selectItem)
    {
        // The list is held, not copied. Later changes to it affect which values are accepted at
        // once, but the buttons only at the next Init.
        itemList = targetList;
        FillItems();
        AlignSizes();
        UpdateSizeInfo();

        Tween.StopAllOf(itemButtonRoot.Owner);
        // The direction may have changed, so a scale left by an unfinished swing could be flat
        // along the wrong axis. ToggleFold below starts from this clean end position.
        itemButtonRoot.Owner.LocalScale = foldFlag ? foldScale : unfoldScale;

        // Stored first so that the setter sees no change for a listed text and stays silent. An
        // unlisted one still becomes none and raises the event.
        _value = selectItem;
        Value = selectItem;
        // Needed because the setter returns before its own refresh when nothing changed.
        ShowValue();
        ToggleFold(true);
    }

    /// <summary>Only a member's exact name: a number, a padded name or a list of names is no choice of the menu.</summary>
    public T GetEnumValue<T>() where T : struct, Enum => Enum.GetNames<T>().Contains(Value)
        ? Enum.Parse<T>(Value)
        : throw new ArgumentException($"Requested value '{Value}' was not found.");

    /// <summary>
    /// On failure the target is the enum's zero value, which may be a real member, so only the
    /// result tells success.
    /// </summary>
    public bool TryGetEnumValue<T>(out T target) where T : struct, Enum
    {
        try
        {
            target = GetEnumValue<T>();
            return true;
        }
        catch (ArgumentException exception)
        {
            Log.Error($"Parse Value({Value}) to  EnumType({typeof(T).Name}) Exception :{exception.Message}");
            target = default;
            return false;
        }
    }

    public void OnElementToggle(DropDownItemElement clickItem)
    {
        // Picking the current choice again makes the setter return early, so the ticks are put
        // right here.
        foreach (var element in itemButtons) element.SetToggleWithoutEvent(element == clickItem);
        // An item outside itemButtons has index -1, which yields no text and so ends as none.
        Value = itemList.ElementAtOrDefault(itemButtons.IndexOf(clickItem)) ?? "";
    }

    protected override void OnStart()
    {
        // Uses the list already in itemList; with nothing selected yet, its first entry is chosen.
        if (AutoInit) CallAfter(autoInitDelayTime, Init, Clock.Real);
    }

    private static void ForEach(DropDownItem?[] dropdowns, string operation, Action<DropDownItem> action)
    {
        // A missing dropdown is logged with its index and the rest are still served.
        foreach (var (index, dropdown) in dropdowns.Index())
        {
            if (dropdown.Exists()) action(dropdown);
            else Log.Error($"{operation} items Null Element Item At Index {index} -> {(float)Time.RealElapsed}");
        }
    }

    /// <summary>
    /// Reuses buttons where it can: going from five texts to three destroys the last two, and going
    /// back to five clones two more.
    /// </summary>
    private void FillItems()
    {
        itemPrefab.Owner.Active = false;
        itemButtons.ClearNullItem();
        foreach (var surplus in itemButtons.Skip(itemList.Count)) surplus.Owner.Destroy();
        itemButtons = [.. itemButtons.Take(itemList.Count)];

        while (itemButtons.Count < itemList.Count) itemButtons.Add(itemPrefab.Instantiate(itemButtonRoot.Owner));
        foreach (var (element, text) in itemButtons.Zip(itemList)) element.text = text;
    }

    private void ShowValue()
    {
        selectValue.text = _value;
        // Ticks by text, not by index, so equal entries are ticked together.
        foreach (var element in itemButtons) element.SetToggleWithoutEvent(element.text == _value);
    }
}
