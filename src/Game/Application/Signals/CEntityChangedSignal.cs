using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>An owned entity changed locally; a removal of a consumable carries a negative change.</summary>
public sealed class CEntityChangedSignal : IEventBusSignal
{
    public CEntityChangedSignal(IValueEntity valueChange, IValueEntity newValue)
    {
        ValueChange = valueChange;
        NewValue = newValue;
    }

    public IValueEntity ValueChange { get; }

    public IValueEntity NewValue { get; }
}
