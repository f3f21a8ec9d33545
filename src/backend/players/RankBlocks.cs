using System.Data.Common;
using Dapper;

namespace Corvel.Backend;

/// <summary>Where a row stands: rows are ordered by value, the highest first, and then by arrival, the earliest first.</summary>
internal readonly record struct RankKey(long Value, long Arrival)
{
    /// <summary>Stands before every row, as no value is above the 32-bit range.</summary>
    public static readonly RankKey Top = new(int.MaxValue + 1L, 0);
}

/// <summary>
/// Cuts each board into runs of neighbouring rows and counts the rows of each run, so that a position is found by adding up a
/// few thousand counts in place of stepping over every row before it. A block starts at its key, which need not be a row's,
/// and ends where the next one starts; the first starts at <see cref="RankKey.Top"/>. The database's triggers keep the counts
/// (see <see cref="BlockCounts"/>), and a change of a row changes at most two. A block that grows past twice its size is split in
/// two, and one that shrinks below a quarter joins the one before it: after a submission for the blocks it touched, and once a
/// minute for all, as rows that other writers changed move the counts unseen.
/// </summary>
internal sealed class RankBlocks(Database database, int rows)
{
    public const int DefaultRows = 1024;

    /// <summary>How many rows a block holds when it is made.</summary>
    public int Rows => rows;

    /// <summary>
    /// Builds the blocks of every board from its rows, for a database whose counts may be missing or wrong. The first row of a
    /// block is at a multiple of <paramref name="size"/>, and the first block of a board starts at the top. Blocks are emptied
    /// before they are deleted, as the triggers that keep the counts let only empty ones go.
    /// </summary>
    public static string Rebuild(int size) => $"""
        UPDATE score_blocks SET held = 0, size = 0;
        DELETE FROM score_blocks;
        INSERT INTO score_blocks (board, value, arrival, size, held)
        SELECT board, CASE WHEN place = 0 THEN {RankKey.Top.Value} ELSE value END, CASE WHEN place = 0 THEN 0 ELSE arrival END,
               CASE WHEN total - place < {size} THEN total - place ELSE {size} END,
               CASE WHEN total - place < {size} THEN total - place ELSE {size} END
        FROM (SELECT board, value, arrival, ROW_NUMBER() OVER (PARTITION BY board ORDER BY value DESC, arrival) - 1 AS place,
                     COUNT(*) OVER (PARTITION BY board) AS total
              FROM scores) AS ranked
        WHERE place % {size} = 0;

        """;

    /// <summary>
    /// Runs <paramref name="query"/> over the rows from <paramref name="skip"/> rows past <paramref name="from"/>. Its
    /// <c>{0}</c> stands for a condition and an order and <c>{1}</c> for the rows to skip, and it takes <c>@board</c> and
    /// <c>@count</c>; <paramref name="read"/> is given each row and how many came before it. The rows equal in value to the key
    /// and those below it are asked for apart, as each is one range of the index.
    /// </summary>
    public static async Task<List<T>> Walk<T>(
        DbConnection connection, string query, Func<DbDataReader, int, T> read, string board, RankKey from, long skip, int count)
    {
        var found = new List<T>(count);
        async Task Add(string condition, string skipped)
        {
            var scope = new { board, from.Value, from.Arrival, count = count - found.Count, skip };
            await using var rows = await connection.ExecuteReaderAsync(string.Format(query, condition, skipped), scope);
            while (await rows.ReadAsync()) found.Add(read(rows, found.Count));
        }

        var below = "@skip";
        if (from != RankKey.Top)
        {
            await Add(Tied, "@skip");
            if (found.Count == count) return found;
            // Past the rows equal to the key, as many are skipped below it as were left to skip; counted in the same query.
            below = found.Count > 0 ? "0" : $"(@skip - (SELECT COUNT(*) FROM (SELECT 1 FROM scores WHERE board = @board AND {Tied} LIMIT @skip) AS tied))";
        }
        await Add("value < @Value ORDER BY value DESC, arrival", below);
        return found;
    }

    private const string Tied = "value = @Value AND arrival >= @Arrival ORDER BY arrival";

    /// <summary>The block that holds a key: the last whose start does not come after it.</summary>
    private const string Holder = """
        SELECT value, arrival FROM score_blocks
        WHERE board = @board AND value >= @Value AND NOT (value = @Value AND arrival > @Arrival)
        ORDER BY value, arrival DESC LIMIT 1
        """;

    private readonly Sweep sweep = new();

    /// <summary>The block that holds position <paramref name="start"/>, and how many of its rows come before it.</summary>
    public async Task<(RankKey Block, long Skip)?> Find(DbConnection connection, string board, long start)
    {
        // Read as far as needed only.
        await using var counts = await connection.ExecuteReaderAsync(
            "SELECT value, arrival, CAST(held AS BIGINT) FROM score_blocks WHERE board = @board ORDER BY value DESC, arrival",
            new { board });
        for (var passed = 0L; await counts.ReadAsync();)
        {
            var count = counts.GetInt64(2);
            if (start < passed + count) return (new RankKey(counts.GetInt64(0), counts.GetInt64(1)), start - passed);
            passed += count;
        }
        return null;
    }

    /// <summary>The blocks that hold the keys, and their counts.</summary>
    public static async Task<List<(RankKey Block, long Rows)>> Holders(DbConnection connection, string board, params RankKey[] keys)
    {
        var found = new List<(RankKey, long)>(keys.Length);
        foreach (var key in keys)
        {
            var (value, arrival, count) = await connection.QuerySingleAsync<(long, long, long)>(
                $"SELECT value, arrival, CAST(held AS BIGINT) FROM score_blocks WHERE board = @board AND (value, arrival) = ({Holder})",
                new { board, key.Value, key.Arrival });
            found.Add((new RankKey(value, arrival), count));
        }
        return found;
    }

    /// <summary>Once a minute, balances the blocks of every board that have grown or shrunk too far.</summary>
    public async Task BalanceAllWhenDue()
    {
        if (!sweep.IsDue(Environment.TickCount64)) return;
        var strays = await database.Read(connection => connection.QueryAsync<(string Board, long Value, long Arrival, long Rows)>(
            "SELECT board, value, arrival, CAST(held AS BIGINT) FROM score_blocks WHERE held > @most OR (held < @least AND value <> @Top)",
            new { most = 2 * rows, least = rows / 4, Top = RankKey.Top.Value }));
        foreach (var board in strays.GroupBy(block => block.Board))
            await Balance(board.Key, [.. board.Select(block => (new RankKey(block.Value, block.Arrival), block.Rows))]);
    }

    /// <summary>Splits the blocks that have grown too large and merges those that have shrunk too far.</summary>
    /// <remarks>It runs apart from the submission, as it needs the board to itself, which the submission cannot wait for.</remarks>
    public async Task Balance(string board, List<(RankKey Block, long Rows)> touched)
    {
        if (!touched.Any(block => block.Rows > 2 * rows || (block.Rows < rows / 4 && block.Block != RankKey.Top))) return;
        await database.Write(async connection =>
        {
            if (database.BoardLock != "") await connection.ExecuteAsync(database.BoardLock, new { board });
            foreach (var (block, _) in touched)
            {
                var count = await connection.QuerySingleOrDefaultAsync<long?>(
                    "SELECT CAST(held AS BIGINT) FROM score_blocks WHERE board = @board AND value = @Value AND arrival = @Arrival",
                    new { board, block.Value, block.Arrival });
                if (count is not { } current) continue;
                if (current < rows / 4 && block != RankKey.Top) await Merge(connection, board, block, current);
                else await Split(connection, board, block, current);
            }
            return 0;
        });
    }

    private async Task Merge(DbConnection connection, string board, RankKey block, long count)
    {
        var (value, arrival, before) = await connection.QuerySingleAsync<(long, long, long)>(
            """
            SELECT value, arrival, CAST(held AS BIGINT) FROM score_blocks
            WHERE board = @board AND value >= @Value AND NOT (value = @Value AND arrival >= @Arrival)
            ORDER BY value, arrival DESC LIMIT 1
            """,
            new { board, block.Value, block.Arrival });
        var previous = new RankKey(value, arrival);
        await connection.ExecuteAsync(
            """
            UPDATE score_blocks SET held = held + @count, size = held + @count
            WHERE board = @board AND value = @previousValue AND arrival = @previousArrival;
            UPDATE score_blocks SET held = 0, size = 0 WHERE board = @board AND value = @Value AND arrival = @Arrival;
            DELETE FROM score_blocks WHERE board = @board AND value = @Value AND arrival = @Arrival
            """,
            new { board, block.Value, block.Arrival, count, previousValue = previous.Value, previousArrival = previous.Arrival });
        await Split(connection, board, previous, before + count);
    }

    /// <summary>Halves a block, and its halves again while they are too large, as submissions that raced may have grown it far.</summary>
    private async Task Split(DbConnection connection, string board, RankKey block, long count)
    {
        if (count <= 2 * rows) return;
        var half = count / 2;
        var (value, arrival) = (await Walk(
            connection, "SELECT value, arrival FROM scores WHERE board = @board AND {0} LIMIT @count OFFSET {1}",
            (row, _) => (row.GetInt64(0), row.GetInt64(1)), board, block, half, 1)).Single();
        await connection.ExecuteAsync(
            """
            INSERT INTO score_blocks (board, value, arrival, size, held) VALUES (@board, @value, @arrival, @upper, @upper);
            UPDATE score_blocks SET held = @half, size = @half WHERE board = @board AND value = @blockValue AND arrival = @blockArrival
            """,
            new { board, value, arrival, upper = count - half, half, blockValue = block.Value, blockArrival = block.Arrival });
        await Split(connection, board, block, half);
        await Split(connection, board, new RankKey(value, arrival), count - half);
    }
}
