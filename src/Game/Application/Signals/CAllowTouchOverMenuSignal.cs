using ZelkorEngine;

namespace Application.Signals;

/// <summary>A menu that leaves the world touchable opened (true) or closed (false).</summary>
public sealed class CAllowTouchOverMenuSignal : IEventBusSignal
{
    public CAllowTouchOverMenuSignal(bool isTouchAllowed)
    {
        IsTouchAllowed = isTouchAllowed;
    }

    public bool IsTouchAllowed { get; }
}
