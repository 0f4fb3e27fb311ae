/*
 * Keeps a table of features and the level each one opens at, and forecasts what a player will see
 * opening next. InitialSync fills the table from the server's dto and leaves it sorted by level.
 * UnlockLevel searches it by id, while NearestVisualUnlock walks it in order and then turns to the
 * user's live events. Both need InitialSync first: on an empty table UnlockLevel throws and the
 * forecast can hold live events only.
 */
using ServerData;
using ServerData.Dto;

namespace Application.User;

/// <summary>The levels at which features open, and the forecast of what opens next.</summary>
public sealed class CFeatureUnlockLevels
{
    public const int MaxFeaturesToForecast = 5;
    public const int MaxLevelDiffToForecast = 50;

    private readonly CUserProvider _userProvider;
    private readonly List<SFeatureUnlockLevel> _db = [];

    public CFeatureUnlockLevels(CUserProvider userProvider)
    {
        _userProvider = userProvider;
    }

    public IReadOnlyList<SFeatureUnlockLevel> Features => _db;

    /// <summary>
    /// Call it once: entries are appended to the table, so a second call with a dto would list each
    /// feature twice.
    /// </summary>
    public void InitialSync(CFeatureUnlocksDto? dto)
    {
        if (dto is null)
            return;
        _db.Add(new SFeatureUnlockLevel(ELevelUnlockableFeature.TovarnPass, dto.CoreBattlePassLevel, true));
        _db.Add(new SFeatureUnlockLevel(ELevelUnlockableFeature.InfinityEvent, dto.InfinityEventLevel, true));
        _db.Add(new SFeatureUnlockLevel(ELevelUnlockableFeature.ReverseEpisodeConstruction, dto.ReverseEpisodeConstructionLevel, false));
        _db.Add(new SFeatureUnlockLevel(ELevelUnlockableFeature.Teams, dto.TeamsUnlockLevel, true));
        _db.Add(new SFeatureUnlockLevel(ELevelUnlockableFeature.SuperFlashes, dto.SuperFlashesUnlockLevel, true));
        // List.Sort is not stable; features opening at one level keep their listed order.
        var sorted = _db.OrderBy(f => f.UnlockLevel).ToArray();
        _db.Clear();
        _db.AddRange(sorted);
    }

    public int UnlockLevel(ELevelUnlockableFeature id)
    {
        for (var i = 0; i < _db.Count; i++)
        {
            if (_db[i].Id == id)
                return _db[i].UnlockLevel;
        }

        throw new InvalidOperationException($"Unlock level for {id} not defined");
    }

    /// <summary>
    /// One item below level 5, five from level 5 on.
    /// </summary>
    public static int GetFeaturesToForecastCount(int level) => level < 5 ? 1 : MaxFeaturesToForecast;

    /// <summary>The features with a teaser, then the live events, that open within reach of the level, up to the forecast count.</summary>
    public (ELevelUnlockableFeature[] Features, ELiveEventId[] LiveEvents) NearestVisualUnlock(int level)
    {
        var limit = GetFeaturesToForecastCount(level);
        var features = new List<ELevelUnlockableFeature>();
        var events = new List<ELiveEventId>();
        foreach (var feature in _db)
        {
            // A feature without a teaser is passed over and uses up none of the limit.
            if (!InReach(level, feature.UnlockLevel) || !feature.HasVisual)
                continue;
            features.Add(feature.Id);
            // Features alone filled the limit, so the live events are not even read.
            if (features.Count >= limit)
                return ([.. features], []);
        }

        var liveEvents = _userProvider.User?.LiveEvents.GetEventUnlockLevels() ?? [];
        foreach (var (id, unlockLevel) in liveEvents.OrderBy(e => e.UnlockLevel))
        {
            if (!InReach(level, unlockLevel))
                continue;
            events.Add(id);
            // Features and events share one limit: at level 10, with two features found, at most
            // three events follow.
            if (features.Count + events.Count >= limit)
                break;
        }

        return ([.. features], [.. events]);
    }

    /// <summary>
    /// Level 10 reaches unlock levels 11 to 60; something opening at 10 is already open and left
    /// out.
    /// </summary>
    private static bool InReach(int level, int unlockLevel) => level < unlockLevel && unlockLevel - level <= MaxLevelDiffToForecast;
}
