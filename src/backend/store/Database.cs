using System.Data.Common;

namespace Corvel.Backend;

/// <summary>Where the backend keeps everything. All queries are written in the SQL that SQLite and PostgreSQL share.</summary>
public abstract class Database : IDisposable
{
    /// <summary>Opens a <c>postgresql://</c> address or else a SQLite file, and creates the tables that it lacks.</summary>
    public static Database Open(string location)
    {
        if (PostgresDatabase.IsAddress(location)) return new PostgresDatabase(location);

        // A mistyped address would otherwise become a folder, with the password in its name.
        return location.Contains("://", StringComparison.Ordinal)
            ? throw new ArgumentException("The database must be a file or a postgresql:// address.")
            : SqliteDatabase.OnDisk(location);
    }

    /// <summary>Opens an empty database that lasts until it is disposed.</summary>
    public static Database OpenInMemory() => SqliteDatabase.InMemory();

    /// <summary>Runs a query that changes nothing.</summary>
    public abstract Task<T> Read<T>(Func<DbConnection, Task<T>> query);

    /// <summary>Runs queries that change nothing and all see the database as it was when the first began.</summary>
    public abstract Task<T> ReadSnapshot<T>(Func<DbConnection, Task<T>> query);

    /// <summary>Makes a change as one transaction: on disk when the task completes, undone when it throws.</summary>
    public abstract Task<T> Write<T>(Func<DbConnection, Task<T>> change);

    public abstract void Dispose();

    /// <summary>
    /// Statements that keep a submission to <c>@board</c> by <c>@playerId</c> from running beside another by that player, and
    /// from running while the board's blocks are rearranged; empty where changes never run side by side.
    /// </summary>
    internal virtual string ScoreLock => "";

    /// <summary>Statements that give a change <c>@board</c>'s blocks to itself until it ends; empty where changes run one at a time.</summary>
    internal virtual string BoardLock => "";

    /// <summary>An account's tokens by expiry, so that the bound on its device tokens finds the one to let go at once.</summary>
    private protected const string CredentialsByOwner = "CREATE INDEX IF NOT EXISTS credentials_by_owner ON credentials (owner, expires);";

    /// <summary>
    /// Makes the tables that the database lacks, given the dialect's type for a key that counts up by itself, but for the blocks
    /// (see <see cref="Blocks"/>). Times are Unix milliseconds.
    /// </summary>
    private protected static string Schema(string counterKey) => $"""
        CREATE TABLE IF NOT EXISTS players (
            id           TEXT PRIMARY KEY,
            login_hash   TEXT NOT NULL UNIQUE,
            display_name TEXT NOT NULL DEFAULT '');

        CREATE TABLE IF NOT EXISTS accounts (
            id            TEXT PRIMARY KEY,
            name          TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS sign_in_failures (
            name         TEXT NOT NULL,
            address      TEXT NOT NULL,
            failures     INTEGER NOT NULL,
            locked_until BIGINT NOT NULL,
            last_failure BIGINT NOT NULL,
            PRIMARY KEY (name, address));
        CREATE INDEX IF NOT EXISTS sign_in_failures_by_age ON sign_in_failures (last_failure);

        CREATE TABLE IF NOT EXISTS credentials (
            hash    TEXT PRIMARY KEY,
            owner   TEXT NOT NULL,
            expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS credentials_by_expiry ON credentials (expires);
        {CredentialsByOwner}

        CREATE TABLE IF NOT EXISTS scores (
            arrival   {counterKey},
            board     TEXT NOT NULL,
            player_id TEXT NOT NULL,
            value     INTEGER NOT NULL,
            UNIQUE (player_id, board));
        CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (board, value DESC, arrival, player_id);

        CREATE TABLE IF NOT EXISTS player_fields (
            player_id TEXT NOT NULL,
            name      TEXT NOT NULL,
            value     TEXT NOT NULL,
            PRIMARY KEY (player_id, name));

        CREATE TABLE IF NOT EXISTS allowances (
            kind       TEXT NOT NULL,
            subject    TEXT NOT NULL,
            period_end BIGINT NOT NULL,
            used       INTEGER NOT NULL,
            PRIMARY KEY (kind, subject));
        CREATE INDEX IF NOT EXISTS allowances_by_end ON allowances (period_end);
        """;

    /// <param name="Locks">What keeps others from changing the scores until the triggers are in.</param>
    /// <param name="AddHeld">What gives <c>score_blocks</c> the column <c>held</c> where it lacks it.</param>
    /// <param name="Triggers">The triggers of <see cref="BlockCounts"/>.</param>
    private protected sealed record Counting(string Locks, string AddHeld, string Triggers);

    /// <summary>
    /// Makes the blocks' table where the database lacks it, and the dialect's triggers that count them, and counts them afresh, as
    /// those of a database made before the triggers may be missing or wrong. It locks <c>scores</c> before the blocks, in the
    /// order in which submissions take them, so that servers of an older version can go on meanwhile.
    /// </summary>
    private protected static string Blocks(Counting counting) => $"""
        {counting.Locks}
        CREATE TABLE IF NOT EXISTS score_blocks (
            board   TEXT NOT NULL,
            value   BIGINT NOT NULL,
            arrival BIGINT NOT NULL,
            size    INTEGER NOT NULL,
            held    INTEGER);
        CREATE UNIQUE INDEX IF NOT EXISTS score_blocks_by_rank ON score_blocks (board, value DESC, arrival);
        {counting.AddHeld}
        DROP INDEX IF EXISTS score_blocks_counted;
        -- Holding the counts too, it gives them without a visit to the table for each block.
        CREATE INDEX IF NOT EXISTS score_blocks_held ON score_blocks (board, value DESC, arrival, held);
        {RankBlocks.Rebuild(RankBlocks.DefaultRows)}
        {counting.Triggers}
        """;
}
