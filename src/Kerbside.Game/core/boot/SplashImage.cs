namespace Kerbside.Game.Core;

/// <summary>One logo of the boot scene and how it comes and goes. Durations are seconds.</summary>
public sealed class SplashImage
{
    public required Sprite splashSprite;
    public Colour initColor = Colour.White.WithAlpha(0);
    public Colour showColor = Colour.White;
    public Colour hideColor = Colour.White.WithAlpha(0);
    public float showDuration = 0.5f;
    public float keepDuration = 0.5f;
    public float hideDuration = 0.5f;

    /// <summary>Grows the logo a little while it shows.</summary>
    public bool useScale;
}
