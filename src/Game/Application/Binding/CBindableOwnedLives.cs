using Application.User;
using ZelkorEngine;

namespace Application.Binding;

/// <summary>The lives holder: besides every change of the lives it notifies when the whole-second refill countdown moves.</summary>
public sealed class CBindableOwnedLives : CBindableOwnedEntity, ITickable
{
    private static readonly long MillisecondsPerSecond = CTimeConst.Second.InMilliseconds;

    private long? _oldSecondsLeft;

    /// <summary>Notifies when the whole seconds to the next refill changed since the last tick, or the refill ended.</summary>
    public void Tick()
    {
        var held = ReadValue();
        if (held is null)
            return;

        var lives = held as CLiveOwnedValueEntity ?? throw new InvalidOperationException(
            $"the lives holder holds {held.Id}, which is not the lives entity");
        var secondsLeft = lives.GetTimeToNextRefill() / MillisecondsPerSecond;
        if (secondsLeft == _oldSecondsLeft)
            return;

        _oldSecondsLeft = secondsLeft;
        InvokeChange();
    }
}
