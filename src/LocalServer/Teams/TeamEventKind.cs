namespace Selk.LocalServer.Teams;

/// <summary>The kinds of entry of a team's feed.</summary>
internal enum TeamEventKind
{
    Join = 0,
    Accepted = 1,
    Kick = 2,
    Leave = 3,
    RoleChanged = 4,
    Message = 5,
}
