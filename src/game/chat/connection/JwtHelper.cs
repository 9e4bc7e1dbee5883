using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace HalvexSocial.Chat;

/// <summary>The chat server's connection token: a JSON web token signed with HMAC-SHA256, good for 360 days.</summary>
public static class JwtHelper
{
    private const long LifetimeSeconds = 31104000;

    public static string GenerateJwtToken(string userId, string gameId, string gameSecret)
    {
        var header = new OrderedDictionary<string, string> { ["alg"] = "HS256", ["typ"] = "JWT" };
        var issuedAt = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var claims = new OrderedDictionary<string, object>
        {
            ["sub"] = userId,
            ["iss"] = gameId,
            ["iat"] = issuedAt,
            ["exp"] = issuedAt + LifetimeSeconds,
        };
        var input =
            Base64UrlEncode(Encoding.UTF8.GetBytes(SerializeJson(header)))
            + "."
            + Base64UrlEncode(Encoding.UTF8.GetBytes(SerializeJson(claims)));
        return input + "." + CreateSignature(input, gameSecret);
    }

    /// <summary>A flat object with its members in the given order, compact.</summary>
    public static string SerializeJson(IEnumerable<KeyValuePair<string, string>> members) =>
        SerializeJson(members.Select(member => new KeyValuePair<string, object>(member.Key, member.Value)));

    /// <summary>Texts are quoted, anything else is written in its invariant form.</summary>
    public static string SerializeJson(IEnumerable<KeyValuePair<string, object>> members)
    {
        var json = new StringBuilder("{");
        foreach (var (key, value) in members)
        {
            if (json.Length > 1)
                json.Append(',');
            Quote(json, key).Append(':');
            if (value is string text)
                Quote(json, text);
            else
                json.Append(Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        return json.Append('}').ToString();
    }

    public static string Base64UrlEncode(byte[] bytes) =>
        Convert.ToBase64String(bytes).Replace('+', '-').Replace('/', '_').TrimEnd('=');

    public static string Base64UrlEncode(string text) => Base64UrlEncode(Encoding.UTF8.GetBytes(text));

    public static string CreateSignature(string input, string secret) =>
        Base64UrlEncode(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(input)));

    // Escapes only what JSON demands, so that an ordinary id is written exactly as it stands.
    private static StringBuilder Quote(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var c in text)
        {
            _ = c switch
            {
                '"' => json.Append("\\\""),
                '\\' => json.Append("\\\\"),
                < ' ' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                _ => json.Append(c),
            };
        }
        return json.Append('"');
    }
}
