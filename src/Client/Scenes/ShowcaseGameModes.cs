using Application.GameModeData;
using Application.GameModes;

namespace Selk.Client.Scenes;

/// <summary>The game modes of a showcase that runs outside every mode: the null mode throughout.</summary>
internal sealed class ShowcaseGameModes : IGameModeManager
{
    /// <inheritdoc />
    public IGameModeData CurrentGameModeData { get; } = new CNullGameMode();

    /// <inheritdoc />
    public T GetGameModeData<T>()
        where T : IGameModeData => (T)CurrentGameModeData;
}
