namespace Corvel.Backend;

/// <summary>
/// Triggers that keep each block's count of rows (<c>score_blocks.held</c>) right in the transaction that changes
/// <c>scores</c>, whoever makes the change: a server of any version, a script, or an operator's INSERT, UPDATE or DELETE.
/// </summary>
/// <remarks>
/// <c>size</c> is a copy of <c>held</c> for servers that kept the counts themselves. Their changes to the blocks would count a
/// row twice, so the triggers undo them: a size that differs from the count is set back to it, a block inserted without a count
/// is left out, and only an empty block may be deleted. So a server that rearranges the blocks moves a block's rows to its
/// neighbour before deleting it, and gives a new block its count.
/// </remarks>
internal static class BlockCounts
{
    /// <summary>The key of a board's lock, beside the hash of its name: submissions share it, rearranging the blocks takes it alone.</summary>
    public const int BoardLock = 1131377270;

    /// <summary>The block that holds key <c>(@v, @a)</c> of board <c>@b</c>: the last whose start does not come after it.</summary>
    private static string Holder(string b, string v, string a) => $"""
        (SELECT value, arrival FROM score_blocks
         WHERE board = {b} AND value >= {v} AND NOT (value = {v} AND arrival > {a}) ORDER BY value, arrival DESC LIMIT 1)
        """;

    private static string Count(string row, string change) => $"""
        UPDATE score_blocks SET held = held + {change}, size = held + {change}
        WHERE board = {row}.board AND (value, arrival) = {Holder($"{row}.board", $"{row}.value", $"{row}.arrival")};
        """;

    /// <summary>Makes a board's first block; not by INSERT OR IGNORE, as the statement that fires a trigger decides its conflicts.</summary>
    private static string TopOf(string board) => $"""
        INSERT INTO score_blocks (board, value, arrival, size, held) SELECT {board}, {RankKey.Top.Value}, 0, 0, 0
        WHERE NOT EXISTS (SELECT 1 FROM score_blocks WHERE board = {board} AND value = {RankKey.Top.Value} AND arrival = 0);
        """;

    /// <summary>SQLite changes one at a time, so the counts need no locks.</summary>
    public static string Sqlite => $"""
        CREATE TRIGGER IF NOT EXISTS score_blocks_kept_inserts BEFORE INSERT ON score_blocks WHEN NEW.held IS NULL
        BEGIN SELECT RAISE(IGNORE); END;
        CREATE TRIGGER IF NOT EXISTS score_blocks_kept_deletes BEFORE DELETE ON score_blocks WHEN OLD.held <> 0
        BEGIN SELECT RAISE(IGNORE); END;
        CREATE TRIGGER IF NOT EXISTS score_blocks_kept_sizes AFTER UPDATE ON score_blocks WHEN NEW.size IS NOT NEW.held
        BEGIN UPDATE score_blocks SET size = held WHERE rowid = NEW.rowid; END;

        CREATE TRIGGER IF NOT EXISTS scores_counted_deletes AFTER DELETE ON scores
        BEGIN {Count("OLD", "-1")} END;
        CREATE TRIGGER IF NOT EXISTS scores_counted_moves AFTER UPDATE OF board, value, arrival ON scores
        WHEN OLD.board IS NOT NEW.board OR OLD.value IS NOT NEW.value OR OLD.arrival IS NOT NEW.arrival
        BEGIN {Count("OLD", "-1")} {TopOf("NEW.board")} {Count("NEW", "1")} END;
        CREATE TRIGGER IF NOT EXISTS scores_counted_inserts AFTER INSERT ON scores
        BEGIN {TopOf("NEW.board")} {Count("NEW", "1")} END;

        """;

    /// <summary>
    /// In PostgreSQL changes run side by side. Each statement's changes are counted together once it ends. It first takes the
    /// locks of its boards shared, so the blocks it finds stay as they are until it ends; then the blocks, in the order of the
    /// boards, so that statements that change the same blocks never wait on each other. A board's first row makes its first
    /// block, which a race may have made already.
    /// </summary>
    public static string Postgres => $$"""
        {{CountingFunction("scores_count_inserts", "SELECT board, value, arrival, 1 AS change FROM came")}}
        {{CountingFunction("scores_count_deletes", "SELECT board, value, arrival, -1 AS change FROM gone")}}
        {{CountingFunction("scores_count_moves",
            "SELECT board, value, arrival, -1 AS change FROM gone UNION ALL SELECT board, value, arrival, 1 FROM came")}}

        CREATE OR REPLACE FUNCTION scores_forget() RETURNS trigger LANGUAGE plpgsql AS $count$
        BEGIN
            TRUNCATE score_blocks;
            RETURN NULL;
        END $count$;

        CREATE OR REPLACE FUNCTION score_blocks_keep() RETURNS trigger LANGUAGE plpgsql AS $count$
        BEGIN
            IF TG_OP = 'UPDATE' THEN
                NEW.size := NEW.held;
                RETURN NEW;
            END IF;
            RETURN NULL;
        END $count$;

        DROP TRIGGER IF EXISTS score_blocks_kept_inserts ON score_blocks;
        CREATE TRIGGER score_blocks_kept_inserts BEFORE INSERT ON score_blocks
        FOR EACH ROW WHEN (NEW.held IS NULL) EXECUTE FUNCTION score_blocks_keep();
        DROP TRIGGER IF EXISTS score_blocks_kept_deletes ON score_blocks;
        CREATE TRIGGER score_blocks_kept_deletes BEFORE DELETE ON score_blocks
        FOR EACH ROW WHEN (OLD.held <> 0) EXECUTE FUNCTION score_blocks_keep();
        DROP TRIGGER IF EXISTS score_blocks_kept_sizes ON score_blocks;
        CREATE TRIGGER score_blocks_kept_sizes BEFORE UPDATE ON score_blocks
        FOR EACH ROW WHEN (NEW.size IS DISTINCT FROM NEW.held) EXECUTE FUNCTION score_blocks_keep();

        DROP TRIGGER IF EXISTS scores_forgotten ON scores;
        CREATE TRIGGER scores_forgotten AFTER TRUNCATE ON scores EXECUTE FUNCTION scores_forget();
        DROP TRIGGER IF EXISTS scores_counted_deletes ON scores;
        CREATE TRIGGER scores_counted_deletes AFTER DELETE ON scores
        REFERENCING OLD TABLE AS gone FOR EACH STATEMENT EXECUTE FUNCTION scores_count_deletes();
        DROP TRIGGER IF EXISTS scores_counted_moves ON scores;
        CREATE TRIGGER scores_counted_moves AFTER UPDATE ON scores
        REFERENCING OLD TABLE AS gone NEW TABLE AS came FOR EACH STATEMENT EXECUTE FUNCTION scores_count_moves();
        DROP TRIGGER IF EXISTS scores_counted_inserts ON scores;
        CREATE TRIGGER scores_counted_inserts AFTER INSERT ON scores
        REFERENCING NEW TABLE AS came FOR EACH STATEMENT EXECUTE FUNCTION scores_count_inserts();

        """;

    /// <summary>A function that counts the <paramref name="changes"/> (board, value, arrival, change) into their blocks.</summary>
    private static string CountingFunction(string name, string changes)
    {
        // What each block gains or loses; rows that stayed in their block, as an UPDATE of no key leaves them, cancel out.
        var gains = $"""
            SELECT c.board, holder.value, holder.arrival, SUM(c.change) AS change FROM ({changes}) AS c
            CROSS JOIN LATERAL {Holder("c.board", "c.value", "c.arrival")} AS holder
            GROUP BY c.board, holder.value, holder.arrival HAVING SUM(c.change) <> 0
            """;
        return $$"""
            CREATE OR REPLACE FUNCTION {{name}}() RETURNS trigger LANGUAGE plpgsql AS $count$
            BEGIN
                PERFORM pg_advisory_xact_lock_shared({{BoardLock}}, hashtext(board))
                FROM (SELECT DISTINCT board FROM ({{changes}}) AS c ORDER BY board) AS boards;
                INSERT INTO score_blocks (board, value, arrival, size, held)
                SELECT DISTINCT board, {{RankKey.Top.Value}}, 0, 0, 0 FROM ({{changes}}) AS c WHERE change > 0 ORDER BY board
                ON CONFLICT DO NOTHING;
                PERFORM FROM score_blocks AS b JOIN ({{gains}}) AS gains USING (board, value, arrival)
                ORDER BY b.board, b.value DESC, b.arrival FOR UPDATE OF b;
                UPDATE score_blocks AS b SET held = b.held + gains.change, size = b.held + gains.change FROM ({{gains}}) AS gains
                WHERE b.board = gains.board AND b.value = gains.value AND b.arrival = gains.arrival;
                RETURN NULL;
            END $count$;
            """;
    }
}
