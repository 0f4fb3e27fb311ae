using System.Numerics;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>The first level's drop points, placed in the scene and used in turn (the first again after the last), upright and without a push.</summary>
public sealed class CTutorialSpawnPointProvider : Behaviour, ISpawnPointProvider, IInitializable
{
    /// <summary>The points, in scene order.</summary>
    public Transform[] _spawnPoints = [];

    private int _currentIndex;
    private IEventBus? _eventBus;

    /// <summary>Takes the scene's bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize() => _eventBus!.Subscribe<CGameModeLoadedSignal>(_ => _currentIndex = 0);

    /// <inheritdoc />
    public Vector3 GetPoint()
    {
        var index = _currentIndex < _spawnPoints.Length ? _currentIndex : 0;
        _currentIndex = index + 1;
        return _spawnPoints[index].Position;
    }

    /// <inheritdoc />
    public Quaternion GetRotation() => Rotations.Euler(90f, 0f, 0f);

    /// <inheritdoc />
    public Vector3 GetInitialForce() => Vector3.Zero;
}
