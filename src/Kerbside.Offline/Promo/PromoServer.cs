/*
 * Answers HTTP requests in memory. A request without content is a media download found by its
 * path; one with content is a JSON question that must pass the signature check before it is
 * parsed, matched against the game's bundle and routed by path. Refusals travel as status 200 with
 * a code in the JSON, while an unknown path or medium gives 404. The queue of reports is the only
 * state that requests change.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;

namespace Kerbside.Offline.Promo;

/// <summary>
/// The bundled cross-marketing server. It is the client's message handler, so it opens no port, and it answers at once.
/// </summary>
public sealed class PromoServer(PromoSettings settings) : HttpMessageHandler
{
    public const string Address = "https://games.lamplight.example:443";

    private const int MostReportsKept = 1000;

    private static readonly string[] ReportPaths =
    [
        "/statistic/resource/show", "/statistic/resource/click", "/statistic/game/start", "/statistic/game/install",
        "/statistic/game/innerinstall", "/statistic/game/innerfirstclick", "/statistic/game/inneratclick",
        "/statistic/game/broadcast/show", "/statistic/game/favorite",
    ];

    private readonly ConcurrentQueue<(string Path, JsonObject Body)> reports = [];

    /// <summary>The latest of the reports that were properly signed, oldest first.</summary>
    public IReadOnlyCollection<(string Path, JsonObject Body)> Reports => reports;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var address = request.RequestUri!;
        if (request.Content is null) return Reply(Media.Find(address.AbsolutePath)?.Bytes);

        var body = await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        var answer = IsSigned(address, body) ? Answer(address, body) : Refusal("1001", "bad signature");
        return Reply(answer is null ? null : Encoding.UTF8.GetBytes(answer.ToJsonString()));
    }

    private static HttpResponseMessage Reply(byte[]? body) =>
        new(body is null ? HttpStatusCode.NotFound : HttpStatusCode.OK) { Content = new ByteArrayContent(body ?? []) };

    private static JsonObject Refusal(string code, string reason) => new() { ["code"] = code, ["msg"] = reason };

    private bool IsSigned(Uri address, string body)
    {
        var query = HttpUtility.ParseQueryString(address.Query);
        // The characters are sorted by code value, so their order in the request does not matter.
        // Body "c a", timestamp "21", secret "s" and key "k" give "12acks", which is then hashed.
        var signed = string.Concat((body + query["timestamp"] + settings.AppSecret + settings.AppKey)
            .Where(letter => letter != ' ').Order());
        var expected = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(signed)));
        return query["appkey"] == settings.AppKey && query["timestamp"] is { Length: > 0 } && query["sign"] == expected;
    }

    /// <summary>Null for a path that does not exist.</summary>
    private JsonObject? Answer(Uri address, string body)
    {
        try
        {
            // Valid JSON that is no object, such as a list or null, ends up in the catch below
            // with malformed text.
            var question = JsonNode.Parse(body) as JsonObject ?? throw new JsonException();
            // A missing or null bundle passes. One that is not a string makes the cast throw,
            // which becomes 1002 and not 2001.
            if (question["bundle"] is { } bundle && (string?)bundle != App.Identifier) return Refusal("2001", "unknown game");

            var answer = Route(address.AbsolutePath, question, new Answers(settings, address.GetLeftPart(UriPartial.Authority)));
            // Add throws an ArgumentException for a key that is already there, and the filter
            // below lets it through, so an answer must not bring its own code or msg.
            answer?.Add("code", "0000");
            answer?.Add("msg", "ok");
            return answer;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or FormatException)
        {
            return Refusal("1002", "bad request");
        }
    }

    private JsonObject? Route(string path, JsonObject question, Answers answers) => path switch
    {
        "/game/kestrae/enable" => answers.Flags(),
        "/game/kestrae/active/list" => answers.FeaturedGames(question),
        "/game/kestrae/inactive/list" => answers.FurtherGames(question),
        "/game/resource/list" => answers.Resources(question),
        "/game/broadcast" => answers.News(),
        _ => ReportPaths.Contains(path) ? Record(path, question) : null,
    };

    private JsonObject Record(string path, JsonObject report)
    {
        reports.Enqueue((path, report));
        // Each call adds one report and drops at most one: the 1001st pushes out the oldest.
        if (reports.Count > MostReportsKept) reports.TryDequeue(out _);
        // This must be a new object each time, since Answer adds the code and message to it.
        return [];
    }
}
