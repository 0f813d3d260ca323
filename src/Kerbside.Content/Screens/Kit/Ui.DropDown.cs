/*
 * Builds a closed line, a menu with one hidden item line and a scrim, and wires them to a
 * DropDownItem. A click on the closed line calls ToggleFold; one on the item calls its Toggle and
 * also ToggleFold with true, which is all that a click on the scrim does. The component is added
 * to the root last, when its references are filled in.
 */
namespace Kerbside.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>
    /// With <paramref name="items"/> it fills itself at the start; otherwise its owner calls <c>Init</c>.
    /// </summary>
    public static DropDownItem DropDown(string name, float width, params List<string> items)
    {
        var dropdown = new DropDownItem { itemList = items, AutoInit = items.Count > 0 };

        // Moving the pivot from the right edge to the centre lets the arrow turn about its middle.
        // The -22 keeps it in place: the margin of 12 plus half its width of 20.
        var arrow = Icon(Icons.ChevronDown, 20, Theme.Yellow).At(Align.Right, -12).Set(icon => icon.UiRect.Pivot = new Vector2(0.5f))
            .Set(icon => icon.UiRect.AnchoredPosition = new Vector2(-22, 0));
        dropdown.selectValue = DropDownLine(Theme.Well, width, 46).Holding(arrow);
        dropdown.foldArrowFlag = arrow.UiRect;
        Clickable(dropdown.selectValue, dropdown.ToggleFold, radius: 8);

        var item = dropdown.itemPrefab = DropDownLine(Tone.Quiet.Face, width, 40).Hidden();
        item.checkImage = Icon(Icons.Check, 20, Theme.Yellow).At(Align.Right, -12).In(item);
        item.toggleEvent.Bind(dropdown.OnElementToggle, item);
        Clickable(item, item.Toggle, radius: 8).OnClick<bool>(dropdown.ToggleFold, true);

        dropdown.itemButtonRoot = Box("Menu", width, 0, item).With(new UiGroup()).UiRect;
        dropdown.menuRoot = Box("Holder", width, 46, dropdown.selectValue, dropdown.itemButtonRoot);
        dropdown.menuBgMask = Scrim().Tinted(Theme.Scrim.WithAlpha(0.35f)).Hidden().UiRect;
        dropdown.menuBgMask.Owner.Add(new UiButton()).OnClick<bool>(dropdown.ToggleFold, true);
        return Box(name, width, 46, dropdown.menuBgMask, dropdown.menuRoot).Add(dropdown);
    }

    private static DropDownItemElement DropDownLine(Colour colour, float width, float height)
    {
        // The 36 on the right clears an icon 20 wide that sits 12 in from the edge, with 4 to
        // spare.
        var text = Label("").FontSize(19).Aligned(Align.Left).Stretched(new Edges(14, 36, 0, 0));
        return Box("Line", width, height, text).On(colour, 8).Add(new DropDownItemElement { elementText = text });
    }
}
