using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Kerbside.Engine.Net;

/// <summary>
/// Requests that never block a frame or throw: poll the <see cref="Transfer"/>. A longer body than allowed is an error.
/// </summary>
public static class Web
{
    public static ServerAccess? Server => World.Current.Options.Web.Server;

    public static Transfer Get(string? url, int maxBytes) => World.Current.Web.Send(url, body: null, maxBytes);

    /// <summary>Sends the text as raw UTF-8.</summary>
    public static Transfer Post(string url, string body, int maxBytes) =>
        World.Current.Web.Send(url, Encoding.UTF8.GetBytes(body), maxBytes);

    /// <summary>Apart from <see cref="Get"/>, so that no address from outside can name a local file.</summary>
    public static Transfer ReadFile(string path, int maxBytes) => World.Current.Web.Read(path, maxBytes);

    public static bool IsWebAddress(string? url, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(url, UriKind.Absolute, out uri) && uri.Scheme is "https" or "http";
}
