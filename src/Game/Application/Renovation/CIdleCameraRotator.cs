using System.Numerics;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Timing;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>The rotator's idle turning: it notes when the player last touched the screen and never turns the camera on its own.</summary>
public sealed class CIdleCameraRotator : IInitializable
{
    private readonly FrameTime _time;
    private IEventBus? _eventBus;
    private double _lastInputTime;

    public CIdleCameraRotator(FrameTime time) => _time = time ?? throw new ArgumentNullException(nameof(time));

    /// <summary>Scene-clock seconds of the last touch, drag or game-mode activation.</summary>
    public double LastInputTime => _lastInputTime;

    /// <summary>Always false: there is no automatic turning.</summary>
    public bool IsActive => false;

    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException($"{nameof(CIdleCameraRotator)} was initialized before it was injected.");
        bus.Subscribe<CTouchInputStartSignal>(_ => NoteInput());
        bus.Subscribe<CDragUpdateSignal>(_ => NoteInput());
        bus.Subscribe<CGameModeActivatedSignal>(_ => NoteInput());
    }

    /// <summary>The idle pitch and yaw change for the orbit's current angles: always zero.</summary>
    public Vector2 GetMovement(Vector3 currentEulerAngles) => Vector2.Zero;

    private void NoteInput() => _lastInputTime = _time.Time;
}
