namespace Kerbside.Game.Ads;

/// <summary>Keeps the banner away, by itself while its object is active or when a binding asks.</summary>
public sealed class BannerToggler : Component
{
    public bool autoLockBanner;
    public bool autoUnLockBanner;

    public void LockBanner() => LockBanner(Owner);

    public void UnLockBanner() => UnLockBanner(Owner);

    public void LockBanner(SceneObject holder) => SDKManager.LockBanner(holder);

    public void UnLockBanner(SceneObject holder) => SDKManager.UnLockBanner(holder);

    protected override void OnEnable()
    {
        if (autoLockBanner) LockBanner();
    }

    protected override void OnDisable()
    {
        if (autoUnLockBanner) UnLockBanner();
    }
}
