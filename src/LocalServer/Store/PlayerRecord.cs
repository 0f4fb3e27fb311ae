using Selk.LocalServer.Players;

namespace Selk.LocalServer.Store;

/// <summary>One stored player as loaded into an exchange: its row, its state and whether the exchange changed it.</summary>
internal sealed class PlayerRecord
{
    public PlayerRecord(long rowId, PlayerState state, long version, string? storedState, string? newSignInHash = null)
    {
        RowId = rowId;
        State = state;
        Version = version;
        StoredState = storedState;
        NewSignInHash = newSignInHash;
    }

    /// <summary>The row's id; negative for a player this exchange creates, until it is written.</summary>
    public long RowId { get; }

    public PlayerState State { get; }

    /// <summary>The row's version when it was read; every write of the row raises it by one.</summary>
    public long Version { get; }

    /// <summary>The state's text as it was read; null for a new player.</summary>
    public string? StoredState { get; }

    /// <summary>The hash of the sign-in id of a player this exchange creates; null for a stored one.</summary>
    public string? NewSignInHash { get; }

    public bool IsNew => NewSignInHash is not null;

    /// <summary>The token of this session in the clear; known only when this exchange issued it.</summary>
    public string? NewToken { get; set; }

    public bool Deleted { get; set; }

    /// <summary>Set when the exchange changed what belongs to the player outside its state (a link, a sign-in id), so the row is written and checked.</summary>
    public bool Touched { get; set; }
}
