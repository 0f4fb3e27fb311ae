using ServerData;

namespace Application.User;

/// <summary>A member's role changed.</summary>
public sealed record CMemberRoleChangedEvent(string Uid, long TimestampInMs, ETeamMemberRole NewRole, ETeamMemberRole OriginalRole, string? NickName) : ITeamEvent;
