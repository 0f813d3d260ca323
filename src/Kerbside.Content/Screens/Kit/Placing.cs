using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Content.Screens.Kit;

/// <summary>
/// Chainable settings for a piece of a screen, which may be given as its object or any component on it.
/// </summary>
public static class Placing
{
    public static SceneObject ObjectOf(Destructible piece) => piece as SceneObject ?? ((Component)piece).Owner;

    extension<T>(T piece) where T : Destructible
    {
        public T Named(string name) => piece.Change(node => node.Name = name);

        /// <summary>Hands the piece to a variable in passing.</summary>
        public T Out([NotNull] out T? variable) => variable = piece;

        /// <summary>Sets anything else in passing.</summary>
        public T Set(Action<T> change)
        {
            change(piece);
            return piece;
        }

        public T With(Component component) => piece.Change(node => node.Add(component));

        public T Holding(params Destructible?[] children) => piece.Change(node =>
        {
            foreach (var child in children.OfType<Destructible>()) ObjectOf(child).SetParent(node, keepWorldPose: false);
        });

        public T In(Destructible parent) => piece.Change(node => parent.Holding(node));

        /// <summary>Starts inactive.</summary>
        public T Hidden() => piece.Change(node => node.Active = false);

        public T Sized(float width, float height) => piece.Width(width).Height(height);

        public T Width(float width) => piece.Change(node => StopFitting(node, Axis.X).Width = width);

        public T Height(float height) => piece.Change(node => StopFitting(node, Axis.Y).Height = height);

        /// <summary>
        /// Pins its own corner, edge or middle to the parent's, and moves it from there: x right, y up.
        /// </summary>
        public T At(Align place, float x = 0, float y = 0) => piece.Change(node =>
        {
            var rect = node.UiRect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.ToShare();
            rect.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>Like <c>At</c>, a margin in from the parent's edges.</summary>
        public T Inset(Align place, float margin = Theme.Margin) =>
            piece.At(place, (1 - 2 * place.ToShare().X) * margin, (1 - 2 * place.ToShare().Y) * margin);

        public T Stretched(float margin = 0) => piece.Stretched(new Edges(margin));

        public T Stretched(Edges margins) => piece.Change(node =>
        {
            StopFitting(node, Axis.X);
            StopFitting(node, Axis.Y).Stretch();
            node.UiRect.SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
        });

        /// <summary>Runs the whole length of the parent's top, bottom, left or right edge.</summary>
        public T Along(Align edge, float thickness) => piece.Stretched().Change(node =>
        {
            var (rect, share) = (node.UiRect, edge.ToShare());
            var length = share.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (share - length / 2, share + length / 2, share);
            (rect.SizeDelta, rect.AnchoredPosition) = ((Vector2.One - length) * thickness, Vector2.Zero);
        });

        /// <summary>In a row: takes a share of the width that is left.</summary>
        public T Flex(float weight = 1) =>
            piece.Change(node => StopFitting(node, Axis.X).Owner.GetOrAdd<UiLayoutItem>().Flex = weight);

        /// <summary>In a column: takes its whole width.</summary>
        public T Wide() => piece.Change(node => StopFitting(node, Axis.X).Owner.GetOrAdd<UiLayoutItem>().Stretches = true);

        /// <summary>In a layout: keeps its own place and takes no room.</summary>
        public T Floating() => piece.Change(node => node.GetOrAdd<UiLayoutItem>().Ignored = true);

        /// <summary>Degrees anticlockwise.</summary>
        public T Turned(float degrees) => piece.Change(node => node.LocalEuler = new Vector3(0, 0, degrees));

        public T Scaled(float scale) => piece.Change(node => node.LocalScale = new Vector3(scale));

        public T Tinted(Colour colour) => piece.Change(node => node.Require<UiGraphic>().Colour = colour);

        public T TakingHits() => piece.Change(node => node.Require<UiGraphic>().TakesHits = true);

        /// <summary>Puts a rounded plate behind a row, column or box.</summary>
        public T On(Colour colour, float radius = 14) =>
            piece.With(new UiImage { Sprite = Shapes.Rounded(radius), Colour = colour, TakesHits = false });

        /// <summary>Aligns a text's lines or a layout's children.</summary>
        public T Aligned(Align align) => piece.Change(node =>
        {
            node.Get<UiText>()?.Align = align;
            node.Get<UiLayout>()?.Align = align;
        });

        /// <summary>Keys that press it; see <see cref="KeyPress"/>.</summary>
        public T Keys(params Key[] keys) => piece.Change(node =>
        {
            var press = node.GetOrAdd<KeyPress>();
            press.Keys = [.. press.Keys, .. keys];
        });

        private T Change(Action<SceneObject> change)
        {
            change(ObjectOf(piece));
            return piece;
        }
    }

    public static T Spaced<T>(this T line, float spacing) where T : UiLineLayout => line.Set(l => l.Spacing = spacing);

    public static T Padded<T>(this T layout, float horizontal, float vertical) where T : UiLayout =>
        layout.Set(l => l.Padding = new Edges(horizontal, vertical));

    public static UiText FontSize(this UiText text, float size) => text.Set(t => t.FontSize = size);

    public static UiText Outlined(this UiText text) => text.Set(t => t.OutlineWidth = 1.2f + t.FontSize / 20);

    /// <summary>Binds one more action; null binds nothing.</summary>
    public static UiButton OnClick(this UiButton button, Action? action)
    {
        if (action is not null) button.Clicked.Bind(action);
        return button;
    }

    public static UiButton OnClick<TConstant>(this UiButton button, Action<TConstant> action, TConstant constant) =>
        button.Set(b => b.Clicked.Bind(action, constant));

    /// <summary>What is given a length no longer takes it from its content.</summary>
    private static UiRect StopFitting(SceneObject node, Axis axis)
    {
        var (text, layout) = (node.Get<UiText>(), node.Get<UiLayout>());
        if (axis == Axis.X)
        {
            text?.FitsWidth = false;
            layout?.FitsWidth = false;
        }
        else
        {
            text?.FitsHeight = false;
            layout?.FitsHeight = false;
        }

        return node.UiRect;
    }
}
