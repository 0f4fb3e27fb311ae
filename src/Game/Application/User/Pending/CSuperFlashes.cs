using Application.Signals;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The super-flashes tier; its rules arrive with the win-streak work.</summary>
public sealed class CSuperFlashes
{
    private readonly IEventBus _eventBus;

    public CSuperFlashes(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    public int? CurrentTier { get; private set; }

    /// <summary>Announces a different tier, then stores it; an absent record changes nothing.</summary>
    public void Sync(CSuperFlashesDto? dto)
    {
        if (dto is null)
            return;
        if (dto.CurrentTier != CurrentTier)
            _eventBus.Send(new CSuperFlashesChangedSignal(dto.CurrentTier));
        CurrentTier = dto.CurrentTier;
    }
}
