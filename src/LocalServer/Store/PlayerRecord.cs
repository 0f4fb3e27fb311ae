using Selk.LocalServer.Players;

namespace Selk.LocalServer.Store;

/// <summary>One stored player as loaded into an exchange: its row, its state and whether the exchange changed it.</summary>
internal sealed class PlayerRecord
{
    public PlayerRecord(long rowId, PlayerState state)
    {
        RowId = rowId;
        State = state;
    }

    public long RowId { get; }

    public PlayerState State { get; }

    /// <summary>The token of this session in the clear; known only when this exchange issued it.</summary>
    public string? NewToken { get; set; }

    public bool Deleted { get; set; }
}
