using Application.GameModeData;
using Application.TripleMatch.Level;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// The triple-match freeze: a use stops the level clock for 10 s by holding the time locker "FreezeTimeBooster",
/// a use during a freeze adds 10 s. The freeze runs down only while its locker is the only one held. A resumed
/// level restarts a saved freeze; the level's end clears it.
/// </summary>
/// <remarks>
/// On a resumed activation the level timer empties its locker set and the freeze then sends its locker, so the
/// timer must hear the activation first. The freeze takes the timer: the container injects, and so initializes
/// and subscribes, the timer before the freeze.
/// </remarks>
public sealed class CFreezeTimeBoosterHandler : CFreezeTimeBoosterHandlerBase
{
    /// <inheritdoc />
    public override EGameMode CurrentGameMode => EGameMode.TripleMatch;

    /// <summary>The level timer, which must hear an activation before the freeze.</summary>
    public CGameTimer? GameTimer { get; private set; }

    /// <inheritdoc />
    protected override float FreezeDurationInSeconds => CTripleMatchConfig.FreezeBoosterDurationInSecs;

    /// <summary>Takes the level timer, so that it is set up first.</summary>
    [Inject]
    public void InjectTimer(CGameTimer gameTimer) => GameTimer = gameTimer;

    /// <inheritdoc />
    protected override float SavedFreezeTime(IGameModeData mode) =>
        mode is CTripleMatchGameModeData { SavedGameData: { } saved } ? saved.RemainingFreezeTime : 0f;
}
