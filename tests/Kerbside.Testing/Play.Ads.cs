using System.Text.Json.Nodes;
using Kerbside.Offline;

namespace Kerbside.Testing;

public sealed partial class Play
{
    public bool IsShowingAd => IsShowing("Close ad");

    /// <summary>The names in the analytics file. Nothing is sent in the first eleven seconds of a run.</summary>
    public List<string> AnalyticsEvents => Path.Combine(DataFolder, AnalyticsFile.FileName) is var path && File.Exists(path)
        ? [.. File.ReadLines(path).Select(line => (string)JsonNode.Parse(line)!["name"]!)]
        : [];

    /// <summary>For <c>adjust</c>: the shipped services, with these kinds of ad supplied otherwise.</summary>
    public static Func<WorldOptions, WorldOptions> Ads(
        AdSupply rewarded = AdSupply.Fill, AdSupply interstitial = AdSupply.NoFill, AdSupply banner = AdSupply.NoFill) =>
        options => options.WithServices(QuietServices with { Ads = new() { Rewarded = rewarded, Interstitial = interstitial, Banner = banner } });

    /// <summary>
    /// Waits for the video that was just asked for, and sits through it until the game has its reward.
    /// </summary>
    public Play WatchVideo() => Until(() => IsShowingAd, within: 2).Until(() => !IsShowingAd, within: 10).Frames(2);

    /// <summary>Waits for a video or an interstitial, and closes it at once.</summary>
    public Play CloseAd(float within = 5) => Click("Close ad", within).Frames(2);
}
