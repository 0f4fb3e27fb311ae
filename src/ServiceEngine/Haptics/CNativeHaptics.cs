/*
 * Maps each haptics type to the matching pulse of the injected feedback, with no state beyond that
 * reference.
 */
using ZelkorEngine.Haptics;

namespace ServiceEngine.Haptics;

/// <summary>Haptic pulses over the platform's haptic feedback.</summary>
public sealed class CNativeHaptics : IHapticsService
{
    private readonly IHapticFeedback _feedback;

    /// <summary>Plays every pulse on <paramref name="feedback"/>.</summary>
    public CNativeHaptics(IHapticFeedback feedback)
    {
        ArgumentNullException.ThrowIfNull(feedback);
        _feedback = feedback;
    }

    /// <inheritdoc />
    public void Vibrate(EHapticsType type)
    {
        switch (type)
        {
            case EHapticsType.Light:
                _feedback.PlayLight();
                break;
            case EHapticsType.Medium:
                _feedback.PlayMedium();
                break;
            case EHapticsType.Heavy:
                _feedback.PlayHeavy();
                break;
            default:
                // A value without a case, such as an undefined integer cast to the enum or a newly
                // added member, fails here instead of silently playing nothing.
                throw new ArgumentOutOfRangeException(nameof(type), type, "not a haptics type");
        }
    }
}
