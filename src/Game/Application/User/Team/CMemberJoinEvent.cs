namespace Application.User;

/// <summary>A player joined the team.</summary>
public sealed record CMemberJoinEvent(string Uid, long TimestampInMs, string? Nickname) : ITeamEvent;
