using Dapper;

namespace Corvel.Backend;

/// <summary>Leaderboards: one value per player and board, the highest first, and of equals the one who got there first.</summary>
public sealed class Rankings(Database database)
{
    /// <summary>Sets the player's value. Sending the value that already stands keeps the player's place among equals.</summary>
    public Task Submit(Player player, string board, int value)
    {
        RequireBoardName(board);
        return database.Write(async connection =>
        {
            var boards = await connection.ExecuteScalarAsync<int>(
                """
                INSERT INTO scores (board, player_id, value) VALUES (@board, @Id, @value)
                ON CONFLICT (player_id, board) DO UPDATE SET value = excluded.value, arrival = excluded.arrival
                WHERE scores.value <> excluded.value;
                SELECT COUNT(*) FROM scores WHERE player_id = @Id
                """,
                new { board, player.Id, value });
            Limits.Require(boards <= Limits.BoardsPerPlayer, $"A player can be on at most {Limits.BoardsPerPlayer} leaderboards.");
            return boards;
        });
    }

    /// <summary>The rows from position <paramref name="start"/> on; a larger count than a page holds gives a full page.</summary>
    public Task<Leaderboard> Page(string board, int start, int count)
    {
        RequireBoardName(board);
        Limits.Require(start >= 0 && count >= 0, "The start and the count cannot be negative.");
        count = Math.Min(count, Limits.RowsPerPage);
        return database.Read(async connection =>
        {
            // The page is cut from the index alone, so that names are looked up for its rows and not for those skipped.
            await using var rows = await connection.ExecuteReaderAsync(
                """
                SELECT page.value, players.display_name, page.player_id
                FROM (SELECT value, arrival, player_id FROM scores WHERE board = @board
                      ORDER BY value DESC, arrival LIMIT @count OFFSET @start) AS page
                JOIN players ON players.id = page.player_id
                ORDER BY page.value DESC, page.arrival
                """,
                new { board, start, count });
            var entries = new List<LeaderboardEntry>(count);
            while (await rows.ReadAsync())
                entries.Add(new LeaderboardEntry(start + entries.Count, rows.GetInt32(0), rows.GetString(1), rows.GetString(2)));
            return new Leaderboard(entries);
        });
    }

    private static void RequireBoardName(string board) => Limits.Require(
        board.Length is > 0 and <= Limits.NameLength && board.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.'),
        $"A leaderboard's name has 1 to {Limits.NameLength} letters, digits, dots, dashes and underscores.");
}
