namespace Application.Renovation;

/// <summary>The queue of story dialogues.</summary>
public interface IDialogueQueue
{
    /// <summary>Whether story dialogues are shown at all.</summary>
    bool CanShowDialogues { get; }
}
