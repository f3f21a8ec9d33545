using System.Collections.Concurrent;
using Corvel.Backend;
using Corvel.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Corvel.Game.Tests;

/// <summary>A real server on loopback for games to meet on. It can be made to go down between any two requests.</summary>
public sealed class SharedServer : IDisposable
{
    public const string LevelBoard = "CORVEL_HERO_LB", EventBoard = "CORVEL_HERO_LB_EVENT1";
    public const string Account = "ada", Password = "open sesame";

    private readonly DirectoryInfo folders = Directory.CreateTempSubdirectory("corvel-games-");
    private readonly AdjustableTime time = new();
    private readonly GameBackend backend;
    private readonly WebApplication app;
    private int answersLeft = int.MaxValue;
    private (string Method, int Status, int? RetryAfter)? refusal;

    /// <param name="limits">What the backend counts; by default nothing reaches a limit.</param>
    public SharedServer(BackendLimits? limits = null)
    {
        // Every game here comes from one address, as no real server's players do.
        backend = new GameBackend(Database.OpenInMemory(), time, passwordIterations: 1000, limits ?? BackendLimits.None);
        app = BackendServer.Build("http://127.0.0.1:0", backend, new RemoteValues(RemoteValues.DefaultPath, Assert.Fail), ClientLimits.None);
        app.Use(next => context =>
        {
            if (Interlocked.Decrement(ref answersLeft) < 0)
            {
                context.Abort();
                return Task.CompletedTask;
            }

            Requests.Enqueue($"{context.Request.Method} {context.Request.Path}{context.Request.QueryString}");
            if (refusal is var (method, status, retryAfter) && context.Request.Method == method)
            {
                context.Response.StatusCode = status;
                if (retryAfter is { } seconds) context.Response.Headers.RetryAfter = $"{seconds}";
                return context.Response.WriteAsJsonAsync(new ErrorMessage("Refused by the test."), MessageJson.Format);
            }
            return next(context);
        });
        app.Start();
    }

    public Uri Address => new(app.Urls.Single());

    /// <summary>The requests answered so far, such as <c>GET /profile</c>.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The fields of <see cref="Account"/>'s backup; setting them patches those named.</summary>
    public IReadOnlyDictionary<string, string> StoredBackup
    {
        get => AsAccount(player => backend.PlayerFields.Get(player, player.Id)).Data;
        set => AsAccount(player => backend.PlayerFields.Patch(player, player.Id, value));
    }

    /// <summary>Starts a game on a save of its own, in memory unless a folder is named, and leaves it in the menu.</summary>
    public GameDriver StartGame(string name = "", string country = "FR", int level = 1, DateTime? now = null, string? dataFolder = null)
    {
        var directory = dataFolder is null ? null : Path.Combine(folders.FullName, dataFolder);
        var game = GameDriver.Start(new GameOptions { Server = Address, Now = now, DataDirectory = directory });
        game.Wait(0.1f);
        (Data.UserName, Data.UserCountryCode, Utils.CurrentLevel) = (name, country, level - 1);
        return game;
    }

    /// <summary>Fills the level board; the player at position 0 is at level 5000, the next at 4999, and so on.</summary>
    public void AddPlayers(int count, Func<int, string> displayNameAt) => Task.WaitAll(Enumerable.Range(0, count).Select(async position =>
    {
        var player = await backend.Logins.Authenticate((await backend.Logins.WithCustomId($"test player {position}", "test")).Ticket);
        await backend.Profiles.SetDisplayName(player, displayNameAt(position));
        await backend.Rankings.Submit(player, LevelBoard, 5000 - position);
    }));

    public IEnumerable<(string DisplayName, int Value)> Top(string board) =>
        backend.Rankings.Page(board, 0, 100).Result.Entries.Select(entry => (entry.DisplayName, entry.Value));

    public void GoDownAfter(int requests) => answersLeft = requests;

    /// <summary>Answers every request of that method with that status, as a server under strain or with smaller bounds might.</summary>
    public void Refuse(string method, int status, int? retryAfterSeconds = null) => refusal = (method, status, retryAfterSeconds);

    public void ComeBack() => answersLeft = int.MaxValue;

    public void ExpireTicketsAndTokens() => time.Ahead += TimeSpan.FromDays(2);

    public void Dispose()
    {
        ((IDisposable)app).Dispose();
        backend.Dispose();
        folders.Delete(recursive: true);
    }

    private T AsAccount<T>(Func<Player, Task<T>> request) => Task.Run(async () =>
    {
        var login = await backend.Logins.WithToken((await backend.Accounts.SignIn(Account, Password, "test")).Token, "test");
        return await request(await backend.Logins.Authenticate(login.Ticket));
    }).Result;

    private sealed class AdjustableTime : TimeProvider
    {
        public TimeSpan Ahead { get; set; }

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Ahead;
    }
}
