using Application.Signals;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The super-flashes streak tier, kept without a local/server pair.</summary>
public sealed class CSuperFlashes
{
    public const int MaxTier = 10;

    private readonly IEventBus _eventBus;

    public CSuperFlashes(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    public int? CurrentTier { get; private set; }

    /// <summary>Announces a different tier (in value or presence), then stores it; an absent record changes nothing.</summary>
    public void Sync(CSuperFlashesDto? dto)
    {
        if (dto is null)
            return;
        if (dto.CurrentTier != CurrentTier)
            _eventBus.Send(new CSuperFlashesChangedSignal(dto.CurrentTier));
        CurrentTier = dto.CurrentTier;
    }

    public void ResetTier() => CurrentTier = 0;

    public void IncreaseTier() => CurrentTier = Math.Min((CurrentTier ?? 0) + 1, MaxTier);
}
