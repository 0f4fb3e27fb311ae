namespace ServerData;

/// <summary>Why the server refused a team action.</summary>
public enum ETeamError
{
    None = 0,
    NameUnavailable = 1,
    UserDoesNotHaveTeam = 2,
    UserAlreadyInTeam = 3,
    InvalidTeamInfo = 4,
    InsufficientLevel = 5,
    TeamIsFull = 6,
    TooManyMessages = 7,
    InsufficientRights = 8,
    TeamIsAchieved = 9,
    CantJoinTeam = 10,
}
