/*
 * Asks the injected manager for the goods-sort data on each read and stores none of it here.
 */
using Application.GameModeData;

namespace Application.GameModes.GoodsSort;

/// <summary>The goods-sort mode's view of the current game-mode data.</summary>
public sealed class CGoodsSortGameMode : IGameMode<CGoodsSortGameModeData>
{
    private readonly IGameModeManager _gameModeManager;

    public CGoodsSortGameMode(IGameModeManager gameModeManager)
    {
        // A null manager fails here, not later at the first GameModeData read.
        ArgumentNullException.ThrowIfNull(gameModeManager);
        _gameModeManager = gameModeManager;
    }

    /// <inheritdoc />
    public CGoodsSortGameModeData GameModeData => _gameModeManager.GetGameModeData<CGoodsSortGameModeData>();
}
