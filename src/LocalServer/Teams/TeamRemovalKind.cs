namespace Selk.LocalServer.Teams;

/// <summary>What left a team: the lists of a team block's removals.</summary>
internal enum TeamRemovalKind
{
    Member = 0,
    Candidate = 1,
    LiveRequest = 2,
    Event = 3,
}
