/*
 * Lays out the dropdown's menu, folds and unfolds it, and lifts it above the rest of the canvas
 * while it is open. UpdateSizeInfo places the items along the direction and derives foldScale from
 * it, so it has to run before a fold that follows a change of direction. ToggleFold copies the
 * face's size, moves the menu in the hierarchy through SetSortOrder, then tweens scale, alpha and
 * arrow from wherever they stand. foldFlag is true while the menu is folded or folding.
 */
namespace Kerbside.Game.Ui;

public sealed partial class DropDownItem
{
    public enum DropDownDirction { Up, Down, Left, Right }

    /// <summary>Seconds for a whole swing; one that is turned back takes its share.</summary>
    private const float FoldTime = 0.5f;

    public bool alignElementWithContent = true;

    /// <summary>A face of this length leaves the items at their own.</summary>
    public float preAlignSizeValue = -1;

    public bool foldFlag = true;
    /// <summary>
    /// Overwritten by UpdateSizeInfo: (1, 0, 1) for Up or Down and (0, 1, 1) for Left or Right, so
    /// the menu flattens along the way it opens.
    /// </summary>
    public Vector3 foldScale = new(1, 0, 1);
    public Vector3 unfoldScale = Vector3.One;
    public DropDownDirction direction = DropDownDirction.Down;
    public Vector3 foldArrowRotation = new(0, 0, 90);
    public Vector3 unfoldArrowRotation;
    public UiRect? foldArrowFlag;
    public UiRect itemButtonRoot = null!;
    public UiRect menuBgMask = null!;

    /// <summary>What is lifted above the rest of the canvas while open; without one, the whole dropdown.</summary>
    public SceneObject? menuRoot;

    private SceneObject? oldParent;
    /// <summary>
    /// Below zero until SetSortOrder has recorded where the lifted piece belongs.
    /// </summary>
    private int oldSiblingIndex = -1;

    private bool OpensVertically => direction is DropDownDirction.Up or DropDownDirction.Down;

    /// <summary>
    /// The prefab is included so that items cloned from it later start with the same size and
    /// anchors.
    /// </summary>
    private IEnumerable<UiRect> MenuRects =>
        [itemButtonRoot, itemPrefab.Owner.UiRect, .. itemButtons.Select(element => element.Owner.UiRect)];

    public void ToggleFold() => ToggleFold(!foldFlag);

    public void ToggleFold(bool flag)
    {
        AlignSizes();
        SetSortOrder(!flag);
        foldFlag = flag;

        var (menu, scale) = (itemButtonRoot.Owner, flag ? foldScale : unfoldScale);
        Tween.StopAllOf(menu);
        // The time follows the distance left: from (1, 0, 1) to full scale is 1, so 0.5 seconds;
        // turned back halfway it is 0.5, so 0.25 seconds.
        menu.TweenScale(scale, FoldTime * Vector3.Distance(menu.LocalScale, scale)).On(Clock.Real);

        if (menu.Get<UiGroup>() is { } group)
        {
            var alpha = flag ? 0 : 1;
            Tween.StopAllOf(group);
            group.TweenAlpha(alpha, FoldTime * Math.Abs(group.Alpha - alpha)).On(Clock.Real);
        }

        if (foldArrowFlag.Exists()) TurnArrow(foldArrowFlag.Owner, flag ? foldArrowRotation : unfoldArrowRotation);
    }

    public void UpdateSizeInfo() => UpdateSizeInfo(direction);

    /// <summary>
    /// With Down, a face 30 high and three items 30 high, offset and interval are both (0, -30).
    /// The items land at -30, -60 and -90, and the root is 120 long, because it also spans the
    /// face.
    /// </summary>
    public void UpdateSizeInfo(DropDownDirction targetDirection)
    {
        direction = targetDirection;
        var way = direction switch
        {
            DropDownDirction.Up => Vector2.UnitY,
            DropDownDirction.Down => -Vector2.UnitY,
            DropDownDirction.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var (offset, interval) = (way * selectValue.size, way * itemPrefab.size);
        foldScale = Vector3.One - Vector2.Abs(way).WithZ();

        foreach (var rect in MenuRects)
        {
            // Puts anchor and pivot on the edge the menu grows from, such as (0.5, 1) for Down, so
            // that scaling folds it towards the face.
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = (Vector2.One - way) / 2;
            rect.AnchoredPosition = Vector2.Zero;
        }

        itemButtonRoot.SetLength(OpensVertically ? Axis.Y : Axis.X, (offset + interval * itemButtons.Count).Length());
        foreach (var (index, element) in itemButtons.Index())
        {
            element.Owner.UiRect.AnchoredPosition = offset + interval * index;
            // Clones of the switched-off prefab start inactive.
            element.Owner.Active = true;
        }
    }

    public void SetSortOrder(bool topFlag)
    {
        var (lifted, mask) = (menuRoot ?? Owner, menuBgMask.Owner);
        // The home is recorded once and before anything is moved; taken later, it could be the
        // root canvas.
        if (oldSiblingIndex < 0)
            (oldSiblingIndex, oldParent) = (Owner.SiblingIndex, lifted == Owner || Owner.Parent == mask ? Owner.Parent : Owner);

        mask.Active = topFlag;
        if (topFlag)
        {
            var rootCanvas = Owner.Root.GetInChildren<UiCanvas>(includeInactive: true)?.Owner;
            Hang(mask, rootCanvas, int.MaxValue);
            // Hung after the mask, so the menu lies above it and the mask above everything else.
            Hang(lifted, rootCanvas, int.MaxValue);
        }
        else
        {
            // A dropdown that sits inside its own mask cannot become the mask's parent, so the
            // mask then stays where it is.
            if (!Owner.IsWithin(mask)) Hang(mask, Owner, 0);
            Hang(lifted, oldParent, oldSiblingIndex);
        }

        mask.LocalScale = Vector3.One;
        menuBgMask.Stretch();
    }

    private static void Hang(SceneObject piece, SceneObject? parent, int place)
    {
        piece.SetParent(parent);
        piece.SiblingIndex = place;
    }

    private void AlignSizes()
    {
        var axis = OpensVertically ? Axis.X : Axis.Y;
        var length = selectValue.size[(int)axis];
        if (!alignElementWithContent || length == preAlignSizeValue) return;

        foreach (var rect in MenuRects) rect.SetLength(axis, length);
    }

    private void TurnArrow(SceneObject arrow, Vector3 euler)
    {
        var (from, to) = (arrow.LocalRotation, Quaternion.FromEuler(euler));
        var swing = Quaternion.Angle(Quaternion.FromEuler(foldArrowRotation), Quaternion.FromEuler(unfoldArrowRotation));
        // A full swing takes FoldTime and a partial one its share: 45 of 90 degrees takes 0.25
        // seconds. Equal fold and unfold rotations give 0 instead of a division by zero.
        var seconds = swing > 0 ? FoldTime * Quaternion.Angle(from, to) / swing : 0;
        Tween.StopAllOf(arrow);
        Tween.Between(arrow, 0, 1, seconds, share => arrow.LocalRotation = from.LerpTo(to, share)).On(Clock.Real);
    }
}
