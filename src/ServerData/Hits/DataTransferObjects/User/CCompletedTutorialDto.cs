using ServerData;

/// <summary>A finished tutorial and how often it was completed.</summary>
public sealed class CCompletedTutorialDto
{
    public ETutorialType TutorialType { get; init; }

    public int CompletionsCount { get; init; }

    public CCompletedTutorialDto()
    {
    }

    public CCompletedTutorialDto(ETutorialType tutorialType, int completionsCount)
    {
        TutorialType = tutorialType;
        CompletionsCount = completionsCount;
    }
}
