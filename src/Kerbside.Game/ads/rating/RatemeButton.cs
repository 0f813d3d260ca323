namespace Kerbside.Game.Ads;

/// <summary>Opens the game's store page when let go.</summary>
public sealed class RatemeButton : Component, IReleaseHandler
{
    public static void ShowGameRatePage() => SDKManager.Instance().ShowGameRatePage();

    void IReleaseHandler.OnRelease(PointerEvent pointer) => ShowGameRatePage();
}
