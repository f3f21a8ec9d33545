using System.Net;
using System.Net.Http.Headers;
using Corvel.Platform;
using Corvel.Server;

namespace Corvel.Backend.Tests;

/// <summary>What only shows on the wire or in a real process.</summary>
public sealed class ServerTests : IAsyncDisposable
{
    private readonly Deployment deployment = new();

    public ValueTask DisposeAsync() => deployment.DisposeAsync();

    [Fact]
    public async Task Malformed_requests_are_refused_and_change_nothing()
    {
        var (id, ticket) = await deployment.InProcess().LoginWithCustomId("device");
        using var http = await Client(ticket);
        var before = await deployment.Dump();
        (string Request, string Body, int Status)[] cases =
        [
            ("POST login/custom", "", 400),
            ("POST login/custom", "null", 400),
            ("POST login/custom", "[]", 400),
            ("POST login/custom", "{}", 400),
            ("POST login/custom", """{"customId": "cut""", 400),
            ("POST login/custom", """{"customId": null}""", 400),
            ("POST login/custom", """{"customId": 7}""", 400),
            ("POST login/custom", """{"customId": "\ud800"}""", 400),
            ("POST accounts/sign-in", """{"name": "Ada"}""", 400),
            ("POST login/social", """{"token": "made up"}""", 401),
            ("PUT statistics/A", "{}", 400),
            ("PUT statistics/A", """{"value": "5"}""", 400),
            ("PUT statistics/A", """{"value": 1.5}""", 400),
            ("PUT statistics/A", """{"value": 2147483648}""", 400),
            ("GET leaderboards/A?start=x", "", 400),
            ("GET leaderboards/A?count=-1", "", 400),
            ($"PATCH players/{id}/data", """{"data": {"a": "1", "b": 2}}""", 400),
            ($"PATCH players/{id}/data", """{"data": {"a": "1", "b": null}}""", 400),
            ($"PATCH players/{id}/data", """{"data": {"a": "1", "\ud800": "2"}}""", 400),
            ($"PATCH players/{id}/data", $$$"""{"data": {"a": "{{{new string('x', 5_000_000)}}}"}}""", 413),
            ("GET players/nobody/data", "", 403),
            ("DELETE profile", "", 405),
        ];

        foreach (var (line, body, status) in cases)
        {
            foreach (var chunked in (bool[])[false, true])
            {
                var words = line.Split(' ');
                using var request = new HttpRequestMessage(HttpMethod.Parse(words[0]), words[1]) { Content = new StringContent(body) };
                request.Headers.TransferEncodingChunked = chunked;
                using var response = await http.SendAsync(request);
                Assert.True(status == (int)response.StatusCode, $"{line} {body[..Math.Min(body.Length, 60)]} got {response.StatusCode}");
            }
        }
        Assert.Equal(before, await deployment.Dump());
    }

    [Fact]
    public async Task Answers_use_the_documented_names()
    {
        var (id, ticket) = await deployment.InProcess().LoginWithCustomId("device");
        using var http = await Client(ticket);

        await http.PutAsync("profile/display-name", new StringContent("""{"displayName": "Star_FR"}"""));
        var submitted = await http.PutAsync("statistics/A", new StringContent("""{"value": 7}"""));

        Assert.Equal(HttpStatusCode.OK, submitted.StatusCode);
        Assert.Equal(
            $$"""{"entries":[{"position":0,"value":7,"displayName":"Star_FR","playerId":"{{id}}"}]}""",
            await http.GetStringAsync("leaderboards/A"));
    }

    [Fact]
    public async Task A_spoilt_configuration_file_leaves_the_last_good_values()
    {
        var backend = await deployment.OverHttp();

        File.WriteAllText(deployment.ConfigPath, """{"GREETING": "half-typ""");
        File.SetLastWriteTimeUtc(deployment.ConfigPath, deployment.Time.Now.UtcDateTime);

        Assert.Equal("hello", (await backend.GetConfig())["GREETING"]);
    }

    [Fact]
    public async Task An_acknowledged_write_survives_a_kill()
    {
        var server = new ServerProcess(deployment.Location);
        using var backend = new HttpBackend(server.Address);
        LoginResult login;
        using (server)
        {
            login = await backend.LoginWithCustomId("device");
            await backend.PatchPlayerData(login.Ticket, login.PlayerId, new Dictionary<string, string> { ["save"] = "kept" });
        }

        Assert.Equal(Refusal.Unavailable, (await Assert.ThrowsAsync<BackendException>(backend.GetConfig)).Refusal);
        Assert.Equal("kept", (await deployment.InProcess().GetPlayerData(login.Ticket, login.PlayerId)).Data["save"]);
    }

    private async Task<HttpClient> Client(string ticket) => new(new SocketsHttpHandler { UseProxy = false })
    {
        BaseAddress = await deployment.Serve(),
        DefaultRequestHeaders = { Authorization = new AuthenticationHeaderValue("Bearer", ticket) },
    };
}
