/*
 * Checks the honor wall's two requests, listing and granting, against a local server with prepared
 * answers. Callbacks add lines to the fixture's Reports, and the tests step the host until the
 * expected lines have arrived. The bodies the server received are then read back to check their
 * signature and members.
 */
using HalvexSocial.HonorWalls;
using static Ringside.Game.Tests.SocialServices.SocialFixture;

namespace Ringside.Game.Tests.SocialServices;

public sealed class HonorWallTests : IDisposable
{
    private readonly SocialFixture _social = new();

    public void Dispose() => _social.Dispose();

    [Fact]
    public void The_list_and_a_grant_are_signed_envelopes_with_nothing_else_but_the_id()
    {
        _social.Server.Answer(Api + "/honorwall", """[{"id":4,"name":"First blood","unlocked_at":1700000000}]""");
        _social.Server.Answer(Api + "/honorwall/grant", """{"anything":true}""", 201);

        HonorWall.Instance.GetHonors(honors => _social.Reports.Add($"{honors![0].name} {honors[0].unlocked_at}"), null);
        Assert.Equal("First blood 1700000000", _social.SingleReport());
        HonorWall.Instance.GrantHonor(4, _social.Report("granted"), _social.Report<string>("error"));
        // The report of the list is still in Reports, so the grant is done when there are two.
        _social.Host.RunUntil(() => _social.Reports.Count == 2);

        Assert.Equal("granted", _social.Reports[1]);
        var (list, grant) = (
            Assert.Single(_social.Sent("/honorwall")),
            Assert.Single(_social.Sent("/honorwall/grant"))
        );
        AssertSigned(list);
        AssertSigned(grant);
        Assert.Equal(4, Body(grant)["id"]!.GetValue<int>());
        // The sort key is false for all members but id, and OrderBy is stable, so id moves to the
        // end and the others keep their order for the comparison.
        Assert.Equal(
            [.. Body(list).AsObject().Select(member => member.Key), "id"],
            Body(grant).AsObject().Select(member => member.Key).OrderBy(key => key == "id")
        );
    }

    /// <summary>
    /// Failure texts depend on status and body: a 500 with an empty or null body has no error code
    /// to read, while a 204 is an error with no text. A 201 counts as success, but its body is not
    /// read, so the honors are null.
    /// </summary>
    [Theory]
    [InlineData(500, """{"error_code":12,"msg":"No such honor"}""", "error No such honor")]
    [InlineData(500, "{}", "error ")]
    [InlineData(500, "", "error Error code is null")]
    [InlineData(500, "null", "error Error code is null")]
    [InlineData(502, "<html>", "error Error parsing response, error: '<' is an invalid start of a value.")]
    [InlineData(200, "<html>", "error '<' is an invalid start of a value.")]
    [InlineData(204, "", "error ")]
    [InlineData(201, """[{"id":4}]""", "honors none")]
    public void Every_answer_ends_in_one_report(int status, string body, string report)
    {
        _social.Server.Answer(Api + "/honorwall", body, status);

        HonorWall.Instance.GetHonors(
            honors => _social.Reports.Add("honors " + (honors is null ? "none" : honors.Count)),
            _social.Report<string>("error")
        );

        Assert.StartsWith(report, _social.SingleReport());
    }

    [Fact]
    public void No_server_ends_in_one_error()
    {
        using var social = NewRefusing();
        HonorWall.Instance.GrantHonor(1, social.Report("granted"), social.Report<string>("error"));
        Assert.StartsWith("error ", social.SingleReport());
    }

    private SocialFixture NewRefusing()
    {
        // The first fixture is closed before another is built. The class disposes it again after
        // the test, so its Dispose must bear a second call.
        _social.Dispose();
        return new(production: Refusing());
    }
}
