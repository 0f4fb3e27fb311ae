using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Entity;

/// <summary>An amount of a currency is being charged.</summary>
public sealed class CCurrencyBeingSpentSignal(IValueEntity valueEntity) : IEventBusSignal
{
    public IValueEntity ValueEntity { get; } = valueEntity;
}
