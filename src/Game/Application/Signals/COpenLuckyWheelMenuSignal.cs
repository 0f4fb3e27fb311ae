using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the lucky wheel of this type.</summary>
public sealed class COpenLuckyWheelMenuSignal : IEventBusSignal
{
    public COpenLuckyWheelMenuSignal(ELuckyWheelType type)
    {
        Type = type;
    }

    public ELuckyWheelType Type { get; }
}
