using Selk.Platform.Async;

namespace ZelkorEngine.Haptics;

/// <summary>Haptic pulses for game code: one at once, or a series paced in scaled game time on the frame loop.</summary>
public sealed class CHaptics
{
    private readonly IHapticsService _service;

    /// <summary>Forwards every pulse to <paramref name="service"/>.</summary>
    public CHaptics(IHapticsService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        _service = service;
    }

    /// <summary>Plays one pulse now.</summary>
    public void Haptics(EHapticsType type) => _service.Vibrate(type);

    /// <summary>
    /// Plays <paramref name="repetitions"/> pulses, each followed by <paramref name="delayBetweenVibrationsInSecs"/>
    /// seconds of scaled game time (the last one too); zero or fewer repetitions complete at once. Cancelling during
    /// a wait ends the series as cancelled with no further pulse.
    /// </summary>
    public async Task Haptics(EHapticsType type, int repetitions, float delayBetweenVibrationsInSecs, CancellationToken ct)
    {
        if (repetitions > 0 && !(delayBetweenVibrationsInSecs >= 0f && float.IsFinite(delayBetweenVibrationsInSecs)))
        {
            throw new ArgumentOutOfRangeException(nameof(delayBetweenVibrationsInSecs), delayBetweenVibrationsInSecs, "the delay between pulses must be a finite number of seconds, at least 0");
        }

        for (var i = 0; i < repetitions; i++)
        {
            ct.ThrowIfCancellationRequested();
            _service.Vibrate(type);
            await FrameTask.DelaySeconds(delayBetweenVibrationsInSecs, ignoreTimeScale: false, FrameTiming.Update, ct);
        }
    }
}
