using Microsoft.Data.Sqlite;

namespace Selk.LocalServer.Store;

/// <summary>
/// The players in one SQLite file under the data folder. Every exchange runs in one transaction, so a
/// request's changes and its answer stand or fall together.
/// </summary>
internal sealed class PlayerStore
{
    public const int SchemaVersion = 1;
    public const string FileName = "players.db";

    private readonly string _connectionString;

    // One writer at a time: SQLite serialises writers anyway, and waiting here is cheaper than its busy loop.
    private readonly SemaphoreSlim _writer = new(1, 1);

    public PlayerStore(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        Path = System.IO.Path.Combine(dataDirectory, FileName);
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Cache = SqliteCacheMode.Private,
            Pooling = true,
        }.ToString();
        using var connection = Open();
        Migrate(connection);
    }

    public string Path { get; }

    /// <summary>Runs the work in one transaction; it commits when the work returns and rolls back when it throws.</summary>
    public T Run<T>(Func<StoreTransaction, T> work)
    {
        _writer.Wait();
        try
        {
            using var connection = Open();
            using var transaction = connection.BeginTransaction(deferred: false);
            var store = new StoreTransaction(connection, transaction);
            var result = work(store);
            store.Flush();
            transaction.Commit();
            return result;
        }
        finally
        {
            _writer.Release();
        }
    }

    /// <summary>Lets pooled connections go so the file can be moved or deleted.</summary>
    public static void ReleaseFiles() => SqliteConnection.ClearAllPools();

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        Execute(connection, "PRAGMA journal_mode=WAL;");
        Execute(connection, "PRAGMA synchronous=FULL;");
        Execute(connection, "PRAGMA foreign_keys=ON;");
        return connection;
    }

    private static void Migrate(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction(deferred: false);
        Execute(connection, "CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);", transaction);
        var version = ReadVersion(connection, transaction);
        if (version > SchemaVersion)
        {
            throw new InvalidOperationException(
                $"The player store {connection.DataSource} has schema version {version}, newer than this server's "
                + $"{SchemaVersion}; run a newer server or point --data at another folder");
        }

        if (version < 1)
        {
            Execute(connection,
                """
                CREATE TABLE players (
                    id INTEGER PRIMARY KEY AUTOINCREMENT,
                    sign_in_hash TEXT NOT NULL UNIQUE,
                    token_hash TEXT UNIQUE,
                    state TEXT NOT NULL,
                    created_ms INTEGER NOT NULL,
                    updated_ms INTEGER NOT NULL);
                """, transaction);
            using var insert = connection.CreateCommand();
            insert.Transaction = transaction;
            insert.CommandText = "INSERT OR REPLACE INTO meta (key, value) VALUES ('schema_version', $version);";
            insert.Parameters.AddWithValue("$version", SchemaVersion.ToString(System.Globalization.CultureInfo.InvariantCulture));
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static int ReadVersion(SqliteConnection connection, SqliteTransaction transaction)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "SELECT value FROM meta WHERE key = 'schema_version';";
        return command.ExecuteScalar() is string text
            ? int.Parse(text, System.Globalization.CultureInfo.InvariantCulture)
            : 0;
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
