/*
 * Tells handlers which wheel type's menu closed, through a value set once in the constructor and
 * never changed.
 */
using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The lucky wheel menu closed.</summary>
public sealed class CLuckyWheelMenuClosedSignal : IEventBusSignal
{
    public CLuckyWheelMenuClosedSignal(ELuckyWheelType luckyWheelType)
    {
        LuckyWheelType = luckyWheelType;
    }

    public ELuckyWheelType LuckyWheelType { get; }
}
