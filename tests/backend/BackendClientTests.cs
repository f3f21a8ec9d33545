using System.Net;
using System.Net.Sockets;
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

    private static T Answer<T>(Task<T> request) =>
        request.IsCompleted ? request.Result : throw new InvalidOperationException("No answer yet.");

    private static Refusal RefusalOf(Task request) => Assert.IsType<BackendException>(request.Exception?.InnerException).Refusal;
}
