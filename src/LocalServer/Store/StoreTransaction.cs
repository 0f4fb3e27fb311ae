using Microsoft.Data.Sqlite;
using ZelkorEngine;
using Selk.LocalServer.Players;
using Selk.LocalServer.Teams;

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
    private readonly Dictionary<string, TeamRecord> _teams = new(StringComparer.Ordinal);
    private readonly List<PendingLinkWrite> _links = new();
    private long _nextNewId = -1;

    public StoreTransaction(SqliteConnection connection, SqliteTransaction transaction)
    {
        _connection = connection;
        _transaction = transaction;
    }

    public long NowInMs { get; set; }

    public PlayerRecord? FindBySignInId(string? signInId) =>
        string.IsNullOrEmpty(signInId) ? null : Find(PlayerKey.SignIn, SecretHash.Of(signInId));

    public PlayerRecord? FindByToken(string? token) =>
        string.IsNullOrEmpty(token) ? null : Find(PlayerKey.Token, SecretHash.Of(token));

    /// <summary>The link of an outside service account; null when it is linked to no player.</summary>
    public ServiceLink? FindServiceLink(EAuthType service, string serviceId)
    {
        for (var i = _links.Count - 1; i >= 0; i--)
        {
            var pending = _links[i];
            if (pending.Service == service && pending.ServiceId == serviceId)
            {
                return pending.Player.Deleted ? null : new ServiceLink(service, serviceId, pending.Player, pending.Hash);
            }
        }

        long rowId;
        string tokenHash;
        using (var command = NewCommand("SELECT player_id, token_hash FROM service_links WHERE service = $service AND service_id = $id;"))
        {
            command.Parameters.AddWithValue("$service", (int)service);
            command.Parameters.AddWithValue("$id", serviceId);
            using var reader = command.ExecuteReader();
            if (!reader.Read())
            {
                return null;
            }

            rowId = reader.GetInt64(0);
            tokenHash = reader.GetString(1);
        }

        var owner = FindByRowId(rowId);
        return owner is null ? null : new ServiceLink(service, serviceId, owner, tokenHash);
    }

    /// <summary>Links the outside service account to the player, keeping the hash of the token it was first linked with.</summary>
    public void SetServiceLink(EAuthType service, string serviceId, PlayerRecord player, string tokenHash)
    {
        RequireStored(player);
        player.Touched = true;
        _links.Add(new PendingLinkWrite(service, serviceId, player, tokenHash));
    }

    /// <summary>Gives the player a further sign-in id; its others stay valid. The caller keeps the id, only its hash is stored.</summary>
    public void AddSignInId(PlayerRecord player, string signInId)
    {
        RequireStored(player);
        player.Touched = true;
        _links.Add(new PendingLinkWrite(EAuthType.None, null, player, SecretHash.Of(signInId)));
    }

    /// <summary>The links and sign-in ids to write, in the order they were made.</summary>
    public List<PendingLinkWrite> LinkChanges() => _links.FindAll(l => !l.Player.Deleted);

    /// <summary>The player other players know by this id (a teammate, a friend); null when there is none.</summary>
    public PlayerRecord? FindByEncryptedUid(string? encryptedUid) =>
        string.IsNullOrEmpty(encryptedUid) ? null : Find(PlayerKey.EncryptedUid, encryptedUid);

    /// <summary>The team of this id; null when there is none (or it was deleted in this exchange).</summary>
    public TeamRecord? FindTeam(string? uid)
    {
        if (string.IsNullOrEmpty(uid))
        {
            return null;
        }

        if (_teams.TryGetValue(uid, out var known))
        {
            return known.Deleted ? null : known;
        }

        using var command = NewCommand("SELECT state, version FROM teams WHERE uid = $uid;");
        command.Parameters.AddWithValue("$uid", uid);
        using var reader = command.ExecuteReader();
        return reader.Read() ? Keep(reader.GetString(0), reader.GetInt64(1)) : null;
    }

    /// <summary>Every team of the store, those this exchange changed as changed.</summary>
    public List<TeamRecord> AllTeams()
    {
        var teams = new List<TeamRecord>();
        using (var command = NewCommand("SELECT uid, state, version FROM teams ORDER BY uid;"))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                var uid = reader.GetString(0);
                var team = _teams.TryGetValue(uid, out var known) ? known : Keep(reader.GetString(1), reader.GetInt64(2));
                if (!team.Deleted)
                {
                    teams.Add(team);
                }
            }
        }

        foreach (var team in _teams.Values)
        {
            if (team.IsNew && !team.Deleted)
            {
                teams.Add(team);
            }
        }

        return teams;
    }

    /// <summary>Whether another team already has this name, compared without case.</summary>
    public bool TeamNameTaken(string name, string? exceptUid)
    {
        var key = TeamNames.Key(name);
        foreach (var team in _teams.Values)
        {
            if (!team.Deleted && team.Uid != exceptUid && TeamNames.Key(team.State.Name) == key)
            {
                return true;
            }
        }

        using var command = NewCommand("SELECT uid FROM teams WHERE name_key = $key;");
        command.Parameters.AddWithValue("$key", key);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var uid = reader.GetString(0);
            if (uid != exceptUid && !(_teams.TryGetValue(uid, out var loaded) && (loaded.Deleted || TeamNames.Key(loaded.State.Name) != key)))
            {
                return true;
            }
        }

        return false;
    }

    public TeamRecord CreateTeam(TeamState state)
    {
        var team = new TeamRecord(state, 0, null);
        _teams[state.Uid] = team;
        return team;
    }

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
            if (player.IsNew || player.NewToken is not null || player.Touched || !string.Equals(state, player.StoredState, StringComparison.Ordinal))
            {
                changes.Add(new PendingWrite(player, state));
            }
        }

        return changes;
    }

    /// <summary>The team changes to write; empty when the exchange changed no team.</summary>
    public List<PendingTeamWrite> TeamChanges()
    {
        var changes = new List<PendingTeamWrite>();
        foreach (var team in _teams.Values)
        {
            if (team.Deleted)
            {
                if (!team.IsNew)
                {
                    changes.Add(new PendingTeamWrite(team, null));
                }

                continue;
            }

            var state = StoredJson.Write(team.State);
            if (team.IsNew || !string.Equals(state, team.StoredState, StringComparison.Ordinal))
            {
                changes.Add(new PendingTeamWrite(team, state));
            }
        }

        return changes;
    }

    private static void RequireStored(PlayerRecord player)
    {
        if (player.IsNew)
        {
            throw new InvalidOperationException("a player made in this exchange has no row to link to yet");
        }
    }

    private PlayerRecord? FindByRowId(long rowId)
    {
        if (_loaded.TryGetValue(rowId, out var known))
        {
            return known.Deleted ? null : known;
        }

        using var command = NewCommand("SELECT id, state, version FROM players WHERE id = $value;");
        command.Parameters.AddWithValue("$value", rowId);
        return ReadPlayer(command, PlayerKey.SignIn);
    }

    private TeamRecord Keep(string text, long version)
    {
        var team = new TeamRecord(StoredJson.Read<TeamState>(text, "team"), version, text);
        _teams[team.Uid] = team;
        return team;
    }

    private SqliteCommand NewCommand(string sql)
    {
        var command = _connection.CreateCommand();
        command.Transaction = _transaction;
        command.CommandText = sql;
        return command;
    }

    private PlayerRecord? Find(PlayerKey key, string value)
    {
        // Players of this exchange first: a token it issued, or a player it created, is not in the file yet.
        foreach (var known in _loaded.Values)
        {
            var matches = key switch
            {
                PlayerKey.Token => known.NewToken is { } issued && SecretHash.Of(issued) == value,
                PlayerKey.SignIn => known.NewSignInHash == value,
                _ => string.Equals(known.State.EncryptedUid, value, StringComparison.Ordinal),
            };
            if (matches)
            {
                return known.Deleted ? null : known;
            }
        }

        if (key == PlayerKey.SignIn)
        {
            foreach (var pending in _links)
            {
                if (pending.Service == EAuthType.None && pending.Hash == value)
                {
                    return pending.Player.Deleted ? null : pending.Player;
                }
            }
        }

        // The column names are fixed here; only the value comes from the request, as a parameter. A player's
        // further sign-in ids open it as its first one does.
        using var command = NewCommand(key switch
        {
            PlayerKey.Token => "SELECT id, state, version FROM players WHERE token_hash = $value;",
            PlayerKey.SignIn => "SELECT id, state, version FROM players WHERE sign_in_hash = $value "
                + "UNION ALL SELECT p.id, p.state, p.version FROM sign_in_ids s JOIN players p ON p.id = s.player_id WHERE s.hash = $value LIMIT 1;",
            _ => "SELECT id, state, version FROM players WHERE encrypted_uid = $value;",
        });
        command.Parameters.AddWithValue("$value", value);
        return ReadPlayer(command, key);
    }

    private PlayerRecord? ReadPlayer(SqliteCommand command, PlayerKey key)
    {
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return null;
        }

        var rowId = reader.GetInt64(0);
        if (_loaded.TryGetValue(rowId, out var loaded))
        {
            // A token this exchange replaced no longer opens the player.
            return loaded.Deleted || (key == PlayerKey.Token && loaded.NewToken is not null) ? null : loaded;
        }

        var text = reader.GetString(1);
        var record = new PlayerRecord(rowId, PlayerStateJson.Read(text), reader.GetInt64(2), text);
        _loaded[rowId] = record;
        return record;
    }
}
