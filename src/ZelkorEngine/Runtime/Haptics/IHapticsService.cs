namespace ZelkorEngine.Haptics;

/// <summary>The device's haptic feedback.</summary>
public interface IHapticsService
{
    /// <summary>Plays one pulse of <paramref name="type"/>; a value outside <see cref="EHapticsType"/> fails with an argument-out-of-range error naming "type".</summary>
    void Vibrate(EHapticsType type);
}
