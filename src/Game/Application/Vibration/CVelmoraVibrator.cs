using ZelkorEngine;

namespace Application.Vibration;

/// <summary>Answers vibration requests; a desktop has no haptics, so every request is taken and nothing plays.</summary>
public sealed class CVelmoraVibrator : IInitializable
{
    private readonly IEventBus _eventBus;

    /// <summary>Creates the vibrator over the bus whose requests it answers.</summary>
    public CVelmoraVibrator(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>The number of requests taken, for diagnostics.</summary>
    public int Requests { get; private set; }

    /// <inheritdoc />
    public void Initialize() => _eventBus.AddTaskHandler<CPlayVibrationSignal>(Play);

    private void Play(CPlayVibrationSignal signal) => Requests++;
}
