/*
 * Keeps the current level, the completed level and the tutorials together. The two levels are
 * stored separately, and neither is computed from the other.
 */
namespace ServerData.Dto;

/// <summary>Level progress and completed tutorials.</summary>
public sealed class CProgressDto
{
    public int Level { get; init; }

    public int CompletedLevel { get; init; }

    public CCompletedTutorialDto[]? CompletedTutorials { get; init; }

    public CProgressDto()
    {
    }

    public CProgressDto(int level, int completedLevel, CCompletedTutorialDto[]? completedTutorials)
    {
        Level = level;
        CompletedLevel = completedLevel;
        CompletedTutorials = completedTutorials;
    }
}
