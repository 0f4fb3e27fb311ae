using Application.Signals;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The definitions of the coming puzzle levels by level number; a stored definition is never replaced.</summary>
public sealed class CLevels
{
    private readonly Dictionary<int, ILevel> _levels = new();
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private CProgress? _progress;

    public CLevels(IEventBus eventBus, IMapper mapper)
    {
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public CProgress? Progress => _progress;

    public void InitializeReferences(CProgress progress) => _progress = progress;

    public void InitialSync(CNextLevelsDto? dto) => SyncNextLevels(dto?.Levels ?? []);

    /// <summary>Stores the definitions not yet held, then announces the refresh, also when nothing was new.</summary>
    public void SyncNextLevels(IReadOnlyList<ILevelDto> levels)
    {
        for (var i = 0; i < levels.Count; i++)
        {
            if (!_levels.ContainsKey(levels[i].Index))
                _levels.Add(levels[i].Index, _mapper.Map<ILevelDto, ILevel>(levels[i])!);
        }

        _eventBus.Send(new CNextLevelsSyncedSignal());
    }

    public ILevel GetLevel(int level) =>
        _levels.TryGetValue(level, out var definition) ? definition : throw new CZelkorException($"Level {level} not found in next levels");

    /// <summary>The definition of the player's level as the client sees it now.</summary>
    public ILevel GetNextLevel() => GetLevel(_progress?.Level.LocalValue
        ?? throw new InvalidOperationException("The levels have no progress yet; the user root sets it when it is built."));

    public IEnumerable<ILevel> GetLevels() => _levels.Values;

    public bool IsLevelSynced(int level) => _levels.ContainsKey(level);
}
