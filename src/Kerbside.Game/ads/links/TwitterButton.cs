namespace Kerbside.Game.Ads;

/// <summary>Opens the publisher's news feed when let go.</summary>
public sealed class TwitterButton : Component, IReleaseHandler
{
    public static void OpenTwitter() => SDKManager.Instance().OpenTwitter();

    void IReleaseHandler.OnRelease(PointerEvent pointer) => OpenTwitter();
}
