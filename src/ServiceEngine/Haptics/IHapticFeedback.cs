namespace ServiceEngine.Haptics;

/// <summary>The platform's haptic feedback: three pulses of rising strength.</summary>
public interface IHapticFeedback
{
    /// <summary>Plays the light pulse.</summary>
    void PlayLight();

    /// <summary>Plays the medium pulse.</summary>
    void PlayMedium();

    /// <summary>Plays the heavy pulse.</summary>
    void PlayHeavy();
}
