using System.Data.Common;
using Dapper;

namespace Corvel.Backend;

/// <summary>Leaderboards: one value per player and board, the highest first, and of equals the one who got there first.</summary>
/// <remarks>
/// A page is found through the board's blocks (see <see cref="RankBlocks"/>), so that a page deep in a board of millions costs
/// about what the top page does: it skips whole blocks by their counts and steps through one block's rows at most.
/// </remarks>
public sealed class Rankings
{
    private readonly Database database;
    private readonly RankBlocks blocks;

    public Rankings(Database database) : this(database, RankBlocks.DefaultRows)
    {
    }

    /// <param name="blockRows">How many rows a block holds when it is made; small ones let tests split and merge blocks.</param>
    internal Rankings(Database database, int blockRows) => (this.database, blocks) = (database, new RankBlocks(database, blockRows));

    /// <summary>Sets the player's value. Sending the value that already stands keeps the player's place among equals.</summary>
    public async Task Submit(Player player, string board, int value)
    {
        RequireBoardName(board);
        var touched = await database.Write(async connection =>
        {
            var scope = new { board, playerId = player.Id, value };
            await using var results = await connection.QueryMultipleAsync(
                $"""
                {database.ScoreLock}
                SELECT CAST(value AS BIGINT), arrival FROM scores WHERE player_id = @playerId AND board = @board;
                INSERT INTO scores (board, player_id, value) VALUES (@board, @playerId, @value)
                ON CONFLICT (player_id, board) DO UPDATE SET value = excluded.value, arrival = excluded.arrival
                WHERE scores.value <> excluded.value
                RETURNING CAST(value AS BIGINT), arrival;
                SELECT COUNT(*) FROM scores WHERE player_id = @playerId
                """,
                scope);
            if (database.ScoreLock != "") await results.ReadAsync();
            var before = Key(await results.ReadAsync<(long Value, long Arrival)>());
            var after = Key(await results.ReadAsync<(long Value, long Arrival)>());
            var boards = await results.ReadSingleAsync<int>();
            Limits.Require(boards <= Limits.BoardsPerPlayer, $"A player can be on at most {Limits.BoardsPerPlayer} leaderboards.");
            // The triggers have moved the row's count; the blocks that it left and joined may now want balancing.
            return after is { } moved ? await RankBlocks.Holders(connection, board, before is { } old ? [old, moved] : [moved]) : [];
        });
        await blocks.Balance(board, touched);
        await blocks.BalanceAllWhenDue();
    }

    /// <summary>The rows from position <paramref name="start"/> on; a larger count than a page holds gives a full page.</summary>
    public async Task<Leaderboard> Page(string board, int start, int count)
    {
        RequireBoardName(board);
        Limits.Require(start >= 0 && count >= 0, "The start and the count cannot be negative.");
        count = Math.Min(count, Limits.RowsPerPage);
        await blocks.BalanceAllWhenDue();
        if (count == 0) return new Leaderboard([]);
        // The first pages are no further from the top than a block's rows are from its start, so they skip the blocks.
        if (start < blocks.Rows) return await database.Read(connection => PageFrom(connection, board, RankKey.Top, start, count, start));

        // The counts and the rows must be of one moment, or a row moving meanwhile would shift the page by one.
        return await database.ReadSnapshot(async connection => await blocks.Find(connection, board, start) is var (block, skip)
            ? await PageFrom(connection, board, block, skip, count, start)
            : new Leaderboard([]));
    }

    private static async Task<Leaderboard> PageFrom(
        DbConnection connection, string board, RankKey block, long skip, int count, int start)
    {
        // The page is cut from the index alone, so that names are looked up for its rows and not for those skipped.
        var entries = await RankBlocks.Walk(
            connection,
            """
            SELECT page.value, players.display_name, page.player_id
            FROM (SELECT value, arrival, player_id FROM scores WHERE board = @board AND {0} LIMIT @count OFFSET {1}) AS page
            JOIN players ON players.id = page.player_id
            ORDER BY page.value DESC, page.arrival
            """,
            (row, index) => new LeaderboardEntry(start + index, row.GetInt32(0), row.GetString(1), row.GetString(2)),
            board, block, skip, count);
        return new Leaderboard(entries);
    }

    private static RankKey? Key(IEnumerable<(long Value, long Arrival)> rows) =>
        rows.Select(row => (RankKey?)new RankKey(row.Value, row.Arrival)).SingleOrDefault();

    private static void RequireBoardName(string board) => Limits.Require(
        board.Length is > 0 and <= Limits.NameLength && board.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.'),
        $"A leaderboard's name has 1 to {Limits.NameLength} letters, digits, dots, dashes and underscores.");
}
