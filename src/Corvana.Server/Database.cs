/*
 * Opens or creates the database file in a given folder, makes sure its tables exist, and keeps one
 * connection open for writing until it is disposed. A caller either passes its write to WriteAsync
 * as a function, or takes a connection from OpenReader, which it must dispose itself.
 */
using Microsoft.Data.Sqlite;

namespace Corvana.Server;

/// <summary>
/// The players' scores and the cloud copies, in one SQLite file with a write-ahead log. Readers take connections of their
/// own; all writes go through one connection, one at a time, so that they never wait on each other's locks.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "corvana.db";

    private readonly string _connectionText;
    private readonly SqliteConnection _writer;
    private readonly SemaphoreSlim _writing = new(1, 1);

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        _connectionText = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
        }.ToString();
        _writer = new SqliteConnection(_connectionText);
        _writer.Open();
        // The WAL mode is stored in the file and so holds for readers too, while the synchronous
        // setting holds for this connection alone. Tables that exist are left as they are, so a
        // column added here does not reach a file made earlier.
        Execute(_writer, """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS players (
                id INTEGER PRIMARY KEY,
                name TEXT NOT NULL,
                score REAL NOT NULL,
                scoretext TEXT NOT NULL,
                posted TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS players_by_score ON players (score DESC, id);
            CREATE TABLE IF NOT EXISTS copies (
                tag BLOB NOT NULL,
                filename TEXT NOT NULL,
                data BLOB NOT NULL,
                saved TEXT NOT NULL,
                PRIMARY KEY (tag, filename));
            """);
    }

    /// <summary>
    /// The function runs to its end while the semaphore is held, so it must not wait for another
    /// WriteAsync, which could not get its turn. If it throws, the semaphore is still released and
    /// the error reaches the caller.
    /// </summary>
    public async Task<T> WriteAsync<T>(Func<SqliteConnection, T> write)
    {
        await _writing.WaitAsync();
        try
        {
            return write(_writer);
        }
        finally
        {
            _writing.Release();
        }
    }

    public SqliteConnection OpenReader()
    {
        var connection = new SqliteConnection(_connectionText);
        connection.Open();
        return connection;
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        _writer.Dispose();
        _writing.Dispose();
        // Disposed connections stay in the pool and hold the file open; clearing the pools lets go
        // of it.
        SqliteConnection.ClearAllPools();
    }
}
