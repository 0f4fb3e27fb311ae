/*
 * Builds feed entries for a team and appends them through Add, which gives each an id and the
 * team's next revision. The revision is what lets a member's delta pick out unseen entries.
 * Entries are appended, so index 0 is the one added longest ago and is the first dropped.
 */
using ServerData;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Teams;

/// <summary>Adds the entries of a team's feed; the feed keeps its latest entries only.</summary>
internal static class TeamEvents
{
    /// <summary>How many entries a team's feed keeps; older ones are removed.</summary>
    public const int MaxEvents = 100;

    public static TeamEventState Message(
        TeamState team, string senderUid, string sender, EAvatarIcon avatar, EFrameIcon frame, string text, long nowInMs) =>
        Add(team, new TeamEventState
        {
            Kind = TeamEventKind.Message, TimeInMs = nowInMs, SenderEncryptedUid = senderUid, Name = sender,
            Avatar = avatar, Frame = frame, Message = text,
        });

    /// <summary>
    /// The editor reaches the wire only for Accepted and Kick entries.
    /// </summary>
    public static TeamEventState About(TeamState team, TeamEventKind kind, string member, string editor, long nowInMs) =>
        Add(team, new TeamEventState { Kind = kind, TimeInMs = nowInMs, Name = member, Editor = editor });

    public static TeamEventState RoleChanged(
        TeamState team, string member, ETeamMemberRole from, ETeamMemberRole to, long nowInMs) =>
        Add(team, new TeamEventState
        {
            Kind = TeamEventKind.RoleChanged, TimeInMs = nowInMs, Name = member, OriginalRole = from, NewRole = to,
        });

    private static TeamEventState Add(TeamState team, TeamEventState entry)
    {
        entry.Uid = Guid.NewGuid().ToString("N");
        entry.Revision = team.Touch();
        team.Events.Add(entry);
        while (team.Events.Count > MaxEvents)
        {
            // The removal is recorded while the entry's id can still be read, and takes a later
            // revision than the new entry: if that got 500, the removal gets 501, and a member who
            // saw 499 receives both.
            TeamChanges.Remove(team, TeamRemovalKind.Event, team.Events[0].Uid);
            team.Events.RemoveAt(0);
        }

        return entry;
    }
}
