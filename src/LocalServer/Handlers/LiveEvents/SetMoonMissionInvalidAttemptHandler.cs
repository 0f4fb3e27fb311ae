using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Takes back the items of a full line that repeats an attempt, tokens returned; the server picks them.</summary>
internal sealed class SetMoonMissionInvalidAttemptHandler : HitHandler<CSetMoonMissionInvalidAttemptRequest>
{
    protected override CResponseHit Handle(HitContext context, CSetMoonMissionInvalidAttemptRequest request) =>
        new CSetMoonMissionInvalidAttemptResponse(LiveEventAnswers.Move(
            context, ELiveEventId.MoonMission, (block, run) => CollectionPlay.TakeBackRepeatedLine(block, run)));
}
