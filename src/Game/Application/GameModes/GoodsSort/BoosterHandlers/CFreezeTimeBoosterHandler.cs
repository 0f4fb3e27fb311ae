using Application.GameModeData;
using ServerData.Configs.CoreGame;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The goods-sort freeze: a use stops the level clock for 10 s by holding the time locker "FreezeTimeBooster",
/// a use during a freeze adds 10 s. The freeze runs down only while its locker is the only one held, so an open
/// menu or the end flows hold it too. A resumed level restarts a saved freeze; the level's end clears it.
/// </summary>
public sealed class CFreezeTimeBoosterHandler : CFreezeTimeBoosterHandlerBase
{
    /// <inheritdoc />
    public override EGameMode CurrentGameMode => EGameMode.GoodsSort;

    /// <inheritdoc />
    protected override float FreezeDurationInSeconds => CGoodsSortConfig.FreezeBoosterDurationInSecs;

    /// <inheritdoc />
    protected override float SavedFreezeTime(IGameModeData mode) =>
        mode is CGoodsSortGameModeData { SavedGameData: { } saved } ? saved.RemainingFreezeTime : 0f;
}
