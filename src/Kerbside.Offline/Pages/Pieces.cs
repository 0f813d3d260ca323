using SkiaSharp;

namespace Kerbside.Offline.Pages;

/// <summary>
/// What the services' pages are made of. They are not the game's screens, and do not share its theme.
/// </summary>
internal static class Pieces
{
    /// <summary>Sliced, with a radius of 16; in a smaller rectangle its ends become round.</summary>
    public static readonly Sprite Rounded = RoundedBy(16);

    public static readonly Sprite Pill = RoundedBy(40);
    public static readonly Sprite Circle = new Drawing(64, 64).Disc(Drawing.White, 32, 32, 31.5f);
    public static readonly Sprite Cross = new Drawing(24, 24).Line(Drawing.White, 3, "M5 5L19 19M19 5L5 19");

    public static SceneObject Canvas(string name, int order)
    {
        var canvas = new SceneObject(name);
        canvas.KeepAcrossScenes();
        canvas.Add(new UiCanvas { Order = order });
        return canvas;
    }

    extension(SceneObject parent)
    {
        public SceneObject Box(string name, float width, float height)
        {
            var box = new SceneObject(name, parent);
            box.UiRect.Size = new Vector2(width, height);
            return box;
        }

        public UiImage Image(Sprite? sprite, Colour colour, float width, float height) =>
            parent.Box("Image", width, height).Add(new UiImage { Sprite = sprite, Colour = colour, TakesHits = false });

        public UiImage Image(Sprite sprite) => parent.Image(sprite, Colour.White, sprite.Size.X, sprite.Size.Y);

        /// <summary>Covers its parent, and stops the pointer and the keys there.</summary>
        public UiImage Cover(Colour colour)
        {
            var cover = parent.Box("Cover", 0, 0).Add(new UiImage { Colour = colour });
            cover.UiRect.Stretch();
            return cover;
        }

        public UiText Text(
            string text, float size, Colour colour, float width, Align align = Align.Centre, SKTypeface? font = null) =>
            parent.Box("Text", width, size * 1.5f).Add(new UiText
            {
                Text = text,
                Font = font ?? Fonts.ExtraBold,
                FontSize = size,
                Colour = colour,
                Align = align,
                ShrinksToFit = true,
                ReadsTags = false,
            });

        /// <summary>Returns its face, for a label or an icon to go on.</summary>
        public SceneObject Button(string name, Colour colour, Rect area, Align anchor, Action clicked, params Key[] keys)
        {
            var button = parent.Box(name, area.Width, area.Height).Add(new UiImage { Colour = Colour.Clear });
            button.At(anchor, area.Min.X, area.Min.Y);
            var face = button.Owner.Image(Pill, colour, area.Width, area.Height);
            button.Owner.Add(new UiFeedback { Face = face.UiRect, Swell = 0.06f });
            button.Owner.Add<UiButton>().Clicked.Listen(clicked);
            button.Owner.Add(new KeyPress(keys));
            return face.Owner;
        }
    }

    /// <summary>Pins its own corner, edge or middle to its parent's, and moves it from there: x right, y up.</summary>
    public static T At<T>(this T piece, Align anchor, float x = 0, float y = 0) where T : UiElement
    {
        var rect = piece.UiRect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.ToShare();
        rect.AnchoredPosition = new Vector2(x, y);
        return piece;
    }

    private static Sprite RoundedBy(float radius) => Sprite.Drawn(2 * radius + 4, 2 * radius + 4,
        new Drawing(0, 0).Box(Drawing.White, 0, 0, 2 * radius + 4, 2 * radius + 4, radius).Paint, new Edges(radius));
}
