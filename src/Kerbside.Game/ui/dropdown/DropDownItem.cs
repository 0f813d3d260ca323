namespace Kerbside.Game.Ui;

/// <summary>A choice of one text among several.</summary>
public sealed partial class DropDownItem : Component
{
    public List<string> itemList = [];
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
            if (chosen == _value) return;

            _value = chosen;
            ValueChangeEvent.Raise(this);
        }
    }

    public void Init(List<string> targetList, string selectItem)
    {
        (itemList, _value) = (targetList, selectItem);
        Value = selectItem;
    }
}
