namespace Application.User;

/// <summary>A candidate was admitted by an editor.</summary>
public sealed record CMemberAcceptedEvent(string Uid, long TimestampInMs, string? MemberName, string? EditorName) : ITeamEvent;
