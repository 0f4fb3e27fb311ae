namespace Selk.LocalServer.Store;

/// <summary>One team's row to write at the commit: its new state text, or null when the row is to be deleted.</summary>
internal readonly record struct PendingTeamWrite(TeamRecord Team, string? State);
