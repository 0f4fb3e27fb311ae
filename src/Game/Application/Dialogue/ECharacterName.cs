/*
 * Keys CDialogueCharacterConfig, so an outfit or freezing variant is a separate character with its
 * own config and portraits.
 */
namespace Application.Dialogue;

/// <summary>The story characters who speak in dialogues.</summary>
public enum ECharacterName
{
    None = 0,
    Brenwyn = 1,
    Talise = 2,
    Corvin = 3,
    Mireth = 4,
    Dalven = 5,
    BrenwynOutfit02 = 6,
    TaliseOutfit02 = 7,
    BrenwynFreezing = 8,
    TaliseFreezing = 9,
    Joska = 10,
    Pellam = 11,
    Ravia = 12,
    Tobrin = 13,
    Fennick = 14,
}
