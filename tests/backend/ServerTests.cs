using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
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
    public async Task A_chunk_of_an_impossible_size_is_a_bad_request()
    {
        var address = await deployment.Serve();
        using var client = new TcpClient(address.Host, address.Port);
        client.GetStream().Write("POST /login/custom HTTP/1.1\r\nHost: x\r\nTransfer-Encoding: chunked\r\n\r\nffffffffff\r\nab"u8);

        Assert.StartsWith("HTTP/1.1 400", await new StreamReader(client.GetStream()).ReadLineAsync());
    }

    [Fact]
    public void A_mistyped_address_is_not_taken_for_a_file() =>
        Assert.DoesNotContain("hush", Assert.Throws<ArgumentException>(() => Database.Open("postgresq://ada:hush@host/game")).Message);

    [Theory]
    [InlineData("config", """{"DURATION_SPIN": null}""")]
    [InlineData("board", """{"entries": [null]}""")]
    [InlineData("board", """{"entries": [{"position": 0}]}""")]
    [InlineData("data", """{"data": {"data_part1": null}}""")]
    [InlineData("data", "<html>Welcome to the hotel's network</html>")]
    public async Task A_damaged_answer_counts_as_none(string asked, string body)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var backend = new HttpBackend(new Uri($"http://{listener.LocalEndpoint}"));
        Task request = asked switch
        {
            "config" => backend.GetConfig(),
            "board" => backend.GetLeaderboard("ticket", "A", 0, 1),
            _ => backend.GetPlayerData("ticket", "me"),
        };
        using var connection = await listener.AcceptSocketAsync();
        await connection.ReceiveAsync(new byte[4096]);
        connection.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        Assert.Equal(Refusal.Unavailable, (await Assert.ThrowsAsync<BackendException>(() => request)).Refusal);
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_strangers_wrong_passwords_slow_his_guesses_and_never_the_owners_sign_in(bool onPostgres)
    {
        if (onPostgres) await deployment.UsePostgres();
        var server = await deployment.Serve();
        using HttpClient stranger = Loopback.From("127.0.0.2", server), owner = Loopback.From("127.0.0.3", server);
        Assert.Equal(HttpStatusCode.OK, await SignIn(owner, "long secret"));

        List<HttpStatusCode> guesses = [];
        for (var guess = 0; guess <= Accounts.FailuresBeforeLock; guess++) guesses.Add(await SignIn(stranger, $"guess {guess}"));

        Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.Unauthorized, Accounts.FailuresBeforeLock), HttpStatusCode.TooManyRequests], guesses);
        Assert.Equal(HttpStatusCode.OK, await SignIn(owner, "long secret"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await SignIn(stranger, "long secret"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await SignIn(stranger, "long secret", claimedAddress: "127.0.0.3"));
        deployment.Time.Now += TimeSpan.FromSeconds(2);
        Assert.Equal(HttpStatusCode.Unauthorized, await SignIn(stranger, "guess again"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await SignIn(stranger, "long secret"));
        Assert.Equal(HttpStatusCode.OK, await SignIn(owner, "long secret"));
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

    private static async Task<HttpStatusCode> SignIn(HttpClient client, string password, string? claimedAddress = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "accounts/sign-in")
        {
            Content = new StringContent($$"""{"name": "Ada", "password": "{{password}}"}"""),
        };
        if (claimedAddress is not null) request.Headers.Add("X-Forwarded-For", claimedAddress);
        using var response = await client.SendAsync(request);
        return response.StatusCode;
    }

    private async Task<HttpClient> Client(string ticket) => new(new SocketsHttpHandler { UseProxy = false })
    {
        BaseAddress = await deployment.Serve(),
        DefaultRequestHeaders = { Authorization = new AuthenticationHeaderValue("Bearer", ticket) },
    };
}
