/*
 * Keeps the store in SQLite, with many reading connections and a single writing one. A read
 * borrows a connection from a stack, or opens one if the stack is empty, and gives it back
 * afterwards. A write is wrapped as a queued change, which the writer thread runs on the writing
 * connection inside a transaction shared with other waiting changes. The caller's task completes
 * only once that transaction has ended, or earlier if its own change throws. The constructor
 * prepares the tables before the thread starts, so until then nothing else uses the writing
 * connection.
 */
using System.Collections.Concurrent;
using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Corvel.Backend;

/// <summary>
/// A SQLite file. Readers run side by side. SQLite admits one writer, so changes queue for a thread that commits
/// all that are waiting together: they share one flush to disk, which is most of what a change costs.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    private const int MaxChangesPerCommit = 256;

    private readonly string connectionString;
    private readonly ConcurrentStack<SqliteConnection> idleReaders = new();
    /// <summary>
    /// The default store behind this collection is a first-in, first-out queue, so changes run in
    /// the order they were added.
    /// </summary>
    private readonly BlockingCollection<Change> changes = [];
    private readonly SqliteConnection writer;
    private readonly Thread writerThread;

    private SqliteDatabase(string source)
    {
        // Pooling is off because idleReaders does the reuse, so disposing a connection really
        // closes the file.
        connectionString = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 5 }.ToString();
        writer = Connect();
        try
        {
            // These come before BEGIN because SQLite cannot change the journal mode inside a
            // transaction. WAL lets readers go on during a commit, and FULL flushes the log at
            // each commit.
            writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            writer.Execute("BEGIN IMMEDIATE");
            // The check and the changes share one immediate transaction, so two processes opening
            // the same file cannot both find the triggers missing. A new file gives false and
            // false: Blocks runs and creates the table with its held column. An older table
            // without that column gives addHeld true. Once the trigger exists, Blocks is skipped
            // and the counts are not rebuilt at each start.
            var (counted, addHeld) = writer.QuerySingle<(bool, bool)>(
                """
                SELECT EXISTS (SELECT 1 FROM sqlite_master WHERE type = 'trigger' AND name = 'scores_counted_inserts'),
                       EXISTS (SELECT 1 FROM sqlite_master WHERE name = 'score_blocks')
                       AND NOT EXISTS (SELECT 1 FROM pragma_table_info('score_blocks') WHERE name = 'held')
                """);
            var counting = new Counting("", addHeld ? "ALTER TABLE score_blocks ADD COLUMN held INTEGER;" : "", BlockCounts.Sqlite);
            writer.Execute($"{Schema("INTEGER PRIMARY KEY")} {(counted ? "" : Blocks(counting))} COMMIT");
        }
        catch (SqliteException)
        {
            // A constructor that throws leaves the caller nothing to dispose, so the connection is
            // closed here, which also abandons the open transaction.
            writer.Dispose();
            throw;
        }
        writerThread = new Thread(CommitChanges) { Name = "SQLite writer", IsBackground = true };
        writerThread.Start();
    }

    /// <summary>Opens the file; a new one is made readable by its owner alone.</summary>
    public static SqliteDatabase OnDisk(string path)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Creating the file first fixes its mode before SQLite writes to it; SQLite takes an empty
        // file as a new database. Windows is left out because UnixCreateMode is not supported
        // there.
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            File.Open(path, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = ownerOnly })
                .Dispose();
        }
        return new SqliteDatabase(path);
    }

    /// <summary>
    /// The leading slash lets connections in this process share one memdb database by name. It
    /// lives while a connection is open, and the writer stays open until Dispose.
    /// </summary>
    public static SqliteDatabase InMemory() => new($"file:/{Secrets.NewId()}?vfs=memdb");

    public override async Task<T> Read<T>(Func<DbConnection, Task<T>> query)
    {
        var reader = idleReaders.TryPop(out var idle) ? idle : Connect();
        try
        {
            return await query(reader);
        }
        finally
        {
            idleReaders.Push(reader);
        }
    }

    public override async Task<T> ReadSnapshot<T>(Func<DbConnection, Task<T>> query) => await Read(async reader =>
    {
        // In WAL mode a read transaction sees the file as it was at its first read, whatever is committed meanwhile.
        reader.Execute("BEGIN DEFERRED");
        try
        {
            return await query(reader);
        }
        finally
        {
            // This must run even when the query throws, since the connection goes back to the
            // stack and a later BEGIN on it would fail inside an open transaction.
            reader.Execute("END TRANSACTION");
        }
    });

    /// <summary>
    /// A change must not wait for another Write: the writer thread is blocked until the change
    /// ends, so the inner one would never start.
    /// </summary>
    public override async Task<T> Write<T>(Func<DbConnection, Task<T>> change)
    {
        T result = default!;
        var queued = new Change(async () => result = await change(writer));
        changes.Add(queued);
        await queued.Committed.Task;
        return result;
    }

    public override void Dispose()
    {
        // The order matters: closing the queue lets the thread finish what is already in it and
        // leave its loop, and only after the join may the writer be closed.
        changes.CompleteAdding();
        writerThread.Join();
        while (idleReaders.TryPop(out var reader))
            reader.Dispose();
        writer.Dispose();
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        connection.Execute("PRAGMA busy_timeout = 5000; PRAGMA mmap_size = 1073741824");
        return connection;
    }

    private void CommitChanges()
    {
        var batch = new List<Change>();
        // Waits for a first change, then takes whatever else is queued without waiting, so a lone
        // change is not delayed. With 300 queued, one commit takes 256 and the next 44.
        foreach (var first in changes.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MaxChangesPerCommit && changes.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
            batch.Clear();
        }
    }

    private void Commit(List<Change> batch)
    {
        try
        {
            writer.Execute("BEGIN IMMEDIATE");
            batch.ForEach(Apply);
            writer.Execute("COMMIT");
            // The Try form passes over changes that Apply has already marked as failed.
            batch.ForEach(change => change.Committed.TrySetResult());
        }
        catch (SqliteException error)
        {
            // After some errors, such as a full disk, SQLite has rolled back already.
            if (SQLitePCL.raw.sqlite3_get_autocommit(writer.Handle) == 0)
                writer.Execute("ROLLBACK");
            batch.ForEach(change => change.Committed.TrySetException(error));
        }
    }

    /// <summary>Runs one change of a batch, so that its failure undoes nothing of the others.</summary>
    private void Apply(Change change)
    {
        writer.Execute("SAVEPOINT change");
        try
        {
            change.Run().GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            change.Committed.SetException(error);
            writer.Execute("ROLLBACK TO change");
        }
        // ROLLBACK TO undoes the work but keeps the savepoint, so it is released on both paths.
        writer.Execute("RELEASE change");
    }

    private sealed record Change(Func<Task> Run)
    {
        /// <summary>
        /// Without this option, the code awaiting a Write could run on the writer thread and hold
        /// up the next batch.
        /// </summary>
        public TaskCompletionSource Committed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
