/*
 * Describes a news item and works out what it can show. CheckBroadcastType derives the type from
 * which texts are filled in, and CheckContainInDisplayTypes compares a type with those a caller
 * wants. The resource infos are built from the image and video addresses on first use and then
 * kept, so a later change of address does not reach them.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// The values are compared whole and are not flags: TextAndMedia is 4, not 1 + 2, so asking for
/// TextOnly does not accept it.
/// </summary>
public enum KestraBroadcastType { None = 0, TextOnly = 1, MediaOnly = 2, TextAndMedia = 4 }

/// <summary>A piece of news.</summary>
[Shared]
public sealed class KestraResponseBroadcastInfo
{
    public string? id;
    public string? content;
    public string? image;
    public string? video;
    public string? link;

    /// <summary>Lower shows first.</summary>
    public int sort;

    /// <summary>A switch: this advertises <see cref="game"/>.</summary>
    public string? type;

    public KestraResponseGameInfoAndResource? game;

    public bool type_bool => JsonCustom.StringForceToBool(type);

    public KestraResponseResourceInfo? imageResourceInfo => field ??= GetResourceInfoFormUrl(image, isVideo: false);

    public KestraResponseResourceInfo? videoResourceInfo => field ??= GetResourceInfoFormUrl(video, isVideo: true);

    /// <summary>The game that this is about, if any.</summary>
    internal KestraResponseGameInfoAndResource? AdvertisedGame => type_bool ? game : null;

    /// <summary>Asking for no type, or for <see cref="KestraBroadcastType.None"/>, accepts every type.</summary>
    public static bool CheckContainInDisplayTypes(KestraBroadcastType[]? displayTypes, KestraBroadcastType broadcastType) =>
        displayTypes is null or [] || displayTypes.Contains(KestraBroadcastType.None) || displayTypes.Contains(broadcastType);

    /// <summary>
    /// Empty text counts as missing, and either an image or a video is enough for media.
    /// </summary>
    public KestraBroadcastType CheckBroadcastType() =>
        (content is { Length: > 0 }, image is { Length: > 0 } || video is { Length: > 0 }) switch
        {
            (true, true) => KestraBroadcastType.TextAndMedia,
            (true, false) => KestraBroadcastType.TextOnly,
            (false, true) => KestraBroadcastType.MediaOnly,
            _ => KestraBroadcastType.None,
        };

    private static KestraResponseResourceInfo? GetResourceInfoFormUrl(string? address, bool isVideo)
    {
        if (string.IsNullOrEmpty(address)) return null;

        // The query is cut off first, since it may contain slashes itself: "news/pic.png?v=2"
        // gives the name "pic.png" and the id "pic".
        var name = address.Split('?')[0].Split('/')[^1];
        return new KestraResponseResourceInfo
        {
            url = address,
            resource_type = isVideo ? KestraResourceType.BroadcastVideo : KestraResourceType.BroadcastImage,
            name = name,
            resource_id = Path.GetFileNameWithoutExtension(name),
        };
    }
}
