/*
 * Building this object registers the conversions of completed episode tasks and of whole episodes
 * on the shared mapper. An episode converts its tasks by calling the task switch directly, but its
 * price goes through the mapper, so the value-entity map must be registered before an episode is
 * mapped.
 */
using Application.User;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the episode records of the server.</summary>
public sealed class CEpisodesMapper
{
    /// <summary>
    /// Passed to each episode created here; this class sends nothing on it.
    /// </summary>
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;

    public CEpisodesMapper(IEventBus eventBus, IMapper mapper)
    {
        _eventBus = eventBus;
        _mapper = mapper;
        mapper.AddMap<ICompletedEpisodeTaskDto, ICompletedEpisodeTask>(ToTask);
        mapper.AddMap<CEpisodeDto, CEpisode>(ToEpisode);
    }

    /// <summary>Every derived record kind is tested before the plain base kind.</summary>
    public static ICompletedEpisodeTask ToTask(ICompletedEpisodeTaskDto dto) => dto switch
    {
        CSelectDecalCompletedEpisodeTaskDto decal => new CSelectDecalCompletedEpisodeTask(decal.Id, decal.DecalId, decal.ColorId),
        CColoredCompletedEpisodeTaskDto colored => new CColoredCompletedEpisodeTask(colored.Id, colored.Color),
        CSetStanceCompletedEpisodeTaskDto stance => new CSetStanceCompletedEpisodeTask(stance.Id, stance.Value),
        CSelectPartBasedCompletedEpisodeTaskDto part => new CSelectPartBasedCompletedEpisodeTask(part.Id, part.PartId),
        CCompleteEpisodeTaskDto complete => new CCompleteEpisodeTask(complete.Id),
        CCompletedEpisodeTaskDto plain => new CCompletedEpisodeTask(plain.Id),
        _ => throw new InvalidOperationException($"Unknown type of {dto?.GetType().Name ?? "null"}"),
    };

    private CEpisode ToEpisode(CEpisodeDto dto)
    {
        // A missing task array gives an empty list. A null or unknown task throws in `ToTask` and
        // fails the whole episode.
        var tasks = new List<ICompletedEpisodeTask>(dto.CompletedTasks?.Length ?? 0);
        foreach (var task in dto.CompletedTasks ?? [])
            tasks.Add(ToTask(task));
        // A null price skips the mapper and is reported as "missing" by the cast below, while a
        // free price, for example, is reported as CFreeValueEntity.
        var price = dto.TotalPrice is null ? null : _mapper.Map<IValueEntityDto, IValueEntity>(dto.TotalPrice);
        var totalPrice = price as CConsumableValueEntity ?? throw new InvalidCastException(
            $"The total price of episode {dto.Id} is {price?.GetType().Name ?? "missing"}, not a consumable entity.");
        return new CEpisode(
            dto.Id, totalPrice, tasks, dto.ClaimedMilestoneIndexes ?? [], dto.EpisodeOpeningSeen, dto.EpisodeGenerationOrder, _eventBus);
    }
}
