namespace Application.User;

/// <summary>A member left the team.</summary>
public sealed record CMemberLeaveEvent(string Uid, long TimestampInMs, string? NickName) : ITeamEvent;
