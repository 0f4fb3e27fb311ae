/*
 * Turns the server's episode records into CEpisode objects and looks them up by id. InitialSync
 * fills the list and the two core-game episode ids, and GetEpisode searches that list.
 */
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>The player's episodes as the server sent them; the episode rules arrive with the episodes work.</summary>
public sealed class CEpisodes
{
    private readonly List<CEpisode> _episodes = [];
    private readonly IMapper _mapper;

    public CEpisodes(IMapper mapper)
    {
        _mapper = mapper;
    }

    public IReadOnlyList<CEpisode> CompletedEpisodes => _episodes;

    public EEpisodeId ActiveCoreGameEpisode { get; private set; }

    public EEpisodeId NextCoreGameEpisode { get; private set; }

    public CEpisode? GetEpisode(EEpisodeId id)
    {
        // The first match wins; an id that is not in the list gives null.
        for (var i = 0; i < _episodes.Count; i++)
        {
            if (_episodes[i].Id == id)
                return _episodes[i];
        }

        return null;
    }

    public void InitialSync(CEpisodesDto? dto)
    {
        foreach (var episode in dto?.CompletedEpisodes ?? [])
        {
            // A missing price stays null, and a price that maps to something other than a
            // consumable becomes null through the cast.
            var price = episode.TotalPrice is null ? null : _mapper.Map<IValueEntityDto, IValueEntity>(episode.TotalPrice) as CConsumableValueEntity;
            var tasks = (episode.CompletedTasks ?? []).Select(t => t.Id);
            // Episodes are appended without clearing, so a second sync would add to the list.
            _episodes.Add(new CEpisode(episode.Id, price, tasks));
        }

        ActiveCoreGameEpisode = dto?.ActiveCoreGameEpisode ?? default;
        NextCoreGameEpisode = dto?.NextCoreGameEpisode ?? default;
    }
}
