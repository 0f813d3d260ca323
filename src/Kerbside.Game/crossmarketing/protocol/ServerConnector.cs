using System.Security.Cryptography;
using System.Text;

namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// The only door to the cross-marketing server. Each request is a routine that sends one signed POST and then calls one
/// of its two callbacks. Retrying is the caller's business.
/// </summary>
public static partial class ServerConnector
{
    private const int LongestReply = 1024 * 1024; // bytes

    /// <summary>A flag request or a page of further games is under way.</summary>
    public static bool inActioning { get; private set; }

    /// <summary>Milliseconds since 1970, in UTC.</summary>
    public static string GetTimeStamp() => new DateTimeOffset(Time.Now).ToUnixTimeMilliseconds().ToString();

    public static string GetSign(string text1, string text2) => GetSHA1(text1 + text2 + Web.Server?.AppSecret + Web.Server?.AppKey);

    /// <summary>
    /// The digest that the server expects: of the characters in order of their codes, spaces left out.
    /// </summary>
    public static string GetSHA1(string input)
    {
        var characters = input.Replace(" ", "").ToCharArray();
        Array.Sort(characters);
        return Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(characters)));
    }

    /// <summary>
    /// Appends the query to <paramref name="url"/>, which must not be logged from then on, and returns the body.
    /// </summary>
    public static string SignConnectUrl(ref string url, object jsonDataPost)
    {
        var (body, timeStamp) = (JsonCustom.ToJson(jsonDataPost), GetTimeStamp());
        url += $"?timestamp={timeStamp}&sign={GetSign(body, timeStamp)}&appkey={Web.Server?.AppKey}";
        return body;
    }

    public static IEnumerable<Wait> Connect<TReply>(
        string api, object jsonDataPost, Action<TReply>? successCallback, Action<string>? failCallback, bool checkActioning = false)
        where TReply : KestraResponseBodyBaseMessage
    {
        // A request that meets the busy flag is told so, and goes out all the same.
        if (checkActioning && inActioning) failCallback?.Invoke(KestraDebug.WaitForLastOneRequest);
        inActioning |= checkActioning;

        var url = Web.Server?.Address + api;
        var body = SignConnectUrl(ref url, jsonDataPost);
        var transfer = Web.Post(url, body, LongestReply);
        yield return Wait.For(transfer.UntilDone());

        if (checkActioning) inActioning = false;
        KestraDebug.Try($"Connect {api}, Exception:", () => Answer(api, body, transfer, successCallback, failCallback));
    }

    /// <summary>For whoever stops the routines: a stopped one cannot clear the busy flag itself.</summary>
    internal static void ForgetRequests() => inActioning = false;

    private static void Answer<TReply>(string api, string body, Transfer transfer, Action<TReply>? succeed, Action<string>? fail)
        where TReply : KestraResponseBodyBaseMessage
    {
        var text = transfer.Text;
        if (transfer.Error != "")
        {
            fail?.Invoke($"www.Error:{transfer.Error} www.Text {KestraDebug.Excerpt(text)}");
        }
        else if (JsonCustom.ToObject<TReply>(text) is { code: KestraResponseBodyBaseMessage.SuccessCode } reply)
        {
            KestraDebug.Try($"End Connect:{api} success callback Error:", () =>
            {
                reply.ExplainValues();
                succeed?.Invoke(reply);
            }, withStack: true);
        }
        else
        {
            var excerpt = KestraDebug.Excerpt(text);
            KestraDebug.LogError($"Fail Request: json:({body}). ignoreSSLCertificate:(False). error:(). Text:({excerpt})");
            fail?.Invoke(" www.Text " + excerpt);
        }
    }
}
