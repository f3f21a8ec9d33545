/*
 * Floods real servers, started by a Deployment, with sign-ins and logins from many addresses, and
 * checks what the other players still get. An address is either a loopback client's own or one
 * forwarded through a client that plays the proxy. Limits, ClientLimits and PasswordIterations
 * have to be set before Serve, which reads them as it builds the server. Most answers are gathered
 * first and judged once the load is over. The memory test runs the server in a process of its own
 * instead, and the device test calls the backend without HTTP.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Corvel.Server;
using static Corvel.Backend.Tests.Wire;

namespace Corvel.Backend.Tests;

/// <summary>A crowd of addresses, each within its own limits, behind a known proxy: what it must not take from the others.</summary>
[Collection(nameof(LimitTests))]
public sealed class CrowdTests : IAsyncDisposable
{
    private const string Password = "correct horse";
    /// <summary>
    /// The proxy's client and KnownProxies have to name the same address, or the forwarded ones
    /// would not be believed and the crowd would count as one client.
    /// </summary>
    private const string ProxyAddress = "127.0.0.5";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's
    /// database or limits.
    /// </summary>
    private readonly Deployment deployment = new();

    public ValueTask DisposeAsync() => deployment.DisposeAsync();

    /// <summary>A /64 of its own, in a /48 of its own, for each number.</summary>
    private static string Stranger(int number) => $"2001:db8:{number >> 16:x}:{number & 0xffff:x}::7";

    [Fact]
    public async Task A_flood_from_300_addresses_leaves_a_returning_player_and_a_new_device_answered_within_2_s()
    {
        (deployment.Limits, deployment.PasswordIterations) = (new(), null);
        deployment.ClientLimits = new ClientLimits { KnownProxies = [IPAddress.Parse(ProxyAddress)] };
        var server = await deployment.Serve();
        using var proxy = Loopback.From(ProxyAddress, server);
        // Ada's token is kept, so that she can come back later as a known device. Bea's is
        // dropped, so that each later sign-in of hers is a new device on an existing account.
        var device = (await SignIn(proxy, "Ada", Password, forwardedFor: "198.51.100.1")).DeviceToken!;
        Assert.Equal(HttpStatusCode.OK, (await SignIn(proxy, "Bea", Password, forwardedFor: "198.51.100.2")).Status);
        var idle = new List<TimeSpan>();
        for (var turn = 0; turn < 3; turn++) idle.Add(await Timed(() => SignIn(proxy, "Ada", Password, device, "198.51.100.1")));
        // A new device waits for the turns of those ahead of it and then has its own: one and a half hashes' time, or 2 s where
        // a sign-in takes a third of a second alone. A machine that is slower, or busy with other work, gets six of its own.
        var bound = TimeSpan.FromSeconds(Math.Max(2, 6 * idle.Order().ElementAt(1).TotalSeconds));

        var stop = new CancellationTokenSource();
        // ToArray starts the tasks here. Select alone is lazy, and the flood would begin only when
        // WhenAll enumerates it, after the measuring.
        var flood = Enumerable.Range(0, 300).Select(number => Task.Run(async () =>
        {
            var answers = new List<Answer>();
            for (var attempt = 0; attempt < 40 && !stop.IsCancellationRequested; attempt++)
            {
                // One task keeps one address and changes the name, so each attempt asks for a new
                // account: number 299 signs in from 2001:db8:0:12b::7 as "crowd 299 0", "crowd 299
                // 1" and so on.
                var answer = await SignIn(proxy, $"crowd {number} {attempt}", Password, forwardedFor: Stranger(number));
                answers.Add(answer);
                // Each address keeps within its limits: it waits as long as it is told to.
                if (answer.RetryAfter is { } wait) await Pause(TimeSpan.FromSeconds(Math.Min(wait.TotalSeconds, 5)), stop.Token);
            }
            return answers;
        })).ToArray();
        // Lets the crowd pile up before the first measurement, which would otherwise meet a nearly
        // idle server.
        await Pause(TimeSpan.FromSeconds(1), stop.Token);

        var returning = new List<(HttpStatusCode, TimeSpan)>();
        var newDevice = new List<(Answer, TimeSpan)>();
        for (var turn = 0; turn < 5; turn++)
        {
            var clock = Stopwatch.StartNew();
            // A tuple is filled from left to right, so the clock is read after the answer has
            // come, not before the request is sent.
            returning.Add(((await SignIn(proxy, "Ada", Password, device, "198.51.100.1")).Status, clock.Elapsed));
            clock.Restart();
            newDevice.Add((await SignIn(proxy, "Bea", Password, forwardedFor: $"198.51.100.{10 + turn}"), clock.Elapsed));
        }
        // Cuts the pauses short and keeps further attempts from starting; requests already sent
        // are still answered. Pause swallows the cancellation, so the tasks end normally and
        // WhenAll gets their lists.
        await stop.CancelAsync();
        var crowd = (await Task.WhenAll(flood)).SelectMany(answers => answers).ToList();

        // Comparing the tuple with its own Item2 leaves only the status to differ. A returning
        // device has to be let in, not merely answered.
        Assert.All(returning, signIn => Assert.True(
            signIn == (HttpStatusCode.OK, signIn.Item2) && signIn.Item2 < bound, $"The owner got {signIn.Item1} in {signIn.Item2.TotalSeconds:0.00} s; the bound is {bound.TotalSeconds:0.00} s."));
        Assert.All(newDevice, signIn => Assert.True(signIn.Item2 < bound, $"A new device waited {signIn.Item2.TotalSeconds:0.00} s; the bound is {bound.TotalSeconds:0.00} s."));
        // A new device may be turned away as long as it is told when to return; only a long wait
        // or another status fails.
        Assert.All(newDevice, signIn => Assert.True(
            signIn.Item1.Status == HttpStatusCode.OK || signIn.Item1 is { Status: HttpStatusCode.ServiceUnavailable, RetryAfter: not null }));
        // The crowd was more than the hashing could take, and what was refused was told when to come back.
        Assert.Contains(crowd, answer => answer.Status == HttpStatusCode.ServiceUnavailable);
        // The flood relies on this too: a refusal without RetryAfter would make its task try again
        // at once.
        Assert.All(crowd.Where(answer => answer.Status != HttpStatusCode.OK), answer => Assert.NotNull(answer.RetryAfter));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Guesses_at_one_name_from_64_addresses_at_once_never_pass_the_cap(bool onPostgres)
    {
        // Comes before Serve, as it changes the Location that the server's database is opened
        // from.
        if (onPostgres) await deployment.UsePostgres();
        deployment.Limits = new BackendLimits();
        var server = await deployment.Serve();
        using var owner = Loopback.From("127.0.0.3", server);
        var device = (await SignIn(owner, "Ada", Password)).DeviceToken!;

        // A guess that the hashing turns away as too busy gives its place under the cap back, so rounds go on until all are capped.
        var guesses = new List<Answer>();
        // The check for round 0 is needed because All is true of an empty list, which would end
        // the loop before the first guess. Twenty rounds is the most it tries.
        for (var round = 0; round < 20 && (round == 0 || !guesses.TakeLast(64).All(guess => guess.Status == HttpStatusCode.TooManyRequests)); round++)
        {
            var strangers = Enumerable.Range(1, 64).Select(number => Loopback.From($"127.{10 + round}.0.{number}", server)).ToList();
            guesses.AddRange(await Task.WhenAll(strangers.Select((stranger, number) => SignIn(stranger, "Ada", $"guess {round} {number}"))));
            strangers.ForEach(stranger => stranger.Dispose());
        }

        // Equality checks both sides: more would mean that guesses at the same moment slipped past
        // the cap, fewer that a place was lost without a password being checked.
        Assert.Equal(deployment.Limits.WrongPasswordsPerHour, guesses.Count(guess => guess.Status == HttpStatusCode.Unauthorized));
        // Shows that the loop ended because the cap was reached and not because it ran out of
        // rounds.
        Assert.All(guesses.TakeLast(64), guess => Assert.Equal(HttpStatusCode.TooManyRequests, guess.Status));
        Assert.All(guesses, guess => Assert.Contains(
            guess.Status, (HttpStatusCode[])[HttpStatusCode.Unauthorized, HttpStatusCode.TooManyRequests, HttpStatusCode.ServiceUnavailable]));
        // The name is capped by now, yet the owner's token still gets her in and is handed back
        // unchanged.
        Assert.Equal(device, (await SignIn(owner, "Ada", Password, device)).DeviceToken);
    }

    [Fact]
    public async Task A_right_password_gives_its_guess_back()
    {
        // Attempts 0, 2 and 4 are right, 1, 3 and 5 wrong. If right ones kept their place,
        // attempts 1 to 3 would fill the three places and attempt 4 would be refused.
        deployment.Limits = new BackendLimits { WrongPasswordsPerHour = 3 };
        var server = await deployment.Serve();
        var answers = new List<HttpStatusCode>();
        for (var attempt = 0; attempt < 6; attempt++)
        {
            // A new address and no token each time, so the attempts have only the count for the
            // name in common.
            using var newDevice = Loopback.From($"127.0.1.{attempt + 1}", server);
            answers.Add((await SignIn(newDevice, "Ada", attempt % 2 == 0 ? Password : $"guess {attempt}")).Status);
        }
        using var last = Loopback.From("127.0.1.100", server);

        Assert.Equal([.. Enumerable.Repeat<HttpStatusCode>(HttpStatusCode.OK, 3).SelectMany(ok => (HttpStatusCode[])[ok, HttpStatusCode.Unauthorized])], answers);
        // The three wrong guesses have used up the cap, so a fourth is refused without being
        // judged.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await SignIn(last, "Ada", "guess at last")).Status);
    }

    [Fact]
    public async Task Sign_ins_refused_while_the_address_has_one_hashed_spend_none_of_its_allowance()
    {
        (deployment.Limits, deployment.PasswordIterations) = (new(), null);
        deployment.ClientLimits = new ClientLimits();
        var server = await deployment.Serve();
        using var client = Loopback.From("127.0.0.2", server);
        var allowance = deployment.ClientLimits.SignInsPerMinute;

        var burst = await Task.WhenAll(Enumerable.Range(0, 8).Select(number => SignIn(client, $"burst {number}", Password)));
        var passed = burst.Count(answer => answer.Status == HttpStatusCode.OK);
        var after = new List<HttpStatusCode>();
        // Spends exactly what should be left. With an allowance of 10 and 3 passed, 7 more have to
        // succeed; had the five refused ones been charged, only 2 would.
        for (var number = 0; number < allowance - passed; number++) after.Add((await SignIn(client, $"after {number}", Password)).Status);

        Assert.Equal(1 + 2, passed);
        Assert.All(burst.Where(answer => answer.Status != HttpStatusCode.OK), answer => Assert.Equal(HttpStatusCode.TooManyRequests, answer.Status));
        Assert.Equal(Enumerable.Repeat(HttpStatusCode.OK, allowance - passed), after);
    }

    /// <summary>A wait on the real clock, as the server's limiters count in real time; a stop ends it early.</summary>
    private static async Task Pause(TimeSpan wait, CancellationToken stop) =>
        await Task.Delay(wait, TimeProvider.System, stop).ContinueWith(_ => { }, TaskScheduler.Default);

    /// <summary>
    /// Refused requests that cost nothing but the limiters', each from an address never seen before, 5,000 a second: an
    /// address's limiters are let go some 10 to 20 s after its last request, so about a hundred thousand are held at a time.
    /// </summary>
    [Fact]
    public async Task Memory_stays_flat_while_150_000_new_addresses_come_and_go()
    {
        const int Addresses = 150_000, PerSecond = 5_000;
        // The value is hexadecimal, 96 MiB. The runtime reads it as it starts, which is why the
        // server needs its own process. Limiters that were never let go would fill the heap and
        // make requests fail.
        var heapLimit = new Dictionary<string, string> { ["DOTNET_GCHeapHardLimit"] = "0x6000000" };
        using var server = new ServerProcess(deployment.Location, heapLimit, "--known-proxy", "127.0.0.1");
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };

        // Increment returns the raised number, so starting at -1 makes the first address number 0.
        // The 64 workers share the counter, and no number is taken twice.
        var next = -1;
        var clock = Stopwatch.StartNew();
        var answers = await Task.WhenAll(Enumerable.Range(0, 64).Select(_ => Task.Run(async () =>
        {
            var statuses = new HashSet<HttpStatusCode>();
            for (int number; (number = Interlocked.Increment(ref next)) < Addresses;)
            {
                // Number 10,000 is due 2 s after the start, and a worker that is late sends at
                // once. Without the cast to double, whole-number division would release 5,000
                // requests together each second.
                if (TimeSpan.FromSeconds(number / (double)PerSecond) - clock.Elapsed is { Ticks: > 0 } early) await Pause(early, default);
                using var request = new HttpRequestMessage(HttpMethod.Post, "accounts/sign-in") { Content = new StringContent("{}", Encoding.UTF8) };
                request.Headers.Add("X-Forwarded-For", Stranger(number));
                using var response = await http.SendAsync(request);
                statuses.Add(response.StatusCode);
            }
            return statuses;
        })));

        // The empty body earns a 400 once the limiters let the request through, so a single 429 or
        // 500 among the answers fails the test.
        Assert.Equal([HttpStatusCode.BadRequest], answers.SelectMany(statuses => statuses).Distinct());
        Assert.Equal(HttpStatusCode.OK, (await http.GetAsync("config")).StatusCode);
    }

    [Fact]
    public async Task An_account_keeps_the_tokens_of_its_last_ten_devices()
    {
        var backend = deployment.InProcess();
        var devices = new List<string>();
        for (var device = 0; device < 12; device++) devices.Add((await backend.SignIn("Ada", Password)).DeviceToken);

        Assert.Equal(10 + 12, await deployment.Count("credentials"));
        foreach (var kept in devices[2..]) Assert.Equal(kept, (await backend.SignIn("Ada", Password, kept)).DeviceToken);
        // Comes after the kept tokens have been tried, as this sign-in issues a new token, which
        // could push one of the ten out.
        Assert.NotEqual(devices[0], (await backend.SignIn("Ada", Password, devices[0])).DeviceToken);
    }

    [Fact]
    public async Task The_64s_of_one_48_share_an_allowance_of_new_players()
    {
        deployment.Limits = new BackendLimits { NewPlayersPerNetworkPerDay = 30 };
        // With the other limits in memory off, only the count for the network can refuse these
        // logins.
        deployment.ClientLimits = ClientLimits.None with { KnownProxies = [IPAddress.Parse(ProxyAddress)] };
        var server = await deployment.Serve();
        using var proxy = Loopback.From(ProxyAddress, server);

        var made = new List<HttpStatusCode>();
        for (var network = 0; network < 120; network++)
            made.Add((await Login(proxy, $"device {network}", forwardedFor: $"2001:db8:48:{network:x}::1")).Status);

        Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.OK, 30), .. Enumerable.Repeat(HttpStatusCode.TooManyRequests, 90)], made);
        Assert.Equal(HttpStatusCode.OK, (await Login(proxy, "device elsewhere", forwardedFor: "2001:db8:49:1::1")).Status);
        // 77 is hexadecimal for 119, the last network of the loop, in the /48 that is used up.
        // Device 0 already has its player, so its login needs none of the allowance.
        Assert.Equal(HttpStatusCode.OK, (await Login(proxy, "device 0", forwardedFor: "2001:db8:48:77::1")).Status);
    }
}
