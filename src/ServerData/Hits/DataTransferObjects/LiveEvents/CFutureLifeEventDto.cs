/*
 * Announces an event by id, generation time and unlock level, without the start, end or content
 * that CLiveEventDto carries.
 */
namespace ServerData.Dto;

/// <summary>A live event announced for later.</summary>
public sealed class CFutureLifeEventDto
{
    public ELiveEventId Id { get; init; }

    public long GenerationTimeInMs { get; init; }

    public int UnlockLevel { get; init; }

    public CFutureLifeEventDto()
    {
    }

    public CFutureLifeEventDto(ELiveEventId id, long generationTimeInMs, int unlockLevel)
    {
        Id = id;
        GenerationTimeInMs = generationTimeInMs;
        UnlockLevel = unlockLevel;
    }
}
