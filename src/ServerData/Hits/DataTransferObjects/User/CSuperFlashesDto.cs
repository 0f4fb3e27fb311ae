namespace ServerData.Dto;

/// <summary>The current super-flashes tier; absent means no tier.</summary>
public sealed class CSuperFlashesDto
{
    public int? CurrentTier { get; init; }

    public CSuperFlashesDto()
    {
    }

    public CSuperFlashesDto(int? currentTier)
    {
        CurrentTier = currentTier;
    }
}
