using Dapper;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Corvel.Backend.Tests;

public sealed class RankingsOnSqlite : RankingTests
{
    /// <summary>What a page costs in SQLite's own steps, which unlike time do not move from run to run.</summary>
    [Fact]
    public async Task A_page_deep_in_a_large_board_costs_about_what_the_top_page_does()
    {
        const int players = 20_000;
        using (var filling = Database.Open(Deployment.Location))
        {
            await filling.Write(connection => connection.ExecuteAsync(
                """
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

            foreach (var board in (string[])["B", "OTHER"])
            {
                var expected = await database.Read(connection => connection.QueryAsync<string>(
                    "SELECT player_id FROM scores WHERE board = @board ORDER BY value DESC, arrival", new { board }));
                var sizes = (await database.Read(connection => connection.QueryAsync<int>(
                    "SELECT size FROM score_blocks WHERE board = @board", new { board }))).ToList();
                Assert.Equal(expected.Count(), sizes.Sum());
                Assert.All(sizes, size => Assert.InRange(size, 0, 2 * BlockRows));
                foreach (var (start, count) in ((int, int)[])[(0, 100), (3, 7), (17, 5), (40, 100), (expected.Count() - 1, 3)])
                {
                    var page = (await rankings.Page(board, start, count)).Entries;
                    Assert.Equal(expected.Skip(start).Take(count), page.Select(entry => entry.PlayerId));
                    Assert.Equal(Enumerable.Range(start, page.Count), page.Select(entry => entry.Position));
                }
                Assert.Empty((await rankings.Page(board, expected.Count(), 100)).Entries);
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
