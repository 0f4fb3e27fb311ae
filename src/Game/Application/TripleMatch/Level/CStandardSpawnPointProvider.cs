using System.Numerics;
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Selk.Platform.Maths;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// Drop points over the whole board, one layer of grid cells at a time, each layer one cell higher than the last;
/// points, rotations and pushes come from generators seeded with the level number, so a level always drops the same way.
/// </summary>
public sealed class CStandardSpawnPointProvider : ISpawnPointProvider, IInitializable
{
    private readonly CGameBoardBounds _gameBoardBounds;
    private readonly IEventBus _eventBus;
    private readonly CSpawnPointLayer _currentLayer = new();
    private int _currentLayerIndex;
    private int _randomSeed;
    private CLevelSeededRandom _random = new(0);

    /// <summary>Creates the provider over the board's bounds and the scene's bus.</summary>
    public CStandardSpawnPointProvider(CGameBoardBounds gameBoardBounds, IEventBus eventBus)
    {
        _gameBoardBounds = gameBoardBounds;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivate);

    /// <summary>Starts over for <paramref name="level"/>: the first layer, and generators seeded with the level.</summary>
    public void Reset(int level)
    {
        _currentLayerIndex = 0;
        _randomSeed = level;
        ResetSpawnLayer();
        _random = new CLevelSeededRandom(_randomSeed);
    }

    /// <inheritdoc />
    public Vector3 GetPoint()
    {
        var point = _currentLayer.GetRandomPointOrDefault();
        if (point is null)
        {
            _currentLayerIndex++;
            ResetSpawnLayer();
            point = _currentLayer.GetRandomPointOrDefault();
        }

        return point ?? Vector3.Zero;
    }

    /// <inheritdoc />
    public Quaternion GetRotation()
    {
        var x = _random.NextDouble();
        var y = _random.NextDouble();
        var z = _random.NextDouble();
        return Rotations.Euler((float)(360d * x), (float)(360d * y), (float)(360d * z));
    }

    /// <inheritdoc />
    public Vector3 GetInitialForce()
    {
        var a = _random.NextDouble();
        var b = _random.NextDouble();
        return new Vector3((float)a, 0f, (float)b);
    }

    private void OnGameModeActivate(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode is CTripleMatchGameModeData data)
        {
            Reset(data.Level);
        }
    }

    private void ResetSpawnLayer() =>
        _currentLayer.CreateNewSpawnPoints(_gameBoardBounds.LeftBottom, _gameBoardBounds.RightTop, _currentLayerIndex, _currentLayerIndex + _randomSeed);
}
