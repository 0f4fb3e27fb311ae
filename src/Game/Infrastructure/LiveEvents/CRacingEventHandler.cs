using Application.Time;
using Application.User;
using ServerData;

namespace Infrastructure.LiveEvents;

/// <summary>The racing event: a stage is over once its end time passed, the player reached the stage's wins or a competitor did.</summary>
public sealed class CRacingEventHandler : CLiveEventHandler<CRacingEventContent>
{
    public CRacingEventHandler(CUserProvider userProvider, IServerTime serverTime)
        : base(ELiveEventId.Racing, userProvider, serverTime)
    {
    }

    public override bool IsFinishedState()
    {
        if (Event is not { StartTimeInMs: not 0 } e)
            return false;
        if (ServerTime.GetTimestampInMs() >= e.EndTimeInMs)
            return true;
        if (ContentData() is not { } content || GoalOf(content) is not { } goal)
            return false;
        if (content.UserWinsCountInCurrentTier >= goal)
            return true;
        foreach (var competitor in content.Competitors)
        {
            if (competitor.Points >= goal)
                return true;
        }

        return false;
    }

    public override bool IsInProgressState()
    {
        if (Event is not { } e || ServerTime.GetTimestampInMs() >= e.EndTimeInMs)
            return false;
        if (ContentData() is not { } content || GoalOf(content) is not { } goal || content.UserWinsCountInCurrentTier >= goal)
            return false;
        foreach (var competitor in content.Competitors)
        {
            if (competitor.Points >= goal)
                return false;
        }

        return true;
    }

    /// <summary>The wins that win the current stage; none when the stage index is outside the ladder.</summary>
    private static int? GoalOf(CRacingEventContent content) =>
        content.CurrentTierIndex >= 0 && content.CurrentTierIndex < content.Tiers.Length ? content.Tiers[content.CurrentTierIndex].RequiredWinsCount : null;
}
