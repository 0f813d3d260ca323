namespace Kerbside.Game.Ads;

/// <summary>Makes the button on its object open another app's page in the store.</summary>
public sealed class OpenApp : Component
{
    public string url = "";

    public void OpenApplication() =>
        Links.Open(url.StartsWith("market", StringComparison.Ordinal) ? url : url.Replace(Links.StoreWebStart, "market://"));

    protected override void OnStart() => Require<UiButton>().Clicked.Listen(OpenApplication);
}
