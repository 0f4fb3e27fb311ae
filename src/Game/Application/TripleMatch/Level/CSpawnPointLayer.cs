using System.Numerics;
using Application.GameModes;

namespace Application.TripleMatch.Level;

/// <summary>One horizontal layer of drop points: the centres of a grid of 2.5-unit cells centred on the board, handed out in a seeded random order.</summary>
public sealed class CSpawnPointLayer
{
    /// <summary>The side of a grid cell, in world units.</summary>
    public const float ItemCellSize = 2.5f;

    private readonly List<Vector3> _freeSpawnPoints = [];
    private CLevelSeededRandom _random = new(0);

    /// <summary>The points not yet handed out.</summary>
    public int FreeCount => _freeSpawnPoints.Count;

    /// <summary>Rebuilds the layer <paramref name="layerIndex"/> cells above the board's corner <paramref name="leftBottom"/>, drawing with <paramref name="seed"/>.</summary>
    public void CreateNewSpawnPoints(Vector3 leftBottom, Vector3 rightTop, int layerIndex, int seed)
    {
        _random = new CLevelSeededRandom(seed);
        _freeSpawnPoints.Clear();
        var width = rightTop.X - leftBottom.X;
        var depth = rightTop.Z - leftBottom.Z;
        var columns = (int)(width / ItemCellSize);
        if (columns <= 0)
        {
            return;
        }

        var rows = (int)(depth / ItemCellSize);
        var x0 = leftBottom.X + ((width - (columns * ItemCellSize)) / 2f);
        var z0 = leftBottom.Z + ((depth - (rows * ItemCellSize)) / 2f);
        var half = ItemCellSize / 2f;
        for (var i = 0; i < columns; i++)
        {
            for (var j = 0; j < rows; j++)
            {
                _freeSpawnPoints.Add(new Vector3(x0 + (i * ItemCellSize) + half, leftBottom.Y + (layerIndex * ItemCellSize) + half, z0 + (j * ItemCellSize) + half));
            }
        }
    }

    /// <summary>Takes a random free point out of the layer; null when none is left.</summary>
    public Vector3? GetRandomPointOrDefault()
    {
        if (_freeSpawnPoints.Count == 0)
        {
            return null;
        }

        var m = (int)_random.Next(0, _freeSpawnPoints.Count);
        var point = _freeSpawnPoints[m];
        _freeSpawnPoints.RemoveAt(m);
        return point;
    }
}
