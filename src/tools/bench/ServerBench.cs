using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Corvel.Backend;
using Corvel.Server;
using Dapper;

namespace Corvel.Tools;

/// <summary>Measures a server process over loopback, on a SQLite file with a million players on one board.</summary>
/// <remarks>The deep page starts at 90% of the board, where a page is dearest to find short of the very end.</remarks>
internal static class ServerBench
{
    private const int Players = 1_000_000;
    private const int Connections = 16;
    private const string Board = "CORVEL_HERO_LB";

    private static readonly string[] Unlimited =
    [
        "--requests-per-second", "1000000000", "--request-burst", "1000000000",
        "--new-players-per-minute", "1000000000", "--new-players-per-day", "1000000000",
    ];

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(5);

    /// <summary>Prints <c>name value</c> lines.</summary>
    public static async Task Run()
    {
        var folder = Directory.CreateTempSubdirectory("corvel-bench-");
        try
        {
            var file = Path.Combine(folder.FullName, "bench.db");
            await Populate(file);
            // One address stands for many players here, so the limits on one address are lifted; their bookkeeping still runs.
            using var server = new ServerProcess(file, Unlimited);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };

            using var login = await LogIn(http);
            var ticket = (await login.Content.ReadFromJsonAsync<LoginResult>(MessageJson.Format))!.Ticket;
            http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
            var last = await http.GetFromJsonAsync<Leaderboard>($"leaderboards/{Board}?start={Players - 1}", MessageJson.Format);
            Figures.Print("server_players", last!.Entries[^1].Position + 1);

            await Measure("server_top100", () => http.GetAsync($"leaderboards/{Board}?start=0&count=100"));
            await Measure("server_deep100", () => http.GetAsync($"leaderboards/{Board}?start={Players * 9 / 10}&count=100"));
            await Measure("server_logins", () => LogIn(http));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Every login is a new device, the dearest kind: it creates the player as well as the ticket.</summary>
    private static Task<HttpResponseMessage> LogIn(HttpClient http) =>
        http.PostAsJsonAsync("login/custom", new CustomLoginRequest(Guid.NewGuid().ToString()), MessageJson.Format);

    /// <summary>
    /// Fills the board behind the backend's back, in a database made as one of old, with neither the blocks nor the triggers that
    /// count them, and leaves the server to count its rows as it opens it.
    /// </summary>
    private static async Task Populate(string file)
    {
        using var database = Database.Open(file);
        await database.Write(connection => connection.ExecuteAsync(
            """
            PRAGMA cache_size = -400000;
            DROP TRIGGER scores_counted_inserts; DROP TRIGGER scores_counted_deletes; DROP TRIGGER scores_counted_moves;
            DROP TABLE score_blocks;
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < @Players)
            INSERT INTO players (id, login_hash, display_name)
            SELECT hex(randomblob(8)), hex(randomblob(21)), 'Player' || n || '_US' FROM numbers;
            INSERT INTO scores (board, player_id, value) SELECT @Board, id, abs(random() % 5000) FROM players
            """,
            new { Players, Board }));
    }

    private static async Task Measure(string name, Func<Task<HttpResponseMessage>> request)
    {
        await Load(request, WarmUp);
        var clock = Stopwatch.StartNew();
        var latencies = await Load(request, Duration);
        Figures.Print($"{name}_per_second", latencies.Length / clock.Elapsed.TotalSeconds);
        Figures.Print($"{name}_p99_ms", latencies.Percentile(99));
    }

    /// <summary>Keeps every connection busy for a while, and gives each request's milliseconds.</summary>
    private static async Task<double[]> Load(Func<Task<HttpResponseMessage>> request, TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        var perConnection = await Task.WhenAll(Enumerable.Range(0, Connections).Select(_ => Task.Run(async () =>
        {
            var latencies = new List<double>();
            while (clock.Elapsed is var sent && sent < duration)
            {
                using var response = (await request()).EnsureSuccessStatusCode();
                latencies.Add((clock.Elapsed - sent).TotalMilliseconds);
            }
            return latencies;
        })));
        return [.. perConnection.SelectMany(latencies => latencies)];
    }
}
