/*
 * Runs web requests and file reads as tasks that end in an Outcome, with what the work throws
 * turned into its error text. Send and Read only supply the work: Start picks where it runs, and
 * Guarded adds the time limit and catches. Both cap the body at maxBytes through TooLong, whose
 * message becomes the error. Requests share one client, made on first use and closed by Dispose.
 */
namespace Kerbside.Engine.Net;

/// <summary>
/// A world's HTTP client. It is made by the first request, off the main thread where the host allows.
/// </summary>
internal sealed class WebSystem(WebOptions options) : IDisposable
{
    private const int ChunkBytes = 16 * 1024;

    private readonly Lazy<HttpClient> client = new(() => Connect(options));

    public Transfer Send(string? url, byte[]? body, int maxBytes) => Start(async stop =>
    {
        if (!Web.IsWebAddress(url, out var uri)) return new("Not a web address", []);

        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri);
        if (body is not null) request.Content = new ByteArrayContent(body);

        // Returning at the headers lets ReadUpTo count the body as it arrives; by default the
        // client would buffer it before the limit could be checked.
        using var reply = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop)
            .ConfigureAwait(false);
        var bytes = await ReadUpTo(await reply.Content.ReadAsStreamAsync(stop).ConfigureAwait(false), maxBytes, stop)
            .ConfigureAwait(false);
        return new(reply.IsSuccessStatusCode ? "" : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}", bytes);
    });

    public Transfer Read(string path, int maxBytes) => Start(_ =>
    {
        if (new FileInfo(path).Length > maxBytes) throw TooLong(maxBytes);
        return Task.FromResult(new Transfer.Outcome("", File.ReadAllBytes(path)));
    });

    public void Dispose()
    {
        if (client.IsValueCreated) client.Value.Dispose();
    }

    private static HttpClient Connect(WebOptions options)
    {
        var handler = options.Handler
            ?? new SocketsHttpHandler { UseCookies = false, UseProxy = options.Server is not { IsLoopback: true } };
        // A handler from the options outlives the world, so only one made here is disposed with
        // the client. The client's own timeout is off because Guarded's token covers the body too.
        return new HttpClient(handler, disposeHandler: options.Handler is null) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static IOException TooLong(int maxBytes) => new($"Longer than {maxBytes} bytes");

    private static async Task<byte[]> ReadUpTo(Stream source, int maxBytes, CancellationToken stop)
    {
        var (whole, chunk) = (new MemoryStream(), new byte[ChunkBytes]);
        while (await source.ReadAsync(chunk, stop).ConfigureAwait(false) is > 0 and var count)
        {
            // Checked before the write, so a body of exactly maxBytes passes and the buffer never
            // holds more.
            if (whole.Length + count > maxBytes) throw TooLong(maxBytes);
            whole.Write(chunk, 0, count);
        }

        return whole.ToArray();
    }

    private Transfer Start(Func<CancellationToken, Task<Transfer.Outcome>> work) =>
        new(options.InBackground ? Task.Run(() => Guarded(work)) : Guarded(work));

    private async Task<Transfer.Outcome> Guarded(Func<CancellationToken, Task<Transfer.Outcome>> work)
    {
        using var patience = new CancellationTokenSource(options.Timeout);
        try
        {
            return await work(patience.Token).ConfigureAwait(false);
        }
        catch (Exception problem)
        {
            // The token is asked, not the exception's type, because a cancelled read can surface
            // as different exceptions.
            return new(patience.IsCancellationRequested ? "Timed out" : problem.Message, []);
        }
    }
}
