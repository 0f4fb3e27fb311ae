using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Selk.LocalServer.Players;
using Selk.LocalServer.Teams;

namespace Selk.LocalServer.Store;

/// <summary>
/// The players in one SQLite file under the data folder, in write-ahead-log mode. An exchange reads
/// through a kept reading connection of its own, so exchanges of different players run at once; its
/// changes are written by the one kept writing connection, in one transaction, after checking that no
/// other exchange wrote any of its players meanwhile (if one did, the exchange runs again on fresh
/// rows). A request's changes and its answer still stand or fall together.
/// </summary>
internal sealed class PlayerStore : IDisposable
{
    public const int SchemaVersion = 4;
    public const string FileName = "players.db";

    // After this many exchanges that met another's write, the exchange runs holding the writer throughout.
    private const int OptimisticAttempts = 3;

    private readonly string _connectionString;
    private readonly SqliteConnection _writer;
    private readonly object _writeLock = new();
    private readonly Dictionary<string, SqliteCommand> _writerCommands = new(StringComparer.Ordinal);
    private readonly ConcurrentBag<SqliteConnection> _readers = new();
    private readonly ConcurrentBag<SqliteConnection> _allReaders = new();
    private bool _disposed;

    public PlayerStore(string dataDirectory, TimeProvider? time = null)
    {
        Directory.CreateDirectory(dataDirectory);
        Path = System.IO.Path.Combine(dataDirectory, FileName);
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Cache = SqliteCacheMode.Private,
            Pooling = false,
        }.ToString();
        _writer = new SqliteConnection(_connectionString);
        try
        {
            _writer.Open();

            // The log mode is kept in the file. In it, NORMAL writes each commit to the log before the
            // commit returns, so a killed process loses nothing committed; only a power cut may take the
            // last commits since the log was last synced, and never leaves a half-written one.
            Execute(_writer, "PRAGMA journal_mode=WAL;");
            Execute(_writer, "PRAGMA synchronous=NORMAL;");
            Execute(_writer, "PRAGMA foreign_keys=ON;");
            Migrate(_writer, (time ?? TimeProvider.System).GetUtcNow().ToUnixTimeMilliseconds());
        }
        catch
        {
            _writer.Dispose();
            throw;
        }
    }

    public string Path { get; }

    /// <summary>Runs the work as one transaction; its changes are written when it returns and dropped when it throws.</summary>
    public T Run<T>(Func<StoreTransaction, T> work)
    {
        for (var attempt = 0; attempt < OptimisticAttempts; attempt++)
        {
            if (TryRunBeside(work, out var result))
            {
                return result;
            }
        }

        return RunAlone(work);
    }

    public void Dispose()
    {
        lock (_writeLock)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            foreach (var command in _writerCommands.Values)
            {
                command.Dispose();
            }

            _writer.Dispose();
        }

        foreach (var reader in _allReaders)
        {
            reader.Dispose();
        }

        // Nothing of this store stays open, so the folder can be moved or deleted.
        SqliteConnection.ClearAllPools();
    }

    // Reads and works beside other exchanges; false when another exchange wrote one of its players first.
    private bool TryRunBeside<T>(Func<StoreTransaction, T> work, out T result)
    {
        var reader = RentReader();
        try
        {
            List<PendingWrite> changes;
            List<PendingTeamWrite> teamChanges;
            StoreTransaction store;
            using (var view = reader.BeginTransaction(deferred: true))
            {
                store = new StoreTransaction(reader, view);
                result = work(store);
                changes = store.Changes();
                teamChanges = store.TeamChanges();
                view.Commit();
            }

            if (changes.Count == 0 && teamChanges.Count == 0)
            {
                return true;
            }

            lock (_writeLock)
            {
                ObjectDisposedException.ThrowIf(_disposed, this);
                using var transaction = _writer.BeginTransaction(deferred: false);
                if (!StillAsRead(transaction, changes) || !TeamsStillAsRead(transaction, teamChanges))
                {
                    transaction.Rollback();
                    return false;
                }

                Write(transaction, changes, store.NowInMs);
                WriteLinks(transaction, store.LinkChanges());
                WriteTeams(_writer, transaction, teamChanges);
                transaction.Commit();
                return true;
            }
        }
        finally
        {
            _readers.Add(reader);
        }
    }

    private T RunAlone<T>(Func<StoreTransaction, T> work)
    {
        lock (_writeLock)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            using var transaction = _writer.BeginTransaction(deferred: false);
            var store = new StoreTransaction(_writer, transaction);
            var result = work(store);
            Write(transaction, store.Changes(), store.NowInMs);
            WriteLinks(transaction, store.LinkChanges());
            WriteTeams(_writer, transaction, store.TeamChanges());
            transaction.Commit();
            return result;
        }
    }

    private SqliteConnection RentReader()
    {
        if (_readers.TryTake(out var reader))
        {
            return reader;
        }

        ObjectDisposedException.ThrowIf(_disposed, this);
        reader = new SqliteConnection(_connectionString);
        reader.Open();
        Execute(reader, "PRAGMA query_only=ON;");
        _allReaders.Add(reader);
        return reader;
    }

    // Whether every stored player the exchange changes still has the version it was read at.
    private bool StillAsRead(SqliteTransaction transaction, List<PendingWrite> changes)
    {
        var command = WriterCommand("SELECT version FROM players WHERE id = $id;", transaction);
        var id = command.Parameters.Add("$id", SqliteType.Integer);
        foreach (var change in changes)
        {
            if (change.Player.IsNew)
            {
                continue;
            }

            id.Value = change.Player.RowId;
            if (command.ExecuteScalar() is not long version || version != change.Player.Version)
            {
                return false;
            }
        }

        return true;
    }

    private void Write(SqliteTransaction transaction, List<PendingWrite> changes, long nowInMs)
    {
        foreach (var (player, state) in changes)
        {
            SqliteCommand command;
            if (state is null)
            {
                command = WriterCommand("DELETE FROM players WHERE id = $id;", transaction);
                command.Parameters.AddWithValue("$id", player.RowId);
            }
            else if (player.IsNew)
            {
                command = WriterCommand(
                    "INSERT INTO players (sign_in_hash, token_hash, state, created_ms, updated_ms, version, encrypted_uid) "
                    + "VALUES ($sign_in, $token, $state, $now, $now, 1, $encrypted_uid);", transaction);
                command.Parameters.AddWithValue("$sign_in", player.NewSignInHash);
                command.Parameters.AddWithValue("$encrypted_uid", player.State.EncryptedUid);
            }
            else
            {
                command = WriterCommand(
                    player.NewToken is null
                        ? "UPDATE players SET state = $state, updated_ms = $now, version = version + 1 WHERE id = $id;"
                        : "UPDATE players SET state = $state, token_hash = $token, updated_ms = $now, version = version + 1 WHERE id = $id;",
                    transaction);
                command.Parameters.AddWithValue("$id", player.RowId);
            }

            if (state is not null)
            {
                command.Parameters.AddWithValue("$state", state);
                command.Parameters.AddWithValue("$now", nowInMs);
                if (player.IsNew || player.NewToken is not null)
                {
                    command.Parameters.AddWithValue(
                        "$token", player.NewToken is { } token ? SecretHash.Of(token) : DBNull.Value);
                }
            }

            command.ExecuteNonQuery();
        }
    }

    // A link replaces the one of the same service account; a further sign-in id is added beside the player's others.
    private void WriteLinks(SqliteTransaction transaction, List<PendingLinkWrite> links)
    {
        foreach (var link in links)
        {
            SqliteCommand command;
            if (link.ServiceId is null)
            {
                command = WriterCommand("INSERT INTO sign_in_ids (hash, player_id) VALUES ($hash, $player);", transaction);
            }
            else
            {
                command = WriterCommand(
                    "INSERT OR REPLACE INTO service_links (service, service_id, player_id, token_hash) VALUES ($service, $id, $player, $hash);",
                    transaction);
                command.Parameters.AddWithValue("$service", (int)link.Service);
                command.Parameters.AddWithValue("$id", link.ServiceId);
            }

            command.Parameters.AddWithValue("$player", link.Player.RowId);
            command.Parameters.AddWithValue("$hash", link.Hash);
            command.ExecuteNonQuery();
        }
    }

    // The writer's commands are kept, so each statement is prepared once; only one thread writes at a time.
    private SqliteCommand WriterCommand(string sql, SqliteTransaction transaction)
    {
        if (!_writerCommands.TryGetValue(sql, out var command))
        {
            command = _writer.CreateCommand();
            command.CommandText = sql;
            _writerCommands[sql] = command;
        }

        command.Transaction = transaction;
        command.Parameters.Clear();
        return command;
    }

    private static void Migrate(SqliteConnection connection, long nowInMs)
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
        }

        if (version < 2)
        {
            // Each write raises a row's version, so an exchange can tell that another wrote its player meanwhile.
            Execute(connection, "ALTER TABLE players ADD COLUMN version INTEGER NOT NULL DEFAULT 0;", transaction);
        }

        if (version < 3)
        {
            // Teammates and friends name a player by the id other players see; teams are documents of their own.
            Execute(connection, "ALTER TABLE players ADD COLUMN encrypted_uid TEXT;", transaction);
            Execute(connection, "UPDATE players SET encrypted_uid = json_extract(state, '$.EncryptedUid');", transaction);
            Execute(connection, "CREATE INDEX players_encrypted_uid ON players (encrypted_uid);", transaction);
            Execute(connection,
                """
                CREATE TABLE teams (
                    uid TEXT PRIMARY KEY,
                    name_key TEXT NOT NULL,
                    state TEXT NOT NULL,
                    version INTEGER NOT NULL);
                CREATE INDEX teams_name_key ON teams (name_key);
                """, transaction);
            var seeded = new List<PendingTeamWrite>();
            foreach (var team in SeededTeams.Create(nowInMs))
            {
                seeded.Add(new PendingTeamWrite(new TeamRecord(team, 0, null), StoredJson.Write(team)));
            }

            WriteTeams(connection, transaction, seeded);
        }

        if (version < 4)
        {
            // Outside service accounts linked to players, and the further sign-in ids a player chose on another device;
            // older stores keep their players as they are, with no links yet.
            Execute(connection,
                """
                CREATE TABLE service_links (
                    service INTEGER NOT NULL,
                    service_id TEXT NOT NULL,
                    player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
                    token_hash TEXT NOT NULL,
                    PRIMARY KEY (service, service_id));
                CREATE INDEX service_links_player ON service_links (player_id);
                CREATE TABLE sign_in_ids (
                    hash TEXT PRIMARY KEY,
                    player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE);
                CREATE INDEX sign_in_ids_player ON sign_in_ids (player_id);
                """, transaction);
        }

        if (version < SchemaVersion)
        {
            using var insert = connection.CreateCommand();
            insert.Transaction = transaction;
            insert.CommandText = "INSERT OR REPLACE INTO meta (key, value) VALUES ('schema_version', $version);";
            insert.Parameters.AddWithValue("$version", SchemaVersion.ToString(CultureInfo.InvariantCulture));
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    // Whether every stored team the exchange changes still has the version it was read at.
    private bool TeamsStillAsRead(SqliteTransaction transaction, List<PendingTeamWrite> changes)
    {
        using var command = _writer.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "SELECT version FROM teams WHERE uid = $uid;";
        var uid = command.Parameters.Add("$uid", SqliteType.Text);
        foreach (var change in changes)
        {
            uid.Value = change.Team.Uid;
            var stored = command.ExecuteScalar();
            var fits = change.Team.IsNew ? stored is null : stored is long version && version == change.Team.Version;
            if (!fits)
            {
                return false;
            }
        }

        return true;
    }

    private static void WriteTeams(SqliteConnection connection, SqliteTransaction transaction, List<PendingTeamWrite> changes)
    {
        foreach (var (team, state) in changes)
        {
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.Parameters.AddWithValue("$uid", team.Uid);
            if (state is null)
            {
                command.CommandText = "DELETE FROM teams WHERE uid = $uid;";
            }
            else
            {
                command.CommandText = team.IsNew
                    ? "INSERT INTO teams (uid, name_key, state, version) VALUES ($uid, $name_key, $state, 1);"
                    : "UPDATE teams SET name_key = $name_key, state = $state, version = version + 1 WHERE uid = $uid;";
                command.Parameters.AddWithValue("$name_key", TeamNames.Key(team.State.Name));
                command.Parameters.AddWithValue("$state", state);
            }

            command.ExecuteNonQuery();
        }
    }

    private static int ReadVersion(SqliteConnection connection, SqliteTransaction transaction)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "SELECT value FROM meta WHERE key = 'schema_version';";
        return command.ExecuteScalar() is string text
            ? int.Parse(text, CultureInfo.InvariantCulture)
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
