namespace Application.GameModeData;

/// <summary>A mode's view of the current game-mode data as its own data class.</summary>
public interface IGameMode<out T>
    where T : IGameModeData
{
    /// <summary>The current data of the game-mode manager, as <typeparamref name="T"/>.</summary>
    T GameModeData { get; }
}
