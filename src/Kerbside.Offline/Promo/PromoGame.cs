using System.Security.Cryptography;
using Kerbside.Offline.Pages;

namespace Kerbside.Offline.Promo;

/// <summary>The client's numbers for its resource types.</summary>
internal enum MediaKind { Icon, Cover, Rectangle, FullScreen, Clip }

/// <summary>A game that does not exist. Its <paramref name="Hero"/> is drawn in a square of 120.</summary>
internal sealed record PromoGame(string Name, string Slogan, string Genre, float Rating, int Votes, Scenery Scenery, Drawing Hero)
{
    /// <summary>Coins on the offer wall.</summary>
    public int Reward { get; init; }

    public string Price { get; init; } = "";

    public bool HasClip { get; init; }

    public string Id => string.Concat(Name.Where(char.IsLetter)).ToLowerInvariant();

    public string Package => "example.lamplight." + Id;

    public string StorePage => StorePageOf(Package);

    public Media[] Media => LazyInitializer.EnsureInitialized(ref field, () =>
        [.. Enum.GetValues<MediaKind>().Where(kind => HasClip || kind != MediaKind.Clip).Select(kind => new Media(this, kind))]);

    public Media this[MediaKind kind] => Media[(int)kind];

    public static string StorePageOf(string package) => $"{Links.StoreWebStart}details?id={package}";
}

/// <summary>A file on the server, made when it is first wanted and then kept.</summary>
internal sealed class Media(PromoGame game, MediaKind kind)
{
    private readonly Lazy<byte[]> bytes = new(() => Artwork.Make(game, kind));

    public MediaKind Kind => kind;

    public string Id => $"{game.Id}-{kind}".ToLowerInvariant();

    public string FileName => Id + kind switch { MediaKind.Icon => ".png", MediaKind.Clip => ".avi", _ => ".jpg" };

    public string Path => "/media/" + FileName;

    /// <summary>Clips take too long to make for the list to wait for them.</summary>
    public bool HasDigest => kind != MediaKind.Clip;

    public bool IsMade => bytes.IsValueCreated;

    public byte[] Bytes => bytes.Value;

    public string Md5 => field ??= Convert.ToHexStringLower(MD5.HashData(Bytes));

    public static Media? Find(string path) =>
        Catalogue.All.SelectMany(game => game.Media).FirstOrDefault(media => media.Path == path);
}
