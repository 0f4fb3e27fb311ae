using Application.GameModeData;
using ServerData.Configs.CoreGame;

namespace Application.User;

/// <summary>A coming puzzle level as the server defined it; its kind decides the mode it is played in.</summary>
public interface ILevel
{
    int Level { get; }

    string? Version { get; }

    ELevelDifficulty Difficulty { get; }

    EGameMode GameMode { get; }
}
