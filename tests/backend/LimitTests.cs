/*
 * Checks the limits on sign-ins, guesses, requests and new players by sending real HTTP requests
 * from loopback addresses, each standing for a client. A test sets the limits on its Deployment,
 * starts one or two servers, uses up an allowance and then checks who is refused, for how long,
 * and who still gets in. What the backend counts in the database follows the deployment's stepped
 * clock, which stands still until a test moves it, so waits of an hour or a day can be checked
 * exactly. The flood test alone measures real time.
 */
using System.Net;
using Corvel.Server;
using static Corvel.Backend.Tests.Wire;

namespace Corvel.Backend.Tests;

/// <summary>What one client may take from a shared server, and what it cannot take from the others.</summary>
/// <remarks>Alone, as the flood measures how long the owner waits, and other tests' hashing would add to it.</remarks>
[Collection(nameof(LimitTests))]
[CollectionDefinition(nameof(LimitTests), DisableParallelization = true)]
public sealed class LimitTests : IAsyncDisposable
{
    private const string OwnerPassword = "correct horse";

    private readonly Deployment deployment = new();

    public ValueTask DisposeAsync() => deployment.DisposeAsync();

    [Fact]
    public async Task One_address_flooding_sign_ins_of_new_names_leaves_the_owners_under_a_second()
    {
        (deployment.Limits, deployment.ClientLimits, deployment.PasswordIterations) = (new(), new(), null);
        // The limits and the full cost of hashing are set by now; a server already started would
        // not take them up.
        var server = await deployment.Serve();
        using HttpClient flood = Loopback.From("127.0.0.2", server), owner = Loopback.From("127.0.0.3", server);
        Assert.Equal(HttpStatusCode.OK, (await SignIn(owner, "Ada", OwnerPassword)).Status);
        // A machine too busy to sign in within a quarter of a second when idle gets four idle sign-ins' time instead.
        var idle = new List<TimeSpan>();
        for (var turn = 0; turn < 3; turn++) idle.Add(await Timed(() => SignIn(owner, "Ada", OwnerPassword)));
        // The median of three idle sign-ins decides: 0.1 s gives a bound of 1 s, 0.4 s gives 1.6
        // s.
        var bound = TimeSpan.FromSeconds(Math.Max(1, 4 * idle.Order().ElementAt(1).TotalSeconds));

        // Only the flooding task adds to this list, and it is read after that task has been
        // awaited, so it needs no lock.
        var waves = new List<Answer[]>();
        var ownerDone = false;
        var flooding = Task.Run(async () =>
        {
            // At most 8 × 256 = 2,048 sign-ins. The flag is looked at between waves, so a wave
            // that has begun is always answered in full.
            for (var wave = 0; wave < 8 && !Volatile.Read(ref ownerDone); wave++)
                waves.Add(await Task.WhenAll(Enumerable.Range(0, 256).Select(n => SignIn(flood, $"junk {wave} {n}", $"password {n}"))));
        });
        var times = new List<TimeSpan>();
        for (var turn = 0; turn < 5; turn++) times.Add(await Timed(() => SignIn(owner, "Ada", OwnerPassword)));
        // Has to precede the await, or the flood would run through its remaining waves for
        // nothing.
        Volatile.Write(ref ownerDone, true);
        await flooding;

        Assert.All(times, time => Assert.True(time < bound, $"The owner waited {time.TotalSeconds:0.00} s; the bound is {bound.TotalSeconds:0.00} s."));
        var answers = waves.SelectMany(wave => wave).ToList();
        // A 503 fails here: a single address has to be stopped by its own limits, not by the
        // hashing being too busy.
        Assert.All(answers, answer => Assert.Contains(answer.Status, (HttpStatusCode[])[HttpStatusCode.OK, HttpStatusCode.TooManyRequests]));
        Assert.All(answers.Where(answer => answer.Status != HttpStatusCode.OK), answer => Assert.NotNull(answer.RetryAfter));
        // One account is Ada's. At least one more shows that the flood got through at all, and the
        // stepped clock never leaves the first minute, so one minute's allowance is the most it
        // can add.
        Assert.InRange(await deployment.Count("accounts"), 2, 1 + deployment.Limits.NewAccountsPerMinute);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Guesses_at_one_name_from_many_addresses_are_capped_and_the_owners_device_is_counted_apart(bool onPostgres)
    {
        if (onPostgres) await deployment.UsePostgres();
        deployment.Limits = new BackendLimits();
        var server = await deployment.Serve();
        using var owner = Loopback.From("127.0.0.3", server);
        var device = (await SignIn(owner, "Ada", OwnerPassword)).DeviceToken!;
        var cap = deployment.Limits.WrongPasswordsPerHour;

        // Four from each address, fewer than lock the name at any one of them.
        var guesses = new List<Answer>();
        for (var guess = 0; guess < cap + 4; guess++)
        {
            using var stranger = Loopback.From($"127.0.1.{1 + guess / 4}", server);
            // The name is in lower case here and capitalised below, so the test also needs both
            // spellings to share one count.
            guesses.Add(await SignIn(stranger, "ada", $"guess {guess}"));
        }
        using var lucky = Loopback.From("127.0.2.1", server);

        Assert.Equal(Enumerable.Repeat(HttpStatusCode.Unauthorized, cap), guesses.Take(cap).Select(guess => guess.Status));
        Assert.All(guesses.Skip(cap), guess => Assert.Equal(HttpStatusCode.TooManyRequests, guess.Status));
        // The clock has not moved since the first guess, so nearly the whole hour is still to
        // wait.
        Assert.InRange(guesses[^1].RetryAfter!.Value, TimeSpan.FromMinutes(59), TimeSpan.FromHours(1));
        // Even the right password is refused from an unknown device; otherwise a guesser past the
        // cap could still find out that he had hit it.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await SignIn(lucky, "Ada", OwnerPassword)).Status);
        // The owner's usual address does not help either: without her token she counts as a
        // stranger.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await SignIn(owner, "Ada", OwnerPassword)).Status);

        // The owner's device is known wherever it is, and its own mistakes are its own.
        using var ownerAway = Loopback.From("127.0.1.1", server);
        Assert.Equal(device, (await SignIn(owner, "Ada", OwnerPassword, device)).DeviceToken);
        // A 401 and not a 429 shows that the password was checked, though this address took part
        // in the guessing and the name is capped.
        Assert.Equal(HttpStatusCode.Unauthorized, (await SignIn(ownerAway, "Ada", "typo", device)).Status);
        Assert.Equal(device, (await SignIn(ownerAway, "Ada", OwnerPassword, device)).DeviceToken);
        // A token that the account does not know counts as none, so inventing one is no way round
        // the cap.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await SignIn(lucky, "Ada", OwnerPassword, "made up")).Status);

        // Moves the backend's clock past the hour without waiting, which frees the name for
        // unknown devices again.
        deployment.Time.Now += TimeSpan.FromHours(1);
        var newDevice = await SignIn(lucky, "Ada", OwnerPassword);
        Assert.Equal(HttpStatusCode.OK, newDevice.Status);
        Assert.NotEqual(device, newDevice.DeviceToken);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Behind_a_known_proxy_each_forwarded_address_is_counted_apart(bool proxyIsKnown)
    {
        // The low burst is what the second half runs into; the high sign-in allowance keeps that
        // limit from refusing the guesses before the lock does.
        deployment.ClientLimits = new ClientLimits
        {
            RequestBurst = 10,
            RequestsPerSecond = 1,
            SignInsPerMinute = 100,
            KnownProxies = proxyIsKnown ? [IPAddress.Parse("127.0.0.5")] : [],
        };
        var server = await deployment.Serve();
        using HttpClient proxy = Loopback.From("127.0.0.5", server), liar = Loopback.From("127.0.0.6", server);
        const string ownerAddress = "198.51.100.2", strangerAddress = "203.0.113.7";
        Assert.Equal(HttpStatusCode.OK, (await SignIn(proxy, "Ada", OwnerPassword, forwardedFor: ownerAddress)).Status);

        var guesses = new List<Answer>();
        // Runs once more than FailuresBeforeLock, so the last guess meets the lock that the ones
        // before it caused.
        for (var guess = 0; guess <= Accounts.FailuresBeforeLock; guess++)
            guesses.Add(await SignIn(proxy, "Ada", $"guess {guess}", forwardedFor: strangerAddress));
        // The owner's address stands last, where a proxy adds the one it saw itself. Counting by
        // the first entry, which a client can send along, would lock her out with the stranger.
        var owners = await SignIn(proxy, "Ada", OwnerPassword, forwardedFor: $"{strangerAddress}, {ownerAddress}");

        // Holds in both cases, as the guesses share one address either way: the stranger's, or the
        // proxy's own when it is not known.
        Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromSeconds(2)), (guesses[^1].Status, guesses[^1].RetryAfter));
        Assert.Equal(proxyIsKnown ? HttpStatusCode.OK : HttpStatusCode.TooManyRequests, owners.Status);

        // The stranger spends his burst of requests, and only his; an address that is no proxy is not believed.
        var requests = new List<HttpStatusCode>();
        for (var request = 0; request <= deployment.ClientLimits.RequestBurst; request++)
            requests.Add((await Get(proxy, "config", strangerAddress)).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, requests[^1]);
        Assert.Equal(proxyIsKnown ? HttpStatusCode.OK : HttpStatusCode.TooManyRequests, (await Get(proxy, "config", ownerAddress)).Status);
        var claims = new List<HttpStatusCode>();
        for (var request = 0; request <= deployment.ClientLimits.RequestBurst; request++)
            claims.Add((await Get(liar, "config", $"192.0.2.{request}")).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, claims[^1]);
    }

    [Fact]
    public async Task New_players_and_accounts_from_one_address_are_capped_by_the_minute_and_the_day_across_servers()
    {
        deployment.Limits = new BackendLimits();
        var limits = deployment.Limits;
        // Both servers open the same database, so an allowance spent at one is gone at the other.
        Uri[] servers = [await deployment.Serve(), await deployment.Serve()];
        using HttpClient first = Loopback.From("127.0.0.2", servers[0]), second = Loopback.From("127.0.0.2", servers[1]);
        using var neighbour = Loopback.From("127.0.0.3", servers[0]);
        var made = 0;
        // Takes turns between the servers. The client is chosen before made goes up, so device 0
        // goes to the first server and device 1 to the second; refused attempts use up a number
        // too.
        Task<Answer> NewPlayer() => Login(made % 2 == 0 ? first : second, $"device {made++}");

        // Fills the day's allowance a minute at a time, which comes out even only if the daily
        // limit is a multiple of the limit per minute.
        for (var minute = 0; minute < limits.NewPlayersPerDay / limits.NewPlayersPerMinute; minute++)
        {
            for (var player = 0; player < limits.NewPlayersPerMinute; player++)
                Assert.Equal(HttpStatusCode.OK, (await NewPlayer()).Status);
            var refused = await NewPlayer();
            Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
            Assert.InRange(refused.RetryAfter!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
            deployment.Time.Now += TimeSpan.FromMinutes(1);
        }
        // The clock has just entered a new minute, so only the day's limit can refuse this one, as
        // the wait of more than 23 hours confirms.
        var nextDay = await NewPlayer();

        Assert.Equal(HttpStatusCode.TooManyRequests, nextDay.Status);
        Assert.True(nextDay.RetryAfter > TimeSpan.FromHours(23));
        // Refused logins leave no player behind.
        Assert.Equal(limits.NewPlayersPerDay, await deployment.Count("players"));
        // Device 0 became a player through the first server; the second finds it in the database
        // and needs no allowance.
        Assert.Equal(HttpStatusCode.OK, (await Login(second, "device 0")).Status);
        Assert.Equal(HttpStatusCode.OK, (await Login(neighbour, "device of its own")).Status);

        var accounts = new List<HttpStatusCode>();
        for (var account = 0; account <= limits.NewAccountsPerMinute; account++)
            accounts.Add((await SignIn(account % 2 == 0 ? first : second, $"name {account}", OwnerPassword)).Status);
        Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.OK, limits.NewAccountsPerMinute), HttpStatusCode.TooManyRequests], accounts);
        Assert.Equal(limits.NewAccountsPerMinute, await deployment.Count("accounts"));
        // The account exists by now, so signing in to it passes although the minute's new accounts
        // are used up.
        Assert.Equal(HttpStatusCode.OK, (await SignIn(first, "name 0", OwnerPassword)).Status);
    }
}
