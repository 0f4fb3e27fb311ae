using ServerData.Configs.CoreGame;

namespace ServerData.Dto;

/// <summary>A level definition of either puzzle mode.</summary>
public interface ILevelDto
{
    int Index { get; }

    string? Version { get; set; }

    ELevelDifficulty Difficulty { get; }
}
