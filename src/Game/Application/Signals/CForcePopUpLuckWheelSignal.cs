/*
 * Carries the wheel type picked by the sender, so one signal class serves every value of the enum.
 */
using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows the lucky wheel now.</summary>
public sealed class CForcePopUpLuckWheelSignal : IEventBusSignal
{
    public CForcePopUpLuckWheelSignal(ELuckyWheelType type)
    {
        Type = type;
    }

    public ELuckyWheelType Type { get; }
}
