using ZelkorEngine;

namespace Application.Signals;

/// <summary>A free life from the team's lives bank was taken.</summary>
public sealed class CFreeLiveFromBankClaimedSignal : IEventBusSignal
{
    public CFreeLiveFromBankClaimedSignal(string liveUid)
    {
        LiveUid = liveUid;
    }

    public string LiveUid { get; }
}
