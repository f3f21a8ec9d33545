using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvel.Platform;

namespace Corvel.Backend.Tests;

public sealed class BackendClientTests
{
    [Fact]
    public void Answers_arrive_on_the_next_tick_in_the_order_asked()
    {
        using var host = new HeadlessHost();
        using var client = BackendClient.For(server: null, dataFolder: null);
        var login = client.LoginWithCustomId("device");
        Assert.False(login.IsCompleted);
        host.Tick();
        var session = Answer(login);

        var pages = Enumerable.Range(0, 20).Select(value =>
        {
            session.SetStatistic("BOARD", value);
            return session.GetLeaderboard("BOARD", 0, 1);
        }).ToList();
        host.Tick();

        Assert.Equal(Enumerable.Range(0, 20), pages.Select(page => Answer(page).Entries[0].Value));
    }

    [Fact]
    public void A_silent_server_holds_up_no_frame_and_fails_at_the_time_limit()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var world = new World(new WorldSettings());
        using var client = new BackendClient(new HttpBackend(new Uri($"http://{silent.LocalEndpoint}")), TimeSpan.FromSeconds(0.3));

        Task[] requests = [client.GetConfig(), client.LoginWithCustomId("device")];
        var ticks = 0;
        for (; !requests.All(request => request.IsCompleted); ticks++)
            world.Tick();

        Assert.True(ticks > 2);
        Assert.All(requests, request => Assert.Equal(Refusal.Unavailable, RefusalOf(request)));
    }

    [Fact]
    public void The_built_in_database_is_opened_only_when_needed_and_a_damaged_one_is_a_refusal()
    {
        var folder = Directory.CreateTempSubdirectory("corvel-client-");
        using var host = new HeadlessHost();
        using var client = BackendClient.For(server: null, folder.FullName);

        var config = client.GetConfig();
        host.Tick();
        Assert.NotEmpty(Answer(config));
        Assert.Empty(folder.GetFiles());

        File.WriteAllText(Path.Combine(folder.FullName, "backend.db"), "This is not a database, whatever its name says.");
        var login = client.LoginWithCustomId("device");
        host.Tick();
        Assert.Equal(Refusal.Unavailable, RefusalOf(login));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{"entries": [null], "data": {"data_part1": null}}""")]
    [InlineData(200, """{"entries": [{"position": "first"}], "data": []}""")]
    [InlineData(401, "<html>")]
    [InlineData(302, "")]
    public async Task A_damaged_answer_counts_as_none(int status, string body)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var backend = new HttpBackend(new Uri($"http://{server.LocalEndpoint}"));
        foreach (var ask in (Func<Task>[])[() => backend.GetLeaderboard("ticket", "BOARD", 0, 1), () => backend.GetPlayerData("ticket", "me")])
        {
            var request = ask();
            using var client = server.AcceptTcpClient();
            var head = new StreamReader(client.GetStream());
            while (!string.IsNullOrEmpty(head.ReadLine())) { }
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            Assert.Equal(Refusal.Unavailable, (await Assert.ThrowsAsync<BackendException>(() => request)).Refusal);
        }
    }

    private static T Answer<T>(Task<T> request) =>
        request.IsCompleted ? request.Result : throw new InvalidOperationException("No answer yet.");

    private static Refusal RefusalOf(Task request) => Assert.IsType<BackendException>(request.Exception?.InnerException).Refusal;
}
