/*
 * Checks how BackendClient hands the answers of a backend to a game loop: requests return tasks at
 * once, and ticking the host or world completes them. The tests therefore ask, tick, and only then
 * read a result through Answer or RefusalOf, neither of which waits. Timing is tested once against
 * a real silent socket and once with a stepped clock and HeldBackend, which keeps each request
 * open until the test answers it.
 */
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
        // Even the built-in backend may not complete a request before the next tick.
        Assert.False(login.IsCompleted);
        host.Tick();
        var session = Answer(login);

        var pages = Enumerable.Range(0, 20).Select(value =>
        {
            // The submission is not awaited. Each page must show the value set just before it, so
            // a request that overtook another would put a wrong number in the sequence.
            session.SetStatistic("BOARD", value);
            return session.GetLeaderboard("BOARD", 0, 1);
        }).ToList();
        host.Tick();

        Assert.Equal(Enumerable.Range(0, 20), pages.Select(page => Answer(page).Entries[0].Value));
    }

    [Fact]
    public void A_silent_server_holds_up_no_frame_and_fails_at_the_time_limit()
    {
        // Connections to the listener open, but nothing reads or answers them, so only the time
        // limit can end a request. Port 0 picks a free port.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var world = new World(new WorldSettings());
        using var client = new BackendClient(new HttpBackend(new Uri($"http://{silent.LocalEndpoint}")), TimeSpan.FromSeconds(0.3));

        Task[] requests = [client.GetConfig(), client.LoginWithCustomId("device")];
        var ticks = 0;
        for (; !requests.All(request => request.IsCompleted); ticks++)
            world.Tick();

        // Were a tick to wait for an answer, the loop would end after about one tick for each of
        // the two requests.
        Assert.True(ticks > 2);
        Assert.All(requests, request => Assert.Equal(Refusal.Unavailable, RefusalOf(request)));
    }

    [Fact]
    public async Task The_time_limit_runs_from_when_a_request_is_sent_and_not_while_it_waits_its_turn()
    {
        var time = new SteppedTime();
        using var world = new World(new WorldSettings());
        var backend = new HeldBackend();
        using var client = new BackendClient(backend, IBackend.TimeLimit, time);

        var first = client.GetConfig();
        // Asked at once but sent only after the first is answered. It gets its answer 15 seconds
        // after it was asked and 7 after it was sent, so the test tells the two apart only while
        // the limit lies between 8 and 15 seconds.
        var second = client.GetConfig();
        await backend.Sent(1);
        time.Now += TimeSpan.FromSeconds(8);
        backend.Answer(0);
        await backend.Sent(2);
        time.Now += TimeSpan.FromSeconds(7);
        backend.Answer(1);
        var third = client.GetConfig();
        // The third request must have been sent before the clock moves, or the step would not
        // count against it.
        await backend.Sent(3);
        time.Now += IBackend.TimeLimit;

        while (!(first.IsCompleted && second.IsCompleted && third.IsCompleted)) world.Tick();
        Assert.Equal(["0", "1"], [Answer(first)["answer"], Answer(second)["answer"]]);
        Assert.Equal(Refusal.Unavailable, RefusalOf(third));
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
        // The configuration was answered without creating a database file.
        Assert.Empty(folder.GetFiles());

        // Written before the login, the first request here that needs the database.
        File.WriteAllText(Path.Combine(folder.FullName, "backend.db"), "This is not a database, whatever its name says.");
        var login = client.LoginWithCustomId("device");
        host.Tick();
        Assert.Equal(Refusal.Unavailable, RefusalOf(login));
        folder.Delete(recursive: true);
    }

    /// <summary>Answers the configuration request only when told to, with the request's number.</summary>
    private sealed class HeldBackend : IBackend
    {
        private readonly List<TaskCompletionSource<IReadOnlyDictionary<string, string>>> requests = [];
        /// <summary>
        /// Gets one permit for each request. Sent(1) takes none if the request is already there, so
        /// a later wait may wake on that old permit; this is why Sent checks the count again in a
        /// loop.
        /// </summary>
        private readonly SemaphoreSlim sent = new(0);

        /// <summary>Waits until this many requests have been sent.</summary>
        public async Task Sent(int count)
        {
            while (Count() < count) await sent.WaitAsync();
        }

        public void Answer(int request)
        {
            lock (requests) requests[request].SetResult(new Dictionary<string, string> { ["answer"] = $"{request}" });
        }

        public Task<IReadOnlyDictionary<string, string>> GetConfig()
        {
            // Without this option, SetResult would run the waiting continuations inline, inside
            // the lock that Answer holds.
            var request = new TaskCompletionSource<IReadOnlyDictionary<string, string>>(TaskCreationOptions.RunContinuationsAsynchronously);
            lock (requests) requests.Add(request);
            // Released after the request is listed, so that a woken waiter finds the count already
            // raised.
            sent.Release();
            return request.Task;
        }

        public Task<LoginResult> LoginWithCustomId(string customId) => throw new NotSupportedException();

        public Task<SignInResult> SignIn(string name, string password, string? deviceToken) => throw new NotSupportedException();

        public Task<LoginResult> LoginWithToken(string token) => throw new NotSupportedException();

        public Task<PlayerProfile> GetProfile(string ticket) => throw new NotSupportedException();

        public Task SetDisplayName(string ticket, string displayName) => throw new NotSupportedException();

        public Task SetStatistic(string ticket, string name, int value) => throw new NotSupportedException();

        public Task<Leaderboard> GetLeaderboard(string ticket, string name, int start, int count) => throw new NotSupportedException();

        public Task<PlayerData> GetPlayerData(string ticket, string playerId) => throw new NotSupportedException();

        public Task<PlayerData> PatchPlayerData(string ticket, string playerId, IReadOnlyDictionary<string, string> fields) =>
            throw new NotSupportedException();

        public void Dispose() => sent.Dispose();

        private int Count()
        {
            lock (requests) return requests.Count;
        }
    }

    /// <summary>
    /// Throws on an unfinished request, where reading Result would block the thread that has to
    /// tick.
    /// </summary>
    private static T Answer<T>(Task<T> request) =>
        request.IsCompleted ? request.Result : throw new InvalidOperationException("No answer yet.");

    /// <summary>
    /// A task wraps its failure in an AggregateException, hence the inner one. A request that
    /// succeeded or is still running has none, and fails the type check.
    /// </summary>
    private static Refusal RefusalOf(Task request) => Assert.IsType<BackendException>(request.Exception?.InnerException).Refusal;
}
