using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The super-flashes tier changed.</summary>
public sealed class CSuperFlashesChangedSignal : IEventBusSignal
{
    public CSuperFlashesChangedSignal(int? currentTier)
    {
        CurrentTier = currentTier;
    }

    public int? CurrentTier { get; }
}
