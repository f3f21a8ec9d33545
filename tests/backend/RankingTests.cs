using Dapper;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Corvel.Backend.Tests;

public sealed class RankingsOnSqlite : RankingTests
{
    protected override string OlderSchema => """
        DROP TRIGGER scores_counted_inserts; DROP TRIGGER scores_counted_deletes; DROP TRIGGER scores_counted_moves;
        DROP TRIGGER score_blocks_kept_inserts; DROP TRIGGER score_blocks_kept_deletes; DROP TRIGGER score_blocks_kept_sizes;
        DROP INDEX score_blocks_held; ALTER TABLE score_blocks DROP COLUMN held;
        """;

    /// <summary>What a page costs in SQLite's own steps, which unlike time do not move from run to run.</summary>
    [Fact]
    public async Task A_page_deep_in_a_large_board_costs_about_what_the_top_page_does()
    {
        const int players = 20_000;
        using (var filling = Database.Open(Deployment.Location))
        {
            await filling.Write(connection => connection.ExecuteAsync(
                $"""
                {OlderSchema}
                DROP TABLE score_blocks;
                WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < @players)
                INSERT INTO players (id, login_hash, display_name) SELECT 'p' || n, 'h' || n, 'Player' || n || '_US' FROM numbers;
                INSERT INTO scores (board, player_id, value) SELECT 'B', id, abs(random() % 500) FROM players
                """,
                new { players }));
        }
        // Opened again, the database finds its scores without blocks, as one made before them would be, and builds them.
        using var database = Database.Open(Deployment.Location);
        var rankings = new Rankings(database);
        var steps = 0L;
        await database.Read(connection =>
        {
            raw.sqlite3_progress_handler(((SqliteConnection)connection).Handle, 1, _ => { steps++; return 0; }, null);
            return Task.FromResult(0);
        });

        async Task<long> Cost(int start)
        {
            steps = 0;
            var page = await rankings.Page("B", start, 100);
            Assert.Equal(Math.Clamp(players - start, 0, 100), page.Entries.Count);
            return steps;
        }

        var top = await Cost(0);
        Assert.True(top > 0);
        foreach (var start in (int[])[players * 9 / 10, players - 50, players, int.MaxValue])
            Assert.True(await Cost(start) <= 3 * top, $"A page at {start} took {await Cost(start)} steps, the top page {top}.");
    }
}

public sealed class RankingsOnPostgres : RankingTests
{
    protected override string OlderSchema => """
        DROP TRIGGER scores_counted_inserts ON scores; DROP TRIGGER scores_counted_deletes ON scores;
        DROP TRIGGER scores_counted_moves ON scores; DROP TRIGGER scores_forgotten ON scores;
        DROP TRIGGER score_blocks_kept_inserts ON score_blocks; DROP TRIGGER score_blocks_kept_deletes ON score_blocks;
        DROP TRIGGER score_blocks_kept_sizes ON score_blocks; ALTER TABLE score_blocks DROP COLUMN held;
        """;

    protected override string[] EmptyingAll => [.. base.EmptyingAll, "TRUNCATE scores"];

    protected override Task Prepare() => Deployment.UsePostgres();
}

/// <summary>The order of the boards, through the blocks that stand for their rows, in each store.</summary>
public abstract class RankingTests : IAsyncLifetime
{
    private const int BlockRows = 4;

    protected Deployment Deployment { get; } = new();

    public async ValueTask InitializeAsync() => await Prepare();

    public ValueTask DisposeAsync() => Deployment.DisposeAsync();

    protected virtual Task Prepare() => Task.CompletedTask;

    /// <summary>Turns the database into one of a server that counted the blocks itself, with no triggers to count them.</summary>
    protected abstract string OlderSchema { get; }

    /// <summary>Statements that empty every board at once.</summary>
    protected virtual string[] EmptyingAll => ["DELETE FROM scores"];

    /// <summary>What a server from before the blocks sent for a submission.</summary>
    private const string OlderSubmission = """
        INSERT INTO scores (board, player_id, value) VALUES (@board, @player, @value)
        ON CONFLICT (player_id, board) DO UPDATE SET value = excluded.value, arrival = excluded.arrival
        WHERE scores.value <> excluded.value
        """;

    [Fact]
    public async Task Pages_keep_the_full_order_while_submissions_race_and_blocks_split_and_merge()
    {
        using var database = Database.Open(Deployment.Location);
        var rankings = new Rankings(database, BlockRows);
        var players = await MakePlayers(database, 90);
        var random = new Random(7);
        int[] values = [int.MinValue, -1, 0, 1, 2, 3, 50, int.MaxValue];

        for (var round = 0; round < 12; round++)
        {
            // Early rounds fill the board, later ones mostly move players, and some of their submissions race each other.
            var movers = random.GetItems(players, round == 0 ? players.Length : 25);
            await Task.WhenAll(movers.Select(player => Task.Run(() => rankings.Submit(
                player, random.Next(4) == 0 ? "OTHER" : "B", round % 3 == 2 ? random.Next(-3, 1000) : random.GetItems(values, 1)[0]))));
            await AssertPagesMatchAFullSort(database, rankings, balanced: true);
        }
    }

    /// <summary>
    /// Servers of each version, and an operator, write the scores side by side: the older servers' statements as they sent
    /// them, those that kept the counts themselves included, which the triggers must undo.
    /// </summary>
    [Fact]
    public async Task Pages_match_a_full_sort_whoever_writes_the_scores()
    {
        using var database = Database.Open(Deployment.Location);
        using var outside = Database.Open(Deployment.Location);
        var rankings = new Rankings(database, BlockRows);
        var players = await MakePlayers(database, 120);
        var random = new Random(11);
        string[] operators =
        [
            "DELETE FROM scores WHERE player_id = @player",
            "UPDATE scores SET value = value / 2 WHERE board = 'B' AND value > 500",
            "UPDATE scores SET value = -value WHERE player_id = @player",
            "DELETE FROM scores WHERE board = 'B' AND value BETWEEN 100 AND 600",
            $"UPDATE score_blocks SET size = size + 1 WHERE board = 'B' AND value = {int.MaxValue + 1L}",
            "INSERT INTO score_blocks (board, value, arrival, size) VALUES ('B', 400, 0, 3)",
            """
            DELETE FROM score_blocks WHERE board = 'B'
            AND (value, arrival) = (SELECT value, arrival FROM score_blocks WHERE board = 'B' ORDER BY value, arrival DESC LIMIT 1)
            """,
        ];

        for (var round = 0; round < operators.Length + EmptyingAll.Length; round++)
        {
            var statement = round < operators.Length ? operators[round] : EmptyingAll[round - operators.Length];
            var movers = random.GetItems(players, round == 0 ? players.Length : 40);
            var writes = movers.Select(player => (player, board: random.Next(4) == 0 ? "OTHER" : "B", value: random.Next(-5, 1000)))
                .Select((write, index) => Task.Run(() => index % 2 == 0 ? rankings.Submit(write.player, write.board, write.value)
                    : outside.Write(connection => connection.ExecuteAsync(
                        OlderSubmission, new { write.board, player = write.player.Id, write.value }))))
                .ToList();
            var cheater = random.GetItems(players, 1)[0].Id;
            await Task.WhenAll([.. writes, outside.Write(connection => connection.ExecuteAsync(statement, new { player = cheater }))]);

            await AssertPagesMatchAFullSort(database, rankings, balanced: false);
            // Blocks that others grew or shrank are balanced within the minute; a new instance's first page is due at once.
            await new Rankings(database, BlockRows).Page("B", 0, 1);
            await AssertPagesMatchAFullSort(database, rankings, balanced: true);
        }
    }

    /// <summary>An older server's database, whose counts its own server and others left wrong, is counted afresh on opening.</summary>
    [Fact]
    public async Task Opening_a_database_without_the_triggers_counts_its_blocks_afresh()
    {
        Player[] players;
        using (var older = Database.Open(Deployment.Location))
        {
            players = await MakePlayers(older, 60);
            var rankings = new Rankings(older, BlockRows);
            foreach (var player in players.Take(40)) await rankings.Submit(player, "B", player.Id.Length * 7 % 13);
            await older.Write(connection => connection.ExecuteAsync(OlderSchema));
            foreach (var player in players.Skip(30))
                await older.Write(connection => connection.ExecuteAsync(OlderSubmission, new { board = "B", player = player.Id, value = 5 }));
            await older.Write(connection => connection.ExecuteAsync(
                "DELETE FROM scores WHERE value < 3; UPDATE score_blocks SET size = size + 5"));
        }

        using var database = Database.Open(Deployment.Location);
        await AssertPagesMatchAFullSort(database, new Rankings(database, BlockRows), balanced: false);
        await new Rankings(database).Submit(players[0], "B", 1000);
        await AssertPagesMatchAFullSort(database, new Rankings(database, BlockRows), balanced: false);
    }

    /// <summary>Every page of every board, from each start, against a sort of all its rows.</summary>
    private static async Task AssertPagesMatchAFullSort(Database database, Rankings rankings, bool balanced)
    {
        foreach (var board in (string[])["B", "OTHER"])
        {
            var expected = (await database.Read(connection => connection.QueryAsync<string>(
                "SELECT player_id FROM scores WHERE board = @board ORDER BY value DESC, arrival", new { board }))).ToList();
            var blocks = (await database.Read(connection => connection.QueryAsync<(int Held, int Size)>(
                "SELECT held, size FROM score_blocks WHERE board = @board", new { board }))).ToList();
            Assert.Equal(expected.Count, blocks.Sum(block => block.Held));
            Assert.All(blocks, block => Assert.Equal(block.Held, block.Size));
            if (balanced) Assert.All(blocks, block => Assert.InRange(block.Held, 0, 2 * BlockRows));
            for (var start = 0; start <= expected.Count; start++)
            {
                var page = (await rankings.Page(board, start, 5)).Entries;
                Assert.Equal(expected.Skip(start).Take(5), page.Select(entry => entry.PlayerId));
                Assert.Equal(Enumerable.Range(start, page.Count), page.Select(entry => entry.Position));
            }
        }
    }
    private static async Task<Player[]> MakePlayers(Database database, int count)
    {
        var ids = Enumerable.Range(0, count).Select(number => $"player {number}").ToArray();
        await database.Write(connection => connection.ExecuteAsync(
            "INSERT INTO players (id, login_hash, display_name) VALUES (@id, @id, @id)", ids.Select(id => new { id })));
        return [.. ids.Select(id => new Player(id))];
    }
}
