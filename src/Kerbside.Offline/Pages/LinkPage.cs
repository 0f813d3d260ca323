namespace Kerbside.Offline.Pages;

/// <summary>A little browser window that shows where a link leads.</summary>
internal sealed class LinkPage(string address) : Page
{
    private const float Width = 780;
    private const float Height = 440;
    private const float BarHeight = 76;

    /// <summary>Characters; an address from outside can be of any length.</summary>
    private const int LongestShown = 120;

    private static readonly Colour Ink = Colour.Hex(0x1D2939);
    private static readonly Colour SoftInk = Colour.Hex(0x667085);
    private static readonly Colour Accent = Colour.Hex(0x1E7BE0);

    private static readonly Sprite Globe = new Drawing(120, 120).Disc(0x1E7BE0, 60, 60, 60).Line(Drawing.White, 5,
        "M24 60a36 36 0 1 0 72 0a36 36 0 1 0-72 0ZM60 24C38 44 38 76 60 96C82 76 82 44 60 24ZM27 48H93M27 72H93");

    private static readonly Sprite Bag = new Drawing(120, 120).Disc(0x14A673, 60, 60, 60).Fill(Drawing.White, "M34 46H86L90 92H30Z")
        .Line(Drawing.White, 5, "M47 48V39a13 13 0 0 1 26 0V48").Line(0x14A673, 5, "M48 66Q60 80 72 66");

    private bool IsStore => !address.StartsWith("http", StringComparison.OrdinalIgnoreCase)
        || address.StartsWith(Links.StoreWebStart, StringComparison.OrdinalIgnoreCase);

    public override void Build(SceneObject canvas)
    {
        canvas.Cover(Colour.Hex(0x08101F, 0.72f));
        var window = canvas.Image(Pieces.Rounded, Colour.White, Width, Height).Owner;
        window.Add(new UiMask { CornerRadius = 16 });
        BuildAddressBar(window.Image(null, Colour.Hex(0xE4E9F1), Width, BarHeight).At(Align.Top).Owner);

        window.Image(IsStore ? Bag : Globe).At(Align.Top, 0, -106);
        window.Text(IsStore ? "App store" : "Web page", 34, Ink, Width).At(Align.Top, 0, -234);
        window.Text("This game plays offline, so the link ends here.", 20, SoftInk, Width, font: Fonts.SemiBold).At(Align.Top, 0, -286);
        window.Button("Back to the game", Accent, new Rect(0, 36, 280, 58), Align.Bottom, Close, Key.Enter)
            .Text("Back to the game", 22, Colour.White, 260);
    }

    private void BuildAddressBar(SceneObject bar)
    {
        var shown = address.Length > LongestShown ? address[..LongestShown] + "…" : address;
        bar.Image(Pieces.Pill, Colour.White, Width - 100, 44).At(Align.Left, 20).Owner
            .Text(shown, 20, Ink, Width - 140, Align.Left, Fonts.SemiBold).Owner.Name = "Address";
        bar.Button("Close page", SoftInk, new Rect(-20, 0, 44, 44), Align.Right, Close, Key.Escape).Image(Pieces.Cross);
    }
}
