using Selk.LocalServer.Teams;

namespace Selk.LocalServer.Store;

/// <summary>One stored team as loaded into an exchange: its row, its state and whether the exchange changed it.</summary>
internal sealed class TeamRecord
{
    public TeamRecord(TeamState state, long version, string? storedState)
    {
        State = state;
        Version = version;
        StoredState = storedState;
    }

    public string Uid => State.Uid;

    public TeamState State { get; }

    /// <summary>The row's version when it was read; every write of the row raises it by one.</summary>
    public long Version { get; }

    /// <summary>The state's text as it was read; null for a team this exchange creates.</summary>
    public string? StoredState { get; }

    public bool IsNew => StoredState is null;

    public bool Deleted { get; set; }
}
