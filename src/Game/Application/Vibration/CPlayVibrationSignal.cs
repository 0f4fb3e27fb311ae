using ZelkorEngine.Haptics;

namespace Application.Vibration;

/// <summary>Asks for a vibration; processed as a task, so a bus without a vibrator refuses it.</summary>
public sealed class CPlayVibrationSignal
{
    /// <summary>Creates the request.</summary>
    public CPlayVibrationSignal(EHapticsType type) => Type = type;

    /// <summary>The strength.</summary>
    public EHapticsType Type { get; }
}
