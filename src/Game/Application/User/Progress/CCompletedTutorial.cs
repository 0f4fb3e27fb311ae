/*
 * Ties a tutorial type to a completion count that starts at the given number and goes up by one
 * with each IncreaseCompletedCount call.
 */
using ServerData;

namespace Application.User;

/// <summary>A tutorial the player completed and how often.</summary>
public sealed class CCompletedTutorial
{
    public CCompletedTutorial(ETutorialType tutorialType, int completionsCount)
    {
        TutorialType = tutorialType;
        CompletionsCount = completionsCount;
    }

    public ETutorialType TutorialType { get; }

    public int CompletionsCount { get; private set; }

    public void IncreaseCompletedCount() => CompletionsCount++;
}
