/*
 * Gathers the changes to a player's state that come back with a response: entities, offers,
 * friends, team, lives, streak and messages. Json.NET builds the object through its constructor
 * and then calls FillAbsentArrays, so the arrays are never null after reading, whereas the single
 * objects and the error text may be.
 */
using Newtonsoft.Json;
using System.Runtime.Serialization;

namespace ServerData.Dto;

/// <summary>The changes to the player's state that a response reports.</summary>
public sealed class CModifiedUserDataDto
{
    [JsonProperty]
    public CEntityModificationDto[]? EntityModifications { get; private set; }

    [JsonProperty]
    public COfferGroupPayloadDto[]? NewGroupPayloads { get; private set; }

    /// <summary>
    /// Left null when absent, as are ModifiedTeam, SuperFlashes, WinStreak and ErrorMessage, since
    /// the fill covers arrays alone.
    /// </summary>
    public CModifiedFriendsDto? ModifiedFriends { get; init; }

    public CModifiedTeamDataDto? ModifiedTeam { get; init; }

    [JsonProperty]
    public IClientOfferDto[]? ModifiedOffers { get; private set; }

    [JsonProperty]
    public IOwnedValueEntityDto[]? Entities { get; private set; }

    public CSuperFlashesDto? SuperFlashes { get; init; }

    [JsonProperty]
    public CLiveInBankDto[]? LivesInBank { get; private set; }

    public CWinStreakDto? WinStreak { get; init; }

    [JsonProperty]
    public CMessageDto[]? Messages { get; private set; }

    public string? ErrorMessage { get; init; }

    /// <summary>
    /// With no parameterless constructor, Json.NET calls this one and matches the JSON names to the
    /// parameters, ignoring case. Absent values arrive as null.
    /// </summary>
    public CModifiedUserDataDto(
        CEntityModificationDto[]? entityModifications,
        COfferGroupPayloadDto[]? newGroupPayloads,
        CModifiedFriendsDto? modifiedFriends,
        CModifiedTeamDataDto? modifiedTeam,
        IClientOfferDto[]? modifiedOffers,
        IOwnedValueEntityDto[]? entities,
        CSuperFlashesDto? superFlashes,
        CLiveInBankDto[]? livesInBank,
        CWinStreakDto? winStreak,
        CMessageDto[]? messages,
        string? errorMessage)
    {
        EntityModifications = entityModifications;
        NewGroupPayloads = newGroupPayloads;
        ModifiedFriends = modifiedFriends;
        ModifiedTeam = modifiedTeam;
        ModifiedOffers = modifiedOffers;
        Entities = entities;
        SuperFlashes = superFlashes;
        LivesInBank = livesInBank;
        WinStreak = winStreak;
        Messages = messages;
        ErrorMessage = errorMessage;
    }

    // Readers run over these arrays without a null test; only text from the peer needs the fill, a
    // record built in code keeps what it was given.
    [OnDeserialized]
    private void FillAbsentArrays(StreamingContext context)
    {
        // Must stay in step with the array properties above; code that calls the constructor
        // directly does not pass through here and can still see null.
        EntityModifications ??= [];
        Entities ??= [];
        ModifiedOffers ??= [];
        NewGroupPayloads ??= [];
        LivesInBank ??= [];
        Messages ??= [];
    }
}
