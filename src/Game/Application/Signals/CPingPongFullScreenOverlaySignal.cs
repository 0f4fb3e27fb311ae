using ZelkorEngine;

namespace Application.Signals;

/// <summary>Fades the full-screen overlay in, runs and awaits <see cref="OnComplete"/> while the screen is covered, and fades out.</summary>
public sealed class CPingPongFullScreenOverlaySignal : IEventBusSignal
{
    public CPingPongFullScreenOverlaySignal(Func<Task> onComplete)
        : this(onComplete, 1f)
    {
    }

    public CPingPongFullScreenOverlaySignal(Func<Task> onComplete, float speed)
    {
        OnComplete = onComplete;
        Speed = speed;
    }

    public Func<Task> OnComplete { get; }

    public float Speed { get; }
}
