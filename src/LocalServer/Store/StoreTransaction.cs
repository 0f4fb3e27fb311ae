using Microsoft.Data.Sqlite;
using Selk.LocalServer.Players;

namespace Selk.LocalServer.Store;

/// <summary>
/// The players one exchange reads and changes. Reads come from one consistent view of the file; changes
/// stay here until <see cref="PlayerStore"/> writes them, and only players whose state, token or
/// existence changed are written.
/// </summary>
internal sealed class StoreTransaction
{
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;
    private readonly Dictionary<long, PlayerRecord> _loaded = new();
    private long _nextNewId = -1;

    public StoreTransaction(SqliteConnection connection, SqliteTransaction transaction)
    {
        _connection = connection;
        _transaction = transaction;
    }

    public long NowInMs { get; set; }

    public PlayerRecord? FindBySignInId(string? signInId) =>
        string.IsNullOrEmpty(signInId) ? null : Find(byToken: false, SecretHash.Of(signInId));

    public PlayerRecord? FindByToken(string? token) =>
        string.IsNullOrEmpty(token) ? null : Find(byToken: true, SecretHash.Of(token));

    /// <summary>Adds a player under a sign-in id; the caller keeps the id, only its hash is stored.</summary>
    public PlayerRecord Create(string signInId, PlayerState state)
    {
        var record = new PlayerRecord(_nextNewId--, state, 0, null, SecretHash.Of(signInId));
        _loaded[record.RowId] = record;
        return record;
    }

    /// <summary>Gives the player a new session token, replacing the old one.</summary>
    public string IssueToken(PlayerRecord player)
    {
        var token = SecretHash.NewSecret();
        player.NewToken = token;
        return token;
    }

    /// <summary>Whether the token is the player's current one.</summary>
    public bool HoldsToken(PlayerRecord player, string? token) =>
        FindByToken(token) is { } owner && owner.RowId == player.RowId;

    /// <summary>The changes to write, each player's new state text worked out once; empty when the exchange changed nothing.</summary>
    public List<PendingWrite> Changes()
    {
        var changes = new List<PendingWrite>();
        foreach (var player in _loaded.Values)
        {
            if (player.Deleted)
            {
                if (!player.IsNew)
                {
                    changes.Add(new PendingWrite(player, null));
                }

                continue;
            }

            var state = PlayerStateJson.Write(player.State);
            if (player.IsNew || player.NewToken is not null || !string.Equals(state, player.StoredState, StringComparison.Ordinal))
            {
                changes.Add(new PendingWrite(player, state));
            }
        }

        return changes;
    }

    private PlayerRecord? Find(bool byToken, string hash)
    {
        // Players of this exchange first: a token it issued, or a player it created, is not in the file yet.
        foreach (var known in _loaded.Values)
        {
            var matches = byToken
                ? known.NewToken is { } issued && SecretHash.Of(issued) == hash
                : known.NewSignInHash == hash;
            if (matches)
            {
                return known.Deleted ? null : known;
            }
        }

        using var command = _connection.CreateCommand();
        command.Transaction = _transaction;

        command.CommandText = byToken
            ? "SELECT id, state, version FROM players WHERE token_hash = $hash;"
            : "SELECT id, state, version FROM players WHERE sign_in_hash = $hash;";
        command.Parameters.AddWithValue("$hash", hash);
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return null;
        }

        var rowId = reader.GetInt64(0);
        if (_loaded.TryGetValue(rowId, out var loaded))
        {
            // A token this exchange replaced no longer opens the player.
            return loaded.Deleted || (byToken && loaded.NewToken is not null) ? null : loaded;
        }

        var text = reader.GetString(1);
        var record = new PlayerRecord(rowId, PlayerStateJson.Read(text), reader.GetInt64(2), text);
        _loaded[rowId] = record;
        return record;
    }
}
