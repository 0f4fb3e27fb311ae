using ZelkorEngine;

namespace Application.Signals;

/// <summary>Sets the game's time scale directly.</summary>
public sealed class CBotSetTimeScaleSignal : IEventBusSignal
{
    public CBotSetTimeScaleSignal(float timeScale)
    {
        TimeScale = timeScale;
    }

    public float TimeScale { get; }
}
