using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player took a life from the team's lives bank.</summary>
public sealed class CFreeLiveFromBankClaimedSignal : IEventBusSignal
{
    public CFreeLiveFromBankClaimedSignal(string liveUid)
    {
        LiveUid = liveUid;
    }

    public string LiveUid { get; }
}
