using Selk.LocalServer.Handlers.Teams;
using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Configs.General;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>What the live-event handlers share: finding the run a request names, the team check and the refusal of a move.</summary>
internal static class LiveEventAnswers
{
    /// <summary>The refusal of a team event's request from a player in no team, or null.</summary>
    public static CTeamErrorResponse? TeamRefusal(HitContext context, ELiveEventId id) =>
        LiveEventSchedule.IsTeamEvent(id) && context.PlayerTeam() is null
            ? TeamAnswers.Refuse(context, ETeamError.UserDoesNotHaveTeam, $"the {id} event is played in a team")
            : null;

    /// <summary>The started run of the kind whose end has not come, or null with the reason in the block.</summary>
    public static LiveEventState? RunInProgress(HitContext context, ModifiedDataBuilder block, ELiveEventId id)
    {
        if (LiveEventRuns.Find(context.Player, id, context.NowInMs) is { } run && LiveEventRuns.InProgress(run, context.NowInMs))
        {
            return run;
        }

        Refuse(context, block, $"No {id} event is in progress");
        return null;
    }

    /// <summary>The held, started run of the kind (ended or not, not yet claimed), or null with the reason in the block.</summary>
    public static LiveEventState? StartedRun(HitContext context, ModifiedDataBuilder block, ELiveEventId id)
    {
        if (LiveEventRuns.Visible(context.Player, id, context.NowInMs) is { StartTimeInMs: > 0 } run)
        {
            return run;
        }

        Refuse(context, block, $"No started {id} event is held");
        return null;
    }

    /// <summary>Marks a completed tier of a collection event claimed, once, and pays what <paramref name="pay"/> pays.</summary>
    public static ServerData.Dto.CModifiedUserDataDto ClaimTier(HitContext context, ELiveEventId id, int tier, Action<ModifiedDataBuilder>? pay)
    {
        var block = context.NewBlock();
        if (StartedRun(context, block, id) is { } run)
        {
            if (!run.CompletedTiers.Contains(tier) || run.ClaimedTiers.Contains(tier))
            {
                Refuse(context, block, $"This {id} tier is not completed or its reward was claimed");
            }
            else
            {
                run.ClaimedTiers.Add(tier);
                pay?.Invoke(block);
            }
        }

        return block.Build();
    }

    /// <summary>Refuses in the block's error message, which the client logs; nothing changes.</summary>
    public static void Refuse(HitContext context, ModifiedDataBuilder block, string why)
    {
        context.Warn($"A live-event request was refused: {why}");
        block.Refuse(why);
    }

    /// <summary>Runs a move on the run in progress; a move refused by its rule changes nothing but the reason.</summary>
    public static ServerData.Dto.CModifiedUserDataDto Move(HitContext context, ELiveEventId id, Func<ModifiedDataBuilder, LiveEventState, string?> move)
    {
        var block = context.NewBlock();
        if (RunInProgress(context, block, id) is { } run && move(block, run) is { } refusal)
        {
            Refuse(context, block, refusal);
        }

        return block.Build();
    }
}
