namespace Kerbside.Game.CrossMarketing;

/// <summary>The numbers are part of the wire format and of cache file names.</summary>
public enum KestraResourceType
{
    Icon = 0,
    InterstitialHouseAd = 1,
    RectangleHouseAd = 2,
    FullScreenHouseAd = 3,
    ShortVideo = 4,
    BroadcastImage = 101,
    BroadcastVideo = 102,
}

/// <summary>A record that has media.</summary>
public interface InterfaceResourceInfo
{
    KestraResponseResourceInfo? GetResource(KestraResourceType type, bool logTargetTypeError);
}

/// <summary>A picture or a video on the server.</summary>
[Shared]
public sealed class KestraResponseResourceInfo
{
    public string? resource_id;
    public KestraResourceType resource_type;

    /// <summary>A file name with its extension.</summary>
    public string? name;

    public string? size;

    /// <summary>In lower case; empty for no check.</summary>
    public string? md5;

    public string? url;

    public static KestraResponseResourceInfo? GetResource(List<KestraResponseResourceInfo> list, KestraResourceType type,
        bool logTargetTypeError)
    {
        foreach (var resource in list)
        {
            if (resource.resource_type == type) return resource;
        }

        // Readiness is polled every frame, so only the verbose log hears of it unasked.
        if (logTargetTypeError || (list.Count == 0 && KestraDebug.showDebugLog))
            KestraDebug.PrintMessage(
                (list.Count == 0 ? " Empty Resource List, Require " : " Not Find Target Resource type ") + type);
        return null;
    }

    /// <summary>
    /// As in "4_123.mp4". It is the server's text: <see cref="KestraCache"/> checks it before it becomes a path.
    /// </summary>
    public string GetCacheFileName()
    {
        if (string.IsNullOrEmpty(name)) return "";

        var dot = name.LastIndexOf('.');
        return $"{(int)resource_type}_{resource_id}{(dot < 0 || string.IsNullOrEmpty(resource_id) ? name : name[dot..])}";
    }

    public string Info() => $"({name},{size},{resource_type},{GetCacheFileName()},{url})";

    public override string ToString() => $"({resource_id},{resource_type},{url})";
}

public class KestraResponseResourceInfoList : InterfaceResourceInfo
{
    public List<KestraResponseResourceInfo> resources = [];

    public KestraResponseResourceInfo? GetResource(KestraResourceType type, bool logTargetTypeError) =>
        KestraResponseResourceInfo.GetResource(resources, type, logTargetTypeError);

    public void CheckAndFixNullError() => KestraResponseBodyBaseMessage.Repair(ref resources);
}

public sealed class KestraResponseGameIDResource : KestraResponseResourceInfoList
{
    public string? game_id;

    public override string ToString() => $"game_id: {game_id} {resources.Count}";
}
