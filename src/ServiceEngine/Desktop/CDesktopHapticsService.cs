using ZelkorEngine.Haptics;

namespace ServiceEngine.Desktop;

/// <summary>The desktop has no haptic feedback: a pulse does nothing, but a value outside the enumeration is still refused.</summary>
public sealed class CDesktopHapticsService : IHapticsService
{
    /// <inheritdoc />
    public void Vibrate(EHapticsType type)
    {
        if (!Enum.IsDefined(type))
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "not a haptics type");
        }
    }
}
