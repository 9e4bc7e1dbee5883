using System.Security.Cryptography;
using System.Text;
using Ringside.Engine.Net;

namespace HalvexSDK;

/// <summary>Builds requests as the publisher's servers want them: JSON, signed with the game secret.</summary>
internal static class SignedCall
{
    /// <summary>A request without a body carries the signature of an empty one.</summary>
    public static HttpCall Create(string method, string url, string? body, string gameId, string secret, int timeout) =>
        new(method, url)
        {
            Body = body,
            TimeoutSeconds = timeout,
            Headers =
            {
                ["Content-Type"] = "application/json",
                // The servers expect this, and a plain body all the same.
                ["Content-Encoding"] = "gzip",
                ["Authorization"] = Sign(body ?? "", secret),
                ["GameID"] = gameId,
            },
        };

    private static string Sign(string body, string secret) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(body)));
}
