using System.Text.Json;
using System.Text.Json.Serialization;
using Kerbside.Offline.Promo;

namespace Kerbside.Offline;

/// <summary>
/// What the <c>--services</c> file says. The defaults are the shipped game's, and every part may be left out.
/// </summary>
public sealed record ServiceSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public AdSettings Ads { get; init; } = new();

    public PromoSettings Promo { get; init; } = new();

    /// <exception cref="FormatException">Says where the fault is but not what stands there, since that may be
    /// a key.</exception>
    public static ServiceSettings Parse(string json)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<ServiceSettings>(json, Format) ?? throw new FormatException("It holds no settings.");
            _ = settings.Promo.ToWebOptions();
            return settings;
        }
        catch (ArgumentException exception)
        {
            throw new FormatException(exception.Message);
        }
        catch (JsonException exception)
        {
            throw new FormatException($"Line {exception.LineNumber + 1} is not understood, at {exception.Path}.");
        }
    }
}

/// <summary>How the ad network answers for one kind of ad.</summary>
public enum AdSupply
{
    Fill,
    NoFill,

    /// <summary>A full-screen ad is offered and then cannot be shown; a banner cannot be loaded.</summary>
    Fail,
}

public sealed record AdSettings
{
    public string AppKey { get; init; } = "sample-app-key";

    public AdSupply Rewarded { get; init; } = AdSupply.Fill;

    public AdSupply Interstitial { get; init; } = AdSupply.NoFill;

    public AdSupply Banner { get; init; } = AdSupply.NoFill;

    // A record would print its key.
    public override string ToString() => $"Rewarded {Rewarded}, interstitial {Interstitial}, banner {Banner}";
}
