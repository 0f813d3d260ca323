/*
 * Holds the JSON bodies that ServerConnector signs and posts when it asks for the flag, games,
 * media or news; constructors fill the fields at once, and a derived body adds its keys to those
 * of its base.
 */
namespace Kerbside.Game.CrossMarketing;

// The bodies of the questions to the server. A public field is a key on the wire, and numbers travel as texts.

public class KestraRequestBodyGameKey(string bundle, int platform)
{
    public string bundle = bundle;
    public string platform = platform.ToString();
}

public class KestraRequestBodyResourceType(string bundle, int platform, KestraResourceType[] types)
    : KestraRequestBodyGameKey(bundle, platform)
{
    public List<string> resource_type = JsonCustom.EnumIntToString(types);
}

public sealed class KestraRequestBodyResourceTypeAndPage(string bundle, int platform, int page, KestraResourceType[] types)
    : KestraRequestBodyResourceType(bundle, platform, types)
{
    public string page = page.ToString();
}

public sealed class KestraRequestBodyGameIDResourceType(string? gameId, KestraResourceType[] types)
{
    public string? game_id = gameId;
    public List<string> resource_type = JsonCustom.EnumIntToString(types);
}

public sealed class KestraRequestBodyGameResourceList(IEnumerable<KestraRequestBodyGameIDResourceType> games)
{
    /// <summary>
    /// Copies the sequence here, so a lazy query runs while the body is built, and later changes to
    /// its source do not reach the request.
    /// </summary>
    public List<KestraRequestBodyGameIDResourceType> game_ids = [.. games];
}

public sealed class KestraRequestBodyGameBroadcast(string? gameId, string lang)
{
    public string? game_id = gameId;
    public string lang = lang;
}
