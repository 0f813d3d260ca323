/*
 * Shows a small browser window over the game for one address: a store listing if the address names
 * a game in the catalogue, a dead end otherwise. Build lays the cover, the window and the address
 * bar, then picks BuildListing or BuildDeadEnd. Installing hands the package to InstalledApps and
 * swaps the button for a label. The buttons that leave call Close, which just sets a flag:
 * PageStack.RunFrame notices it, destroys the canvas and calls back whoever pushed the page.
 */
using Kerbside.Offline.Promo;

namespace Kerbside.Offline.Pages;

/// <summary>
/// A little browser window that shows where a link leads. One of our other games can be "installed" there.
/// </summary>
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
    private static readonly Colour Green = Colour.Hex(0x14A673);

    private static readonly Sprite Globe = new Drawing(120, 120).Disc(0x1E7BE0, 60, 60, 60).Line(Drawing.White, 5,
        "M24 60a36 36 0 1 0 72 0a36 36 0 1 0-72 0ZM60 24C38 44 38 76 60 96C82 76 82 44 60 24ZM27 48H93M27 72H93");

    private static readonly Sprite Bag = new Drawing(120, 120).Disc(0x14A673, 60, 60, 60).Fill(Drawing.White, "M34 46H86L90 92H30Z")
        .Line(Drawing.White, 5, "M47 48V39a13 13 0 0 1 26 0V48").Line(0x14A673, 5, "M48 66Q60 80 72 66");

    /// <summary>
    /// An address without http in front, such as market:abc, counts as the store too. Only the dead
    /// end asks, to choose its picture and title.
    /// </summary>
    private bool IsStore => !address.StartsWith("http", StringComparison.OrdinalIgnoreCase)
        || address.StartsWith(Links.StoreWebStart, StringComparison.OrdinalIgnoreCase);

    public override void Build(SceneObject canvas)
    {
        canvas.Cover(Colour.Hex(0x08101F, 0.72f));
        var window = canvas.Image(Pieces.Rounded, Colour.White, Width, Height).Owner;
        // Clips the square corners of the address bar to the window's rounded ones; 16 matches the
        // radius of Pieces.Rounded.
        window.Add(new UiMask { CornerRadius = 16 });
        BuildAddressBar(window.Image(null, Colour.Hex(0xE4E9F1), Width, BarHeight).At(Align.Top).Owner);

        // Only the end is compared, so the form of the address before "details" does not matter.
        // Anything after the id, such as &hl=en, leads to the dead end, and so does a difference
        // in case.
        if (Catalogue.All.FirstOrDefault(game =>
            address.EndsWith("details?id=" + game.Package, StringComparison.Ordinal)) is { } listed)
            BuildListing(window, listed);
        else BuildDeadEnd(window);
    }

    private void BuildListing(SceneObject window, PromoGame game)
    {
        var icon = window.Image(Sprite.FromTexture(Texture.Decode(game[MediaKind.Icon].Bytes)!), Colour.White, 160, 160)
            .At(Align.TopLeft, 70, -120);
        icon.Owner.Add(new UiMask { CornerRadius = 36 });
        window.Text(game.Name, 40, Ink, 460, Align.Left).At(Align.TopLeft, 260, -126);
        window.Text(game.Slogan, 22, SoftInk, 460, Align.Left, Fonts.SemiBold).At(Align.TopLeft, 260, -188);
        window.Text($"{game.Genre}  ·  {game.Rating:F1} from {game.Votes:N0} ratings", 20, Accent, 460, Align.Left)
            .At(Align.TopLeft, 260, -232);

        var installed = window.Text("Installed", 24, Green, 280).At(Align.Bottom, -150, 47).Owner;
        window.Button("Back to the game", Accent, new Rect(150, 36, 280, 58), Align.Bottom, Close)
            .Text("Back to the game", 22, Colour.White, 260);
        // Sets the label's visibility and tests it in one go: for a game already installed the
        // label shows and no install button is made.
        if (installed.Active = InstalledApps.Has(game.Package)) return;

        // Declared first because Install captures it; a click can come only after the button has
        // been assigned.
        SceneObject? face = null;
        face = window.Button("Install", Green, new Rect(-150, 36, 280, 58), Align.Bottom, Install, Key.Enter);
        face.Text("Install", 22, Colour.White, 260);

        void Install()
        {
            // Button returned its face, so the parent is the whole button; hiding that takes face,
            // label and click area away together.
            InstalledApps.Add(game.Package);
            (face!.Parent!.Active, installed.Active) = (false, true);
        }
    }

    private void BuildDeadEnd(SceneObject window)
    {
        window.Image(IsStore ? Bag : Globe).At(Align.Top, 0, -106);
        window.Text(IsStore ? "App store" : "Web page", 34, Ink, Width).At(Align.Top, 0, -234);
        window.Text("This game plays offline, so the link ends here.", 20, SoftInk, Width, font: Fonts.SemiBold)
            .At(Align.Top, 0, -286);
        window.Button("Back to the game", Accent, new Rect(0, 36, 280, 58), Align.Bottom, Close, Key.Enter)
            .Text("Back to the game", 22, Colour.White, 260);
    }

    private void BuildAddressBar(SceneObject bar)
    {
        // Cuts only what is shown: 300 characters become 120 and an ellipsis, while Build still
        // matches the whole address.
        var shown = address.Length > LongestShown ? address[..LongestShown] + "…" : address;
        bar.Image(Pieces.Pill, Colour.White, Width - 100, 44).At(Align.Left, 20).Owner
            .Text(shown, 20, Ink, Width - 140, Align.Left, Fonts.SemiBold).Owner.Name = "Address";
        bar.Button("Close page", SoftInk, new Rect(-20, 0, 44, 44), Align.Right, Close, Key.Escape).Image(Pieces.Cross);
    }
}
