namespace ServerData.Dto;

/// <summary>The current win-streak tier; absent means no tier.</summary>
public sealed class CWinStreakDto
{
    public int? CurrentTier { get; init; }

    public CWinStreakDto()
    {
    }

    public CWinStreakDto(int? currentTier)
    {
        CurrentTier = currentTier;
    }
}
