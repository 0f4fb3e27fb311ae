/*
 * Holds one unlock level per feature as plain numbers; comparing them with the player's level, as
 * in CProgressDto, is left to the reader.
 */
namespace ServerData.Dto;

/// <summary>The player levels at which features unlock.</summary>
public sealed class CFeatureUnlocksDto
{
    public int CoreBattlePassLevel { get; init; }

    public int InfinityEventLevel { get; init; }

    public int ReverseEpisodeConstructionLevel { get; init; }

    public int TeamsUnlockLevel { get; init; }

    public int SuperFlashesUnlockLevel { get; init; }

    public CFeatureUnlocksDto()
    {
    }

    /// <summary>
    /// All five arguments are integers, so a wrong order compiles and unlocks features at each
    /// other's levels. A value left unset is 0.
    /// </summary>
    public CFeatureUnlocksDto(
        int coreBattlePassLevel,
        int infinityEventLevel,
        int reverseEpisodeConstructionLevel,
        int teamsUnlockLevel,
        int superFlashesUnlockLevel)
    {
        CoreBattlePassLevel = coreBattlePassLevel;
        InfinityEventLevel = infinityEventLevel;
        ReverseEpisodeConstructionLevel = reverseEpisodeConstructionLevel;
        TeamsUnlockLevel = teamsUnlockLevel;
        SuperFlashesUnlockLevel = superFlashesUnlockLevel;
    }
}
