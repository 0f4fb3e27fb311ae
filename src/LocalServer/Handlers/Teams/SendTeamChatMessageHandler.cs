/*
 * Checks a chat message in three steps, team, then text length, then sending rate, and passes it
 * to the team's events. The rate check rests on the send times kept in the player's state, which
 * this handler prunes and extends.
 */
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Configs.General;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>Posts a chat message to the team, within the message rate of the team rules.</summary>
internal sealed class SendTeamChatMessageHandler : HitHandler<CSendTeamChatMessageRequest>
{
    private const long HourInMs = 60L * 60 * 1000;

    protected override CResponseHit Handle(HitContext context, CSendTeamChatMessageRequest request)
    {
        if (!TeamAnswers.TryTeam(context, out var record, out var refusal))
        {
            return refusal!;
        }

        var state = context.Player;
        var text = request.Message?.Trim() ?? "";
        if (text.Length == 0 || text.Length > CTeamConfig.MaxMessageLength)
        {
            return TeamAnswers.Refuse(context, ETeamError.InvalidTeamInfo, $"a message holds 1 to {CTeamConfig.MaxMessageLength} characters");
        }

        var now = context.NowInMs;
        // A time exactly one hour old no longer counts. Times ahead of the clock go too, because
        // their negative age would pass for a too recent message and block the player.
        state.TeamMessageTimes.RemoveAll(t => t <= now - HourInMs || t > now);
        if (state.TeamMessageTimes.Count >= CTeamConfig.MaxSendMessagesCountInHour
            || (state.TeamMessageTimes.Count > 0 && now - state.TeamMessageTimes[^1] < CTeamConfig.AntispamDelayInSecs * 1000L))
        {
            return TeamAnswers.Refuse(context, ETeamError.TooManyMessages, "the player sends messages too fast");
        }

        // Only accepted messages are recorded, so refused attempts do not use up the hourly count;
        // appending keeps the newest time last for the delay check.
        state.TeamMessageTimes.Add(now);
        TeamEvents.Message(record.State, state.EncryptedUid, TeamMembership.DisplayName(state), state.AvatarIcon,
            state.FrameIcon, text, now);
        return new CSendTeamChatMessageResponse(context.NewBlock().Build());
    }
}
