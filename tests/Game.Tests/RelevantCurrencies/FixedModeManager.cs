using Application.GameModeData;
using Application.GameModes;

namespace Game.Tests.RelevantCurrencies;

/// <summary>A game-mode manager whose current mode the test sets.</summary>
internal sealed class FixedModeManager : IGameModeManager
{
    public IGameModeData CurrentGameModeData { get; set; } = new CTovarnGameModeData();

    public T GetGameModeData<T>()
        where T : IGameModeData => (T)CurrentGameModeData;
}
