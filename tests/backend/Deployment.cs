using Corvel.Platform;
using Corvel.Server;
using Dapper;
using Microsoft.AspNetCore.Builder;

namespace Corvel.Backend.Tests;

/// <summary>A clock that moves only when told to. Its timers go off as it passes them, on the thread that moves it.</summary>
public sealed class SteppedTime : TimeProvider
{
    private readonly List<Timer> timers = [];

    public DateTimeOffset Now
    {
        get;
        set
        {
            field = value;
            List<Timer> due;
            lock (timers) due = [.. timers.Where(timer => timer.Due <= value)];
            foreach (var timer in due) timer.GoOff();
        }
    } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        if (period != Timeout.InfiniteTimeSpan) throw new NotSupportedException("Only one-shot timers are stepped.");
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class Timer(SteppedTime clock, Action callback) : ITimer
    {
        public DateTimeOffset Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
                if (dueTime == Timeout.InfiniteTimeSpan) return true;
                Due = clock.Now + dueTime;
                clock.timers.Add(this);
            }
            return true;
        }

        public void GoOff()
        {
            bool isSet;
            lock (clock.timers) isSet = clock.timers.Remove(this);
            if (isSet) callback();
        }

        public void Dispose()
        {
            lock (clock.timers) clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}

/// <summary>An empty database and a configuration file, with as many backends before them as a test starts.</summary>
public sealed class Deployment : IAsyncDisposable
{
    private const string PostgresVariable = "CORVEL_TEST_POSTGRES";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvel-backend-");
    private readonly List<WebApplication> servers = [];
    private readonly List<IDisposable> resources = [];

    public Deployment()
    {
        Location = Path.Combine(folder.FullName, "test.db");
        File.WriteAllText(ConfigPath, """{"GREETING": "hello"}""");
    }

    public SteppedTime Time { get; } = new();

    /// <summary>What the backends opened from now on count in the database. Other tests than those of the limits reach none.</summary>
    public BackendLimits Limits { get; set; } = BackendLimits.None;

    /// <summary>What the servers started from now on count in memory, and the proxies they believe.</summary>
    public ClientLimits ClientLimits { get; set; } = ClientLimits.None;

    /// <summary>Cheap, unless a test needs what a public server does; null stands for that.</summary>
    public int? PasswordIterations { get; set; } = 1000;

    public string Location { get; private set; }

    public string ConfigPath => Path.Combine(folder.FullName, "config.json");

    /// <summary>Moves to a new schema on the PostgreSQL server that the environment names, or skips the test.</summary>
    public Task UsePostgres() => UsePostgres(Environment.GetEnvironmentVariable(PostgresVariable));

    /// <summary>Moves to a new schema on the PostgreSQL server at <paramref name="address"/>, or skips the test where there is none.</summary>
    /// <remarks>A test class that skips or fails here is never disposed, so its folder goes here.</remarks>
    public async Task UsePostgres(string? address)
    {
        try
        {
            Assert.SkipWhen(string.IsNullOrEmpty(address), $"Set {PostgresVariable} to the postgresql:// address of a scratch database.");
            var schema = $"test_{Guid.NewGuid():N}";
            using (var database = Database.Open(address!))
                await database.Write(connection => connection.ExecuteAsync($"CREATE SCHEMA {schema}"));
            Location = $"{address}{(address!.Contains('?') ? '&' : '?')}searchpath={schema}";
        }
        catch
        {
            folder.Delete(recursive: true);
            throw;
        }
    }

    /// <summary>The folder of the database file and the configuration.</summary>
    public string Folder => folder.FullName;

    public IBackend InProcess() => Keep(new InProcessBackend(Open, ConfigPath));

    public async Task<IBackend> OverHttp() => Keep(new HttpBackend(await Serve()));

    /// <summary>Starts one more server and gives its address.</summary>
    public async Task<Uri> Serve()
    {
        var server = BackendServer.Build("http://127.0.0.1:0", Keep(Open()), new RemoteValues(ConfigPath, _ => { }), ClientLimits);
        servers.Add(server);
        await server.StartAsync();
        return new Uri(server.Urls.Single());
    }

    /// <summary>Every value of every table, as one text.</summary>
    public async Task<string> Dump()
    {
        using var database = Database.Open(Location);
        var rows = new List<object>();
        foreach (var table in (string[])["players", "accounts", "sign_in_failures", "credentials", "scores", "player_fields", "allowances"])
            rows.AddRange(await database.Read(connection => connection.QueryAsync<object>($"SELECT * FROM {table}")));
        return string.Join('\n', rows.Select(row => $"{row}").Order());
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var server in servers)
            await server.DisposeAsync();
        resources.ForEach(resource => resource.Dispose());
        if (Directory.Exists(folder.FullName)) folder.Delete(recursive: true);
    }

    /// <summary>How many rows <paramref name="table"/> has.</summary>
    public async Task<long> Count(string table)
    {
        using var database = Database.Open(Location);
        return await database.Read(connection => connection.ExecuteScalarAsync<long>($"SELECT count(*) FROM {table}"));
    }

    /// <summary>Puts a row straight into the database, as an older server might have left it.</summary>
    public async Task Insert(string sql, object values)
    {
        using var database = Database.Open(Location);
        await database.Write(connection => connection.ExecuteAsync(sql, values));
    }

    private GameBackend Open() => PasswordIterations is { } iterations
        ? new(Database.Open(Location), Time, iterations, Limits)
        : new(Database.Open(Location), Time, limits: Limits);

    private T Keep<T>(T resource) where T : IDisposable
    {
        resources.Add(resource);
        return resource;
    }
}
