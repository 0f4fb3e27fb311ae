/*
 * Translates tutorial pages into server-kept flags, so that a page seen once stays marked. Both
 * the write and the read go through FlagOrLog, which maps the page and logs when it has no flag.
 * Writes then pass to CGlobalVariablesHandler, which stores and sends them, while reads look
 * directly at the current player's variables.
 */
using Application.Tutorial;
using ServerData;
using ZelkorEngine.Logger;

namespace Application.User;

/// <summary>The server-kept "seen" flag of each page of the three-part tutorial screen.</summary>
public sealed class CGlobalVariablesTutorialScreenHandler
{
    private readonly CGlobalVariablesHandler _globalVariablesHandler;
    private readonly CUserProvider _userProvider;
    private readonly ILogger _logger;

    public CGlobalVariablesTutorialScreenHandler(CGlobalVariablesHandler globalVariablesHandler, CUserProvider userProvider, ILogger logger)
    {
        _globalVariablesHandler = globalVariablesHandler;
        _userProvider = userProvider;
        _logger = logger;
    }

    /// <summary>The flag of <paramref name="content"/>; None for a page that has none.</summary>
    public static EGlobalVariable FlagOf(ETutorialScreenContent content) => content switch
    {
        ETutorialScreenContent.BeatLevels => EGlobalVariable.BeatLevelsTutorialSeen,
        ETutorialScreenContent.LevelInfoWorldOfEngines => EGlobalVariable.LevelInfoWorldOfEnginesTutorialSeen,
        ETutorialScreenContent.BattlePass => EGlobalVariable.BattlePassTutorialSeen,
        ETutorialScreenContent.InfinityEvent => EGlobalVariable.InfinityEventTutorialSeen,
        ETutorialScreenContent.RoadTripEvent => EGlobalVariable.RoadTripEventTutorialSeen,
        ETutorialScreenContent.PizzaEatingEvent => EGlobalVariable.PizzaEatingEventTutorialSeen,
        ETutorialScreenContent.DartsTournamentEvent => EGlobalVariable.DartsTournamentEventTutorialSeen,
        ETutorialScreenContent.StorageWarsEvent => EGlobalVariable.StorageWarsEventTutorialSeen,
        ETutorialScreenContent.RacingEvent => EGlobalVariable.RacingEventTutorialSeen,
        ETutorialScreenContent.TovarnBlitzEvent => EGlobalVariable.TovarnBlitzEventTutorialSeen,
        ETutorialScreenContent.TeamTransportEvent => EGlobalVariable.TeamTransportEventTutorialSeen,
        ETutorialScreenContent.SuperFlashes => EGlobalVariable.SuperFlashesTutorialSeen,
        ETutorialScreenContent.MoonMissionEvent => EGlobalVariable.MoonMissionTutorialSeen,
        ETutorialScreenContent.TeamBattleEvent => EGlobalVariable.TeamBattleTutorialSeen,
        _ => EGlobalVariable.None,
    };

    /// <summary>Marks <paramref name="content"/> as seen; a page without a flag is logged and nothing is stored.</summary>
    public void SetGlobalVariable(ETutorialScreenContent content)
    {
        // Marking a page twice is harmless: the handler compares with the stored flag first, so
        // the second call sends nothing. With no player the handler throws.
        var flag = FlagOrLog(content);
        if (flag != EGlobalVariable.None)
            _globalVariablesHandler.SaveGlobalVariableBool(flag, true);
    }

    /// <summary>Whether <paramref name="content"/> was seen; false (logged) for a page without a flag.</summary>
    public bool GetGlobalVariable(ETutorialScreenContent content)
    {
        var flag = FlagOrLog(content);
        // Without a player the lookup yields null, which is not equal to true, so the page reads
        // as unseen instead of throwing as the write does. A flag never stored also reads as
        // unseen, and the lookup creates no entry.
        return flag != EGlobalVariable.None
            && _userProvider.User?.GlobalVariables.Variables.TryGetValue(flag, out var variable) == true
            && variable.BoolValue;
    }

    /// <summary>
    /// Shared by the read and the write so that both report an unmapped page the same way; callers
    /// must still check for None.
    /// </summary>
    private EGlobalVariable FlagOrLog(ETutorialScreenContent content)
    {
        var flag = FlagOf(content);
        if (flag == EGlobalVariable.None)
            _logger.LogError($"Global variable for ETutorialScreenContent {content} not set.");
        return flag;
    }
}
