using ZelkorEngine;

namespace Application.Signals;

/// <summary>Covers the screen with the overlay at once, runs and awaits <see cref="OnComplete"/>, and fades out.</summary>
public sealed class CPingInFullScreenOverlayImmediatelySignal : IEventBusSignal
{
    public CPingInFullScreenOverlayImmediatelySignal(Func<Task> onComplete)
    {
        OnComplete = onComplete;
    }

    public Func<Task> OnComplete { get; }
}
