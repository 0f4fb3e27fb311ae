using ServiceEngine.Haptics;

namespace ServiceEngine.Desktop;

/// <summary>A desktop has no haptic motor: every pulse plays nothing.</summary>
public sealed class CDesktopHapticFeedback : IHapticFeedback
{
    /// <inheritdoc />
    public void PlayLight()
    {
    }

    /// <inheritdoc />
    public void PlayMedium()
    {
    }

    /// <inheritdoc />
    public void PlayHeavy()
    {
    }
}
