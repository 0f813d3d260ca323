namespace Kerbside.Content.Screens.Kit;

/// <summary>The colours of a button or a badge: its face, the lip under it, and what is written on it.</summary>
public sealed record Tone(Colour Face, Colour Lip, Colour Ink)
{
    /// <summary>The one thing a screen wants you to press.</summary>
    public static readonly Tone Primary = new(Theme.Yellow, Colour.Hex(0xC97F08), Colour.Hex(0x3D2A05));

    public static readonly Tone Normal = new(Theme.Blue, Colour.Hex(0x1B559E), Colour.White);
    public static readonly Tone Go = new(Theme.Green, Colour.Hex(0x1F7F3E), Colour.White);
    public static readonly Tone Danger = new(Theme.Red, Colour.Hex(0xA32C2C), Colour.White);

    /// <summary>Rewarded videos and gifts.</summary>
    public static readonly Tone Bonus = new(Theme.Purple, Colour.Hex(0x5B34A3), Colour.White);

    public static readonly Tone Quiet = new(Colour.Hex(0x46608A), Colour.Hex(0x283A58), Colour.White);

    /// <summary>Over the road: dark, so that it stays out of the way.</summary>
    public static readonly Tone Hud = new(Colour.Hex(0x243A5E), Colour.Hex(0x111D33), Colour.White);
}

/// <summary>
/// The look that every screen shares. Lengths are canvas units, of which at least 1280 by 720 always show.
/// </summary>
public static class Theme
{
    public const float HugeText = 64;
    public const float TitleText = 40;
    public const float HeadingText = 28;
    public const float BodyText = 22;
    public const float CaptionText = 18;

    public const float SmallGap = 8;
    public const float Gap = 16;

    /// <summary>Between a panel's edge, or the screen's, and what is inside.</summary>
    public const float Margin = 24;

    public const float ButtonWidth = 240;
    public const float ButtonHeight = 64;
    public const float DialogWidth = 560;

    /// <summary>Seconds for a panel to come or go. Both ways take as long, so the last request always wins.</summary>
    public const float PanelTime = 0.28f;

    public static readonly Colour Yellow = Colour.Hex(0xFFC531);
    public static readonly Colour Orange = Colour.Hex(0xFF9330);
    public static readonly Colour Red = Colour.Hex(0xEE5449);
    public static readonly Colour Green = Colour.Hex(0x3DBB62);
    public static readonly Colour Blue = Colour.Hex(0x3591F0);
    public static readonly Colour Purple = Colour.Hex(0x9161E8);

    public static readonly Colour Text = Colour.White;
    public static readonly Colour SoftText = Colour.Hex(0xB4C6E4);

    /// <summary>Outlines, and text on light ground.</summary>
    public static readonly Colour Ink = Colour.Hex(0x12203A);

    public static readonly Colour Panel = Colour.Hex(0x223A62);

    /// <summary>A row or a card that lies on a panel.</summary>
    public static readonly Colour Card = Colour.Hex(0x31507F);

    /// <summary>A hollow in a panel: tracks, lists, fields.</summary>
    public static readonly Colour Well = Colour.Hex(0x152544);

    /// <summary>A see-through plate over the 3D scene.</summary>
    public static readonly Colour Glass = Colour.Hex(0x12203A, 0.78f);

    public static readonly Colour Scrim = Colour.Hex(0x08101F, 0.62f);
}

/// <summary>The stacking of canvases. Black fades lie at 99 and above.</summary>
public static class CanvasOrder
{
    public const int Controls = 0;
    public const int Screen = 10;
    public const int Window = 20;
    public const int Dialog = 40;
    public const int Tip = 60;
    public const int Message = 70;
    public const int Exit = 80;
    public const int Fade = 100;
}
