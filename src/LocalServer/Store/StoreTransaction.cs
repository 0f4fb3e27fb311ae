using Microsoft.Data.Sqlite;
using Selk.LocalServer.Players;

namespace Selk.LocalServer.Store;

/// <summary>The players one exchange reads and changes; changes reach the file only when the exchange commits.</summary>
internal sealed class StoreTransaction
{
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;
    private readonly Dictionary<long, PlayerRecord> _loaded = new();

    public StoreTransaction(SqliteConnection connection, SqliteTransaction transaction)
    {
        _connection = connection;
        _transaction = transaction;
    }

    public long NowInMs { get; set; }

    public PlayerRecord? FindBySignInId(string? signInId) =>
        string.IsNullOrEmpty(signInId) ? null : Find("sign_in_hash", SecretHash.Of(signInId));

    public PlayerRecord? FindByToken(string? token) =>
        string.IsNullOrEmpty(token) ? null : Find("token_hash", SecretHash.Of(token));

    /// <summary>Adds a player under a sign-in id; the caller keeps the id, only its hash is stored.</summary>
    public PlayerRecord Create(string signInId, PlayerState state)
    {
        using var command = Command(
            "INSERT INTO players (sign_in_hash, token_hash, state, created_ms, updated_ms) "
            + "VALUES ($sign_in, NULL, $state, $now, $now) RETURNING id;");
        command.Parameters.AddWithValue("$sign_in", SecretHash.Of(signInId));
        command.Parameters.AddWithValue("$state", PlayerStateJson.Write(state));
        command.Parameters.AddWithValue("$now", NowInMs);
        var rowId = (long)command.ExecuteScalar()!;
        var record = new PlayerRecord(rowId, state);
        _loaded[rowId] = record;
        return record;
    }

    /// <summary>Gives the player a new session token, replacing the old one.</summary>
    public string IssueToken(PlayerRecord player)
    {
        var token = SecretHash.NewSecret();
        using var command = Command("UPDATE players SET token_hash = $token WHERE id = $id;");
        command.Parameters.AddWithValue("$token", SecretHash.Of(token));
        command.Parameters.AddWithValue("$id", player.RowId);
        command.ExecuteNonQuery();
        player.NewToken = token;
        return token;
    }

    /// <summary>Whether the token is the player's current one.</summary>
    public bool HoldsToken(PlayerRecord player, string? token) =>
        FindByToken(token) is { } owner && owner.RowId == player.RowId;

    /// <summary>Writes every loaded player back; runs once, just before the commit.</summary>
    public void Flush()
    {
        foreach (var player in _loaded.Values)
        {
            using var command = player.Deleted
                ? Command("DELETE FROM players WHERE id = $id;")
                : Command("UPDATE players SET state = $state, updated_ms = $now WHERE id = $id;");
            command.Parameters.AddWithValue("$id", player.RowId);
            if (!player.Deleted)
            {
                command.Parameters.AddWithValue("$state", PlayerStateJson.Write(player.State));
                command.Parameters.AddWithValue("$now", NowInMs);
            }

            command.ExecuteNonQuery();
        }
    }

    private PlayerRecord? Find(string column, string hash)
    {
        // The column name is one of two constants of this class, never outside text.
        using var command = Command($"SELECT id, state FROM players WHERE {column} = $hash;");
        command.Parameters.AddWithValue("$hash", hash);
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return null;
        }

        var rowId = reader.GetInt64(0);
        if (_loaded.TryGetValue(rowId, out var known))
        {
            return known.Deleted ? null : known;
        }

        var record = new PlayerRecord(rowId, PlayerStateJson.Read(reader.GetString(1)));
        _loaded[rowId] = record;
        return record;
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.Transaction = _transaction;
        command.CommandText = sql;
        return command;
    }
}
