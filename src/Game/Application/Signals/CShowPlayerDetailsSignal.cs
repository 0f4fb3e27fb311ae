using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the details of this player, met in the team <see cref="TeamUid"/> when known.</summary>
public sealed class CShowPlayerDetailsSignal : IEventBusSignal
{
    public CShowPlayerDetailsSignal(string userPublicId, ETeamMemberActivity activity, string? teamUid = null)
    {
        UserPublicId = userPublicId;
        Activity = activity;
        TeamUid = teamUid;
    }

    public string UserPublicId { get; }

    public ETeamMemberActivity Activity { get; }

    public string? TeamUid { get; }
}
