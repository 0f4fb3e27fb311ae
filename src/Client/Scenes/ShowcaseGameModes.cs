using Application.GameModeData;
using Application.GameModes;

namespace Selk.Client.Scenes;

/// <summary>The game modes of a showcase: one mode throughout, the null mode unless another is given.</summary>
internal sealed class ShowcaseGameModes(IGameModeData? mode = null) : IGameModeManager
{
    /// <inheritdoc />
    public IGameModeData CurrentGameModeData { get; } = mode ?? new CNullGameMode();

    /// <inheritdoc />
    public T GetGameModeData<T>()
        where T : IGameModeData => (T)CurrentGameModeData;
}
