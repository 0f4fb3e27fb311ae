/*
 * Describes the level being started: its uid, start time in milliseconds, whether the extra-time
 * advert was seen, and the pre-boosters spent.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>A level starts with the pre-boosters taken.</summary>
public sealed class CStartLevelRequest : CCommTokenBasedRequest
{
    public string? LevelUid { get; init; }

    public long LevelStartTimeInMs { get; init; }

    public bool ExtraTimeAdSeen { get; init; }

    /// <summary>
    /// Typed by the interface, so one array can mix counted, timed and tag entities; it may be
    /// null.
    /// </summary>
    public IValueEntityDto[]? UsedPreBoosters { get; init; }

    public CStartLevelRequest()
        : base(EHit.StartLevelRequest)
    {
    }

    public CStartLevelRequest(
        IValueEntityDto[]? usedPreBoosters,
        long levelStartTimeInMs,
        bool extraTimeAdSeen,
        string? levelUid)
        : this()
    {
        UsedPreBoosters = usedPreBoosters;
        LevelStartTimeInMs = levelStartTimeInMs;
        ExtraTimeAdSeen = extraTimeAdSeen;
        LevelUid = levelUid;
    }
}
