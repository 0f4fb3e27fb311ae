using Application.GameModeData;
using Application.GameModes;

namespace Game.Tests.GoodsSort;

/// <summary>A game-mode manager whose current data is the one the test gives.</summary>
internal sealed class FixedGoodsSortMode(IGameModeData data) : IGameModeManager
{
    public IGameModeData CurrentGameModeData => data;

    public T GetGameModeData<T>()
        where T : IGameModeData => (T)data;
}
