/*
 * Carries a game's data from the server, with helpers that format it for display; the subclass
 * adds media and tags. JSON can set the two lists to null in spite of their initial values, so
 * CheckAndFixNullError should run after reading and before GetResource or GetTagIds is used.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Game.CrossMarketing;

/// <summary>One of our other games, as the server describes it.</summary>
[Shared]
public class KestraResponseGameInfo
{
    public string? name;
    public string? game_id;

    /// <summary>The coins that the offer wall pays for installing it.</summary>
    public string? gtoken;

    public string? gtoken_desc;
    public string? price;

    /// <summary>Its page in the store.</summary>
    public string? url;

    public bool interstitial;

    /// <summary>How often it was installed, as in "1000-5000".</summary>
    public string? install;

    public float rating_value;
    public string? rating_count;

    /// <summary>
    /// A game without an id counts as empty too. After a false result the compiler knows that the
    /// game is not null.
    /// </summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] KestraResponseGameInfo? game) => string.IsNullOrEmpty(game?.game_id);

    public string GetRatingValueShowString() => $"({rating_value:F1})";

    public string GetRatingCountShowString() => string.IsNullOrEmpty(rating_count) ? "" : $"({rating_count})";

    /// <summary>
    /// Shows the lower bound only: "1000-5000" gives "(1000)", and a text without a dash is shown
    /// whole.
    /// </summary>
    public string GetInstallCountShowString() => string.IsNullOrEmpty(install) ? "" : $"({install.Split('-')[0].Trim()})";

    public bool IsFreeDownload() => string.IsNullOrEmpty(price);

    public override string ToString() => $"id:({game_id}), name:({name}), url:({url}), interstitial:({interstitial})";
}

/// <summary>A game with its media and tags.</summary>
public sealed class KestraResponseGameInfoAndResource : KestraResponseGameInfo, InterfaceResourceInfo
{
    public List<KestraResponseResourceInfo> resources = [];
    public List<KestraResponseGameTagInfo> tags = [];

    public KestraResponseResourceInfo? GetResource(KestraResourceType type, bool logTargetTypeError) =>
        KestraResponseResourceInfo.GetResource(resources, type, logTargetTypeError);

    public List<string?> GetTagIds() => tags.ConvertAll(tag => tag.tag_id);

    public void CheckAndFixNullError()
    {
        // Undoes the HTML escape of the ampersand only; other escapes stay as they are.
        name = name?.Replace("&amp;", "&");
        KestraResponseBodyBaseMessage.Repair(ref resources);
        KestraResponseBodyBaseMessage.Repair(ref tags);
    }

    /// <summary>
    /// Accepts null lists, so a game can be logged before its lists are repaired.
    /// </summary>
    public override string ToString() =>
        $"{base.ToString()}, resourceCount:({resources?.Count ?? 0}), tagCount:({tags?.Count ?? 0})";
}

public sealed class KestraResponseGameTagInfo
{
    public string? tag_id;
    public string? name;
}
