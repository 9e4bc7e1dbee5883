/*
 * Checks the token that JwtHelper makes: the exact text of its header and claims, its signature,
 * its alphabet and the escaping of claim values. The host is built on a stepped calendar, so a
 * test can move the date before a token is generated and compare the issue time with Clock.UtcNow.
 */
using System.Text;
using HalvexSocial.Chat;

namespace Ringside.Game.Tests.Chat;

public sealed class JwtHelperTests : IDisposable
{
    private readonly SteppedClock _calendar = new();
    private readonly HeadlessHost _host;

    public JwtHelperTests() => _host = new(new HostOptions { WallClock = _calendar });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(4367)] // December 2037: the expiry no longer fits in 32 bits.
    public void A_token_is_a_signed_header_and_claims_in_a_fixed_order(int daysLater)
    {
        _calendar.Advance(TimeSpan.FromDays(daysLater));
        var parts = JwtHelper.GenerateJwtToken("user-1", "game-1", "secret").Split('.');
        var claims = Decode(parts[1]);
        // Read from the token first so that the expected claims can be built around it; it is
        // compared with the clock separately.
        var iat = long.Parse(claims.Split("\"iat\":")[1].Split(',')[0]);

        Assert.Equal("""{"alg":"HS256","typ":"JWT"}""", Decode(parts[0]));
        // The lifetime is 31104000 s, which is 360 days of 86400 s.
        Assert.Equal($$"""{"sub":"user-1","iss":"game-1","iat":{{iat}},"exp":{{iat + 31104000}}}""", claims);
        Assert.Equal((long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds, iat);
        Assert.Equal(JwtHelper.CreateSignature(parts[0] + "." + parts[1], "secret"), parts[2]);
        // These characters belong to plain base64; the token must use the url form without
        // padding.
        Assert.DoesNotContain(string.Concat(parts), c => c is '+' or '/' or '=');
    }

    [Theory]
    [InlineData("plain-id_42", "\"plain-id_42\"")]
    [InlineData("a\"b\\c", "\"a\\\"b\\\\c\"")]
    [InlineData("line\nbreak", "\"line\\u000abreak\"")]
    public void Claim_texts_are_escaped_only_where_json_needs_it(string value, string written)
    {
        Assert.Equal(
            "{\"sub\":" + written + "}",
            JwtHelper.SerializeJson(new Dictionary<string, string> { ["sub"] = value })
        );
    }

    /// <summary>
    /// Undoes the url alphabet and restores the padding by rounding the length up to a multiple of
    /// 4: 38 characters become 40, with two '=' added.
    /// </summary>
    private static string Decode(string part) =>
        Encoding.UTF8.GetString(
            Convert.FromBase64String(part.Replace('-', '+').Replace('_', '/').PadRight((part.Length + 3) / 4 * 4, '='))
        );
}
