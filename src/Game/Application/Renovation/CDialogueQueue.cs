namespace Application.Renovation;

/// <summary>The story-dialogue queue while the game plays no story dialogues: none can be shown.</summary>
public sealed class CDialogueQueue : IDialogueQueue
{
    /// <inheritdoc />
    public bool CanShowDialogues => false;
}
