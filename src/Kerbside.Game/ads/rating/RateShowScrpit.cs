namespace Kerbside.Game.Ads;

/// <summary>A <see cref="RatemeButton"/> for a picture that has no click sound of its own.</summary>
public sealed class RateShowScrpit : Component, IReleaseHandler
{
    void IReleaseHandler.OnRelease(PointerEvent pointer)
    {
        Sounds.Play("Menu_Click01");
        RatemeButton.ShowGameRatePage();
    }
}
