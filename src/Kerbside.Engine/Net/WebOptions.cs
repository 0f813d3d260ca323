namespace Kerbside.Engine.Net;

/// <summary>
/// Where the game's own server is, and the keys that it knows the game by. No record: nothing may print it.
/// </summary>
public sealed class ServerAccess
{
    /// <exception cref="ArgumentException">The address is neither https, nor http on this machine.</exception>
    public ServerAccess(string address, string appKey, string appSecret)
    {
        if (!Web.IsWebAddress(address, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && !uri.IsLoopback))
            throw new ArgumentException("The server's address must be https, or http on this machine.");

        (Address, AppKey, AppSecret, IsLoopback) = (address.TrimEnd('/'), appKey, appSecret, uri.IsLoopback);
    }

    /// <summary>Without a trailing slash.</summary>
    public string Address { get; }

    public string AppKey { get; }

    public string AppSecret { get; }

    internal bool IsLoopback { get; }
}

/// <summary>How a world reaches the web.</summary>
public sealed record WebOptions
{
    /// <summary>Null leaves the game without a server.</summary>
    public ServerAccess? Server { get; init; }

    /// <summary>Answers every request in the network's place. It outlives the world.</summary>
    public HttpMessageHandler? Handler { get; init; }

    /// <summary>For a whole request, on the system's clock.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Off for repeatable runs: a file, or a <see cref="Handler"/> that answers at once, then takes no time.
    /// </summary>
    public bool InBackground { get; init; }
}
