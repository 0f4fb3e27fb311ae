using ZelkorEngine;

namespace Application.Signals;

/// <summary>The pop-up menu of this offer closed.</summary>
public sealed class CPopUpOfferMenuClosedSignal : IEventBusSignal
{
    public CPopUpOfferMenuClosedSignal(string guid)
    {
        Guid = guid;
    }

    public string Guid { get; }
}
