namespace Kerbside.Game.Ads;

/// <summary>For the button that stands in while there is no video.</summary>
public sealed class NoADAvailable : Component
{
    public void OnClick() => InfoWindowsCtrl.TellNoAd(Owner);
}
