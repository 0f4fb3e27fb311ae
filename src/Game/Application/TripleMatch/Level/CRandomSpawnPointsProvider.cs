using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// Scene points for items that appear during play, used in a shuffled order (a new one when an order is used up)
/// and lifted to 1 unit above the highest item each time.
/// </summary>
public sealed class CRandomSpawnPointsProvider : Behaviour, IConstructable
{
    /// <summary>The points, set in the scene.</summary>
    public Transform[] _points = [];

    private int[] _randomOrderedIndexes = [];
    private int _currentIndex;
    private IEventBus? _eventBus;

    /// <summary>Takes the scene's bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Construct() => RecalculateRandomOrder();

    /// <summary>The next point, lifted above the highest item.</summary>
    public Transform GetRandomPoint()
    {
        AdjustYPosition();
        return _points[_randomOrderedIndexes[GetNextIndex()]];
    }

    private void AdjustYPosition()
    {
        var height = _eventBus!.ProcessTask<CGetHighestItemRequest, CGetHighestItemResponse>(new CGetHighestItemRequest())?.HighestItemYPos ?? 0f;
        foreach (var point in _points)
        {
            var position = point.Position;
            point.Position = new Vector3(position.X, height + 1f, position.Z);
        }
    }

    private int GetNextIndex()
    {
        _currentIndex++;
        if (_currentIndex >= _randomOrderedIndexes.Length)
        {
            RecalculateRandomOrder();
        }

        return _currentIndex;
    }

    private void RecalculateRandomOrder()
    {
        _currentIndex = 0;
        var keys = new int[_points.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = SharedRandom.Range(0, 1000);
        }

        _randomOrderedIndexes = [.. Enumerable.Range(0, _points.Length).OrderBy(i => keys[i])];
    }
}
