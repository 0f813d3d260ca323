/*
 * Supplies the ad, store and rating objects as content. Register hands the table functions under
 * type names, so it builds none of the objects itself; Facade is one of them. Banner stands apart
 * and returns a new component on each call.
 */
using Kerbside.Game.CrossMarketing;

namespace Kerbside.Content;

/// <summary>The designer's values for the ads, the store and the rate prompt.</summary>
public static class Advertising
{
    public const string Publisher = "Lamplight Games";

    public static void Register(ContentTable content)
    {
        content.AddResource(nameof(SDKManager), Facade);
        // The listener template sits on its own AdEvents object, not on the manager's, and each
        // run of this function makes both anew.
        content.AddResource(nameof(AdNetworkManagers), () => new SceneObject(nameof(AdNetworkManagers))
            .Add(new AdNetworkManagers { networkEventsTemplate = new SceneObject("AdEvents").Add<AdListener>() }));
        content.AddResource(nameof(RatemeLevelHandler), () => new SceneObject(nameof(RatemeLevelHandler))
            .Add(new RatemeLevelHandler { onlyShowDiaglogAfterGameCompleteMenu = false, askInScenes = [Screens.GarageScene.Name] }));
    }

    /// <summary>For a screen that keeps the middle of that edge free of controls: 468 by 60 units.</summary>
    public static SDKBannerAdComponent Banner(NetworkBannerPosition position) =>
        new() { ShowOption = new BannerShowOptions(position, KestraBannerType.Banner) };

    private static SDKManager Facade()
    {
        var owner = new SceneObject(nameof(SDKManager));
        // The initialiser runs before the outer Add, so both info components join the owner first
        // and the manager is added with its references already set.
        return owner.Add(new SDKManager
        {
            appInfos = owner.Add<AppInfos>(),
            publisherInfos = owner.Add(new PublisherInfos
            {
                AndroidPublisherID = "lamplight",
                AndroidPublisherName = Publisher,
                facebookWebsiteLink = "https://community.example/lamplight",
                twitterWebsiteLink = "https://news.example/lamplight",
            }),
        });
    }
}
