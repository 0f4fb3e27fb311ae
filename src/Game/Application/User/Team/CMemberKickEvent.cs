namespace Application.User;

/// <summary>A member was kicked by an editor.</summary>
public sealed record CMemberKickEvent(string Uid, long TimestampInMs, string? MemberName, string? EditorName) : ITeamEvent;
