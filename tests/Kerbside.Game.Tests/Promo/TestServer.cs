using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Kerbside.Offline;
using Kerbside.Offline.Promo;

namespace Kerbside.Game.Tests.Promo;

/// <summary>The bundled server, with a log of what it was asked and a way to spoil its answers.</summary>
internal sealed class TestServer(PromoSettings? flags = null) : DelegatingHandler(new PromoServer(flags ?? new()))
{
    private HttpListener? listener;
    private int answering;

    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>Given a path and the true answer's text; null lets the answer through.</summary>
    public Func<string, string, (int Status, string Body)?> Spoil { get; set; } = (_, _) => null;

    /// <summary>Paths that are never answered.</summary>
    public Predicate<string> Stalls { get; set; } = _ => false;

    public static string FreeAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public List<JsonObject> Reports(string path) =>
        [.. ((PromoServer)InnerHandler!).Reports.Where(report => report.Path == "/statistic/" + path)
            .Select(report => report.Body)];

    public int Count(string part) => Asked.Count(path => path.Contains(part));

    /// <summary>
    /// Waits until the socket has answered all it was sent, so that a closed game's last requests are not taken for the
    /// next one's.
    /// </summary>
    public void AwaitQuiet()
    {
        var quietSince = Environment.TickCount64;
        while (Environment.TickCount64 - quietSince < 300)
        {
            if (Volatile.Read(ref answering) > 0) quietSince = Environment.TickCount64;
            Thread.Sleep(10);
        }
    }

    public WorldOptions Plug(WorldOptions options) => options with { Web = options.Web with { Handler = this } };

    /// <summary>Serves on a loopback socket instead.</summary>
    public WorldOptions Listen(WorldOptions options)
    {
        var address = FreeAddress();
        listener = new HttpListener { Prefixes = { address + "/" } };
        listener.Start();
        Task.Run(Serve);
        return options.WithServices(new ServiceSettings { Promo = new() { Address = address } });
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        Asked.Enqueue(path);
        if (Stalls(path)) await Task.Delay(Timeout.Infinite, cancellationToken).ConfigureAwait(false);

        var reply = await base.SendAsync(request, cancellationToken);
        var text = request.Content is null ? "" : await reply.Content.ReadAsStringAsync(cancellationToken);
        return Spoil(path, text) is var (status,
            body) ? new((HttpStatusCode)status) { Content = new StringContent(body, Encoding.UTF8) } : reply;
    }

    protected override void Dispose(bool disposing)
    {
        listener?.Close();
        base.Dispose(disposing);
    }

    /// <summary>Answers calls side by side, as a real server would.</summary>
    private async Task Serve()
    {
        while (listener!.IsListening)
        {
            var call = await listener.GetContextAsync();
            Interlocked.Increment(ref answering);
            _ = Task.Run(() => Answer(call));
        }
    }

    private async Task Answer(HttpListenerContext call)
    {
        try
        {
            using var request = new HttpRequestMessage(new HttpMethod(call.Request.HttpMethod), call.Request.Url);
            if (call.Request.HasEntityBody) request.Content = new StreamContent(call.Request.InputStream);

            using var reply = await SendAsync(request, default);
            call.Response.StatusCode = (int)reply.StatusCode;
            call.Response.Close(await reply.Content.ReadAsByteArrayAsync(), willBlock: true);
        }
        catch (Exception problem) when (problem is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The game hung up first.
        }
        finally
        {
            Interlocked.Decrement(ref answering);
        }
    }
}
