namespace Kerbside.Game.Ads;

/// <summary>Opens the publisher's community page when let go.</summary>
public sealed class FaceBookButton : Component, IReleaseHandler
{
    public static void OpenFacebook() => SDKManager.Instance().OpenFacebook();

    void IReleaseHandler.OnRelease(PointerEvent pointer) => OpenFacebook();
}
