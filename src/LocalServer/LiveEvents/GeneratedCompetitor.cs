using Selk.LocalServer.Teams;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.LocalServer.LiveEvents;

/// <summary>
/// A generated competitor of a live event: a fixed name and look, and points that rise by a fixed step at a
/// fixed pace from the player's start, so the same time always gives the same standings.
/// </summary>
internal readonly record struct GeneratedCompetitor(string Uid, string NickName, EAvatarIcon Avatar, EFrameIcon Frame, long StepInMs, int PointsPerStep)
{
    public static GeneratedCompetitor Of(ulong seed, long minStepInMs, long maxStepInMs, int pointsPerStep)
    {
        var random = new Levels.SplitMix(seed);
        var step = minStepInMs + (long)(random.Next() % (ulong)(maxStepInMs - minStepInMs + 1));
        return new GeneratedCompetitor(
            GeneratedPlayers.Uid("ev", seed), GeneratedPlayers.NickName(seed), GeneratedPlayers.Avatar(seed), GeneratedPlayers.Frame(seed),
            step, pointsPerStep);
    }

    /// <summary>The steps made from <paramref name="fromInMs"/> until <paramref name="atInMs"/>, at most <paramref name="maxSteps"/>.</summary>
    public int Steps(long fromInMs, long atInMs, int maxSteps = int.MaxValue) =>
        fromInMs <= 0 || atInMs <= fromInMs ? 0 : (int)Math.Min(maxSteps, (atInMs - fromInMs) / StepInMs);

    public int Points(long fromInMs, long atInMs, int maxSteps = int.MaxValue) => Steps(fromInMs, atInMs, maxSteps) * PointsPerStep;

    /// <summary>When the points last changed (the start before the first step).</summary>
    public long ChangeTime(long fromInMs, long atInMs, int maxSteps = int.MaxValue) => fromInMs + Steps(fromInMs, atInMs, maxSteps) * StepInMs;

    public CUserSocialDto Social() => new(Uid, NickName, null, default, Frame, Avatar, default, null, true);

    public CCompetitionUserDto Record(long fromInMs, long atInMs, int maxSteps = int.MaxValue) =>
        new(Social(), Points(fromInMs, atInMs, maxSteps), ChangeTime(fromInMs, atInMs, maxSteps));
}
