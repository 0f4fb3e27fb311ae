/*
 * Names the tutorials that CCompletedTutorialDto counts. Each number is written out, so adding a
 * name does not shift the rest; renumbering would change the meaning of values kept as numbers.
 */
namespace ServerData;

/// <summary>The tutorials whose completion the server keeps.</summary>
public enum ETutorialType
{
    None = 0,
    ShuffleBooster = 1,
    UndoBooster = 2,
    MagnetBooster = 3,
    FreezeTimeBooster = 4,
    PlusOnePreBooster = 5,
    ClockPreBooster = 6,
    MultiFlashPreBooster = 7,
    WinStreak = 8,
    BeatLevels = 9,
    BarIsFull = 10,
    RanOutOfTime = 11,
    InfinityEventCoreGame = 12,
    EpisodesMenuOpening = 13,
    InfinityEventOpening = 14,
    BattlePassOpening = 15,
    Teams = 16,
    SuperFlashes = 17,
    StarMultiplierPreBooster = 18,
}
