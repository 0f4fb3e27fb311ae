using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Holds (true) or releases (false) the camera rotation with <see cref="Blocker"/>.</summary>
public sealed class CBlockCameraRotationSignal : IEventBusSignal
{
    public CBlockCameraRotationSignal(CLockObject blocker, bool state)
    {
        Blocker = blocker;
        State = state;
    }

    public CLockObject Blocker { get; }

    public bool State { get; }
}
