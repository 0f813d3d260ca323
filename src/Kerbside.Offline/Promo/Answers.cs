/*
 * Builds the JSON bodies of the promo replies from the settings and the Catalogue. FeaturedGames
 * and FurtherGames go through Games, which makes the pictures first and then has Game and Resource
 * write the records; Resources writes media records for the ids asked for, and News wraps games in
 * broadcasts. MediaOf decides from the question's resource_type which files are listed. Made
 * pictures stay in the Catalogue's Media objects, so later replies reuse them.
 */
using System.Text.Json.Nodes;

namespace Kerbside.Offline.Promo;

/// <summary>
/// The bodies of the server's replies. Media addresses start with <paramref name="origin"/>, where it was asked.
/// </summary>
internal sealed class Answers(PromoSettings settings, string origin)
{
    private const int PageSize = 3;
    private const string PublisherPage = Links.StoreWebStart + "developer?id=Lamplight";

    public JsonObject Flags() => new()
    {
        ["enable_kestrae_other"] = Switch(settings.Games),
        ["enable_cash_ad_banner"] = Switch(settings.NetworkBanner),
        ["enable_cash_ad_interstitial"] = Switch(settings.NetworkInterstitial),
        ["enable_cash_ad_rewardedvideo"] = Switch(settings.NetworkRewarded),
        ["enable_offerwall"] = Switch(settings.OfferWall),
        ["enable_moregame_interstitial"] = Switch(settings.MoreGamesInterstitial),
        ["enable_interstitial_pos"] = string.Join(',', settings.InterstitialPositions),
        ["account_id"] = "lamplight",
        ["game_id"] = "kerbside",
        ["account_url"] = PublisherPage,
        ["game_url"] = PromoGame.StorePageOf(App.Identifier),
    };

    public JsonObject FeaturedGames(JsonObject question) => new()
    {
        ["special_games"] = new JsonArray(),
        ["inner_games"] = Games(Catalogue.Featured, question),
        ["ext_games"] = new JsonArray(),
    };

    public JsonObject FurtherGames(JsonObject question)
    {
        // The page comes as text and counts from 1. With five further games, page 1 holds three
        // and page 2 holds two; page 0 or 3 gives an empty list, and a missing or unreadable
        // number throws.
        var page = int.TryParse((string?)question["page"], out var number) ? number : throw new FormatException();
        return new() { ["games"] = Games(Catalogue.Further.Chunk(PageSize).ElementAtOrDefault(page - 1) ?? [], question) };
    }

    /// <summary>
    /// Results keep the order of the question, and an id that matches no game is left out. Each
    /// entry carries its own resource_type, so two games can be asked for different files.
    /// </summary>
    public JsonObject Resources(JsonObject question) => new()
    {
        ["results"] = List(
            from wanted in question["game_ids"]?.AsArray().OfType<JsonObject>() ?? []
            join game in Catalogue.All on (string?)wanted["game_id"] equals game.Id
            select new JsonObject { ["game_id"] = game.Id, ["resources"] = List(MediaOf(game, wanted).Select(Resource)) }),
    };

    /// <summary>
    /// Games are picked by position and two texts name theirs, so reordering Catalogue.Featured
    /// would put the wrong game beside the words.
    /// </summary>
    public JsonObject News() => new()
    {
        ["result"] = !settings.News ? new JsonArray() : new JsonArray(
            Broadcast(1, "Comet Courier is out now. Deliver the post to nine planets!", Catalogue.Featured[0], picture: true),
            Broadcast(2, "Thank you for riding with us. See what else we have made."),
            Broadcast(3, "Tide Tug has a new harbour to tow through.", Catalogue.Featured[1], picture: true, clip: true),
            Broadcast(4, "", Catalogue.Featured[3], picture: true)),
    };

    private static string Switch(bool on) => on ? "on" : "off";

    /// <summary>
    /// A JsonNode can have only one parent, so records are built afresh for each reply and never
    /// shared between lists.
    /// </summary>
    private static JsonArray List(IEnumerable<JsonObject> entries) => [.. entries.Cast<JsonNode>()];

    /// <summary>
    /// Types are matched as the text of the enum's number: "0" is the icon, "4" the clip. Without
    /// resource_type nothing matches.
    /// </summary>
    private static IEnumerable<Media> MediaOf(PromoGame game, JsonObject question) =>
        game.Media.Where(media => question["resource_type"]?.AsArray().Any(type => (string?)type == $"{(int)media.Kind}") == true);

    private JsonArray Games(PromoGame[] games, JsonObject question)
    {
        // A picture's record carries its digest, so the pictures are made now, side by side.
        var unmade = games.SelectMany(game => MediaOf(game, question)).Where(media => media.HasDigest && !media.IsMade).ToList();
        // Reading Bytes is what paints a picture; the call returns once all are done, so Resource
        // finds them ready.
        Parallel.ForEach(unmade, new ParallelOptions { MaxDegreeOfParallelism = 3 }, media => _ = media.Bytes);
        return List(games.Select(game => Game(game, MediaOf(game, question))));
    }

    /// <summary>
    /// The install range divides whole numbers first: 2140 votes give 21, hence 105,000 to 210,000.
    /// A game with a price has no reward set and sends "0" for gtoken.
    /// </summary>
    private JsonObject Game(PromoGame game, IEnumerable<Media> media) => new()
    {
        ["name"] = game.Name.Replace("&", "&amp;"),
        ["game_id"] = game.Id,
        ["gtoken"] = $"{game.Reward}",
        ["gtoken_desc"] = game.Slogan,
        ["price"] = game.Price,
        ["url"] = game.StorePage,
        ["interstitial"] = game.Price == "",
        ["install"] = $"{game.Votes / 100 * 5000:N0}-{game.Votes / 100 * 10000:N0}",
        ["rating_value"] = $"{game.Rating:F1}",
        ["rating_count"] = $"{game.Votes:N0}",
        ["resources"] = List(media.Select(Resource)),
        ["tags"] = new JsonArray(new JsonObject { ["tag_id"] = game.Genre.ToLowerInvariant(), ["name"] = game.Genre }),
    };

    private JsonObject Resource(Media media) => new()
    {
        ["resource_id"] = media.Id,
        ["resource_type"] = (int)media.Kind,
        ["name"] = media.FileName,
        ["size"] = media.HasDigest ? $"{media.Bytes.Length}" : "",
        ["md5"] = media.HasDigest ? media.Md5 : "",
        ["url"] = origin + media.Path,
    };

    /// <summary>
    /// A picture or clip needs a game, and a clip needs one with HasClip, because the indexer would
    /// otherwise run past its four media.
    /// </summary>
    private JsonObject Broadcast(int number, string text, PromoGame? game = null, bool picture = false, bool clip = false) => new()
    {
        ["id"] = $"news-{number}",
        ["content"] = text,
        ["image"] = picture ? origin + game![MediaKind.Cover].Path : "",
        ["video"] = clip ? origin + game![MediaKind.Clip].Path : "",
        ["link"] = game?.StorePage ?? PublisherPage,
        ["sort"] = $"{number}",
        ["type"] = Switch(game is not null),
        ["game"] = game is null ? null : Game(game, []),
    };
}
