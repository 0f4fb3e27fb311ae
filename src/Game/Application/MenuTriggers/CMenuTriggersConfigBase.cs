using System.Globalization;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.MenuTriggers;

/// <summary>
/// A table of which prompts are due at which level: fixed levels, A/B-tested fixed levels and triggers that repeat
/// every few levels. A trigger of a level is handed out once: a persistent flag remembers it, and a flagged trigger is
/// left out of the table.
/// </summary>
public class CMenuTriggersConfigBase
{
    private static readonly EMenuTriggers[] AllTriggers = Enum.GetValues<EMenuTriggers>();

    private readonly Dictionary<int, List<EMenuTriggers>> _standardMenuTriggers = [];
    private readonly Dictionary<int, Dictionary<int, List<EMenuTriggers>>> _menuTriggersForAbTesting = [];
    private readonly List<(EMenuTriggers Trigger, int StartLevel, int Interval)> _standardLoopedTriggersConfig = [];
    private readonly List<(EMenuTriggers Trigger, int StartLevel, int Interval, int Variant)> _abTestingLoopedTriggersConfig = [];
    private readonly ILogger _logger;

    public CMenuTriggersConfigBase(ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        _logger = logger;
    }

    /// <summary>Adds a trigger to the level's standard list, unless it was already shown there or is already listed.</summary>
    public void AddMenuTrigger(int levelNumber, EMenuTriggers triggerId)
    {
        if (IsTriggerShown(levelNumber, triggerId))
        {
            return;
        }

        if (levelNumber == 0 || triggerId == EMenuTriggers.None)
        {
            _logger.LogError(string.Format(CultureInfo.InvariantCulture, "Wrong ID for menu trigger in levelNumber:{0} or triggerId:{1}", levelNumber, triggerId));
            return;
        }

        if (!_standardMenuTriggers.TryGetValue(levelNumber, out var triggers))
        {
            triggers = [];
            _standardMenuTriggers.Add(levelNumber, triggers);
        }

        if (!triggers.Contains(triggerId))
        {
            triggers.Add(triggerId);
        }
    }

    /// <summary>Adds a trigger to one variant's list of the level; a variant keeps the first trigger given for a level.</summary>
    public void AddMenuTriggerAbTested(int levelNumber, EMenuTriggers triggerId, int abTestVariant)
    {
        if (IsTriggerShown(levelNumber, triggerId))
        {
            return;
        }

        if (levelNumber == 0 || triggerId == EMenuTriggers.None)
        {
            _logger.LogError(string.Format(
                CultureInfo.InvariantCulture,
                "Wrong ID for menu trigger in levelNumber:{0} or triggerId:{1} or abTestVariant:{2}",
                levelNumber,
                triggerId,
                abTestVariant));
            return;
        }

        if (!_menuTriggersForAbTesting.TryGetValue(abTestVariant, out var levels))
        {
            levels = [];
            _menuTriggersForAbTesting.Add(abTestVariant, levels);
        }

        levels.TryAdd(levelNumber, [triggerId]);
    }

    /// <summary>Repeats a standard trigger every <paramref name="interval"/> levels from <paramref name="startLevel"/>; the first registration of a trigger wins.</summary>
    public void AddLoopTriggers(int startLevel, int interval, EMenuTriggers menuTrigger)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        foreach (var entry in _standardLoopedTriggersConfig)
        {
            if (entry.Trigger == menuTrigger)
            {
                return;
            }
        }

        _standardLoopedTriggersConfig.Add((menuTrigger, startLevel, interval));
    }

    /// <summary>Repeats an A/B-tested trigger; entries are keyed by the trigger alone, so the first registration wins whatever its variant.</summary>
    public void AddLoopTriggersAbTested(int startLevel, int interval, int variant, EMenuTriggers menuTrigger)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        foreach (var entry in _abTestingLoopedTriggersConfig)
        {
            if (entry.Trigger == menuTrigger)
            {
                return;
            }
        }

        _abTestingLoopedTriggersConfig.Add((menuTrigger, startLevel, interval, variant));
    }

    /// <summary>True when the trigger of the level has been handed out.</summary>
    public bool IsTriggerShown(int levelNumber, EMenuTriggers triggerId) => CPlayerPrefs.Get(GetShownKey(levelNumber, triggerId), 0) == 1;

    /// <summary>Remembers, on disk at once, that the trigger of the level has been handed out.</summary>
    public void MarkTriggerAsShown(int levelNumber, EMenuTriggers triggerId)
    {
        CPlayerPrefs.Set(GetShownKey(levelNumber, triggerId), 1);
        CPlayerPrefs.Save();
    }

    /// <summary>
    /// Whether each trigger, every value of the enumeration in ascending order, is active at the level: listed for the
    /// level in the standard table or in any variant's table, once the repeating triggers due at the level are added.
    /// </summary>
    public Dictionary<EMenuTriggers, bool> GetActiveMenuTriggers(int levelNumber)
    {
        // A trigger that starts at this very level ends its walk: the entries after it are not looked at.
        foreach (var entry in _standardLoopedTriggersConfig)
        {
            if (IsLoopDue(entry.StartLevel, entry.Interval, levelNumber))
            {
                AddMenuTrigger(levelNumber, entry.Trigger);
            }

            if (entry.StartLevel == levelNumber)
            {
                break;
            }
        }

        foreach (var entry in _abTestingLoopedTriggersConfig)
        {
            if (IsLoopDue(entry.StartLevel, entry.Interval, levelNumber))
            {
                AddMenuTriggerAbTested(levelNumber, entry.Trigger, entry.Variant);
            }

            if (entry.StartLevel == levelNumber)
            {
                break;
            }
        }

        var standard = _standardMenuTriggers.GetValueOrDefault(levelNumber);
        var result = new Dictionary<EMenuTriggers, bool>(AllTriggers.Length);
        foreach (var trigger in AllTriggers)
        {
            result.Add(trigger, (standard?.Contains(trigger) ?? false) || IsListedInAnyVariant(levelNumber, trigger));
        }

        return result;
    }

    private static bool IsLoopDue(int startLevel, int interval, int levelNumber) =>
        startLevel <= levelNumber && (levelNumber - startLevel) % interval == 0;

    private static string GetShownKey(int levelNumber, EMenuTriggers triggerId) =>
        string.Create(CultureInfo.InvariantCulture, $"MenuTriggerShown_Level{levelNumber}_Trigger{triggerId}");

    private bool IsListedInAnyVariant(int levelNumber, EMenuTriggers trigger)
    {
        foreach (var levels in _menuTriggersForAbTesting.Values)
        {
            if (levels.TryGetValue(levelNumber, out var triggers) && triggers.Contains(trigger))
            {
                return true;
            }
        }

        return false;
    }
}
