namespace Application.GameModeData;

/// <summary>The data a game mode is loaded with.</summary>
public interface IGameModeData
{
    EGameMode Id { get; }
}
