using ZelkorEngine;

namespace Application.Signals;

/// <summary>A tutorial lets the player act on the world (true) or takes that back (false).</summary>
public sealed class CAllowTouchOverTutorialSignal : IEventBusSignal
{
    public CAllowTouchOverTutorialSignal(bool isTouchAllowed)
    {
        IsTouchAllowed = isTouchAllowed;
    }

    public bool IsTouchAllowed { get; }
}
