using Application.Signals;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The definitions of the coming puzzle levels by level number; a stored definition is never replaced.</summary>
public sealed class CLevels
{
    private readonly Dictionary<int, ILevelDto> _levels = new();
    private readonly IEventBus _eventBus;
    private CProgress? _progress;

    public CLevels(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    public IReadOnlyDictionary<int, ILevelDto> Levels => _levels;

    public void InitializeReferences(CProgress progress) => _progress = progress;

    /// <summary>The definition of the level the player is at now, or null when the server sent none.</summary>
    public ILevelDto? GetNextLevel() =>
        _progress is null ? null : _levels.GetValueOrDefault(_progress.Level.LocalValue);

    /// <summary>Stores the definitions not yet held, then announces the refresh.</summary>
    public void Sync(CNextLevelsDto? dto)
    {
        foreach (var level in dto?.Levels ?? [])
            _levels.TryAdd(level.Index, level);
        _eventBus.Send(new CNextLevelsSyncedSignal());
    }
}
