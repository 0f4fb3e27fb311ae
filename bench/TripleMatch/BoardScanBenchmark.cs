using System.Numerics;
using Application.BaseConfigs;
using Application.GameModeData;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using BenchmarkDotNet.Attributes;
using Selk.Client.Scenes;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Items;
using ZelkorEngine;

namespace Selk.Bench.TripleMatch;

/// <summary>The per-frame checks of 1,000 items on the board: the out-of-bounds scan and each item's sphere-in-bounds test.</summary>
[MemoryDiagnoser]
public class BoardScanBenchmark
{
    private const int Items = 1_000;
    private readonly List<CItemCollider> _colliders = [];
    private COutOfBoundsItemHandler _handler = null!;
    private CGameBoardBounds _bounds = null!;

    [GlobalSetup]
    public void Setup()
    {
        var installer = new LevelBenchRig().Installer;
        _handler = installer._outOfBoundsItemHandler;
        _bounds = installer._gameBoardBounds;
        for (var i = 0; i < Items; i++)
        {
            var item = installer._itemsCollection.GetNewItem(LevelBenchRig.Item);
            item.SetIsKinematic(true);
            item.SetPosition(new Vector3((i % 40) - 20f, 0.5f, (i / 40) - 12f));
            _colliders.Add(item.GameObject.GetComponent<CItemCollider>()!);
        }
    }

    /// <summary>The scan with every item on the board: nothing to send, nothing made.</summary>
    [Benchmark]
    public bool OutOfBoundsScan() => _handler.GetOutOfBoundsObjectsOrDefault() is null;

    /// <summary>Every item's sphere against the board's box.</summary>
    [Benchmark]
    public int InsideBounds()
    {
        var bounds = _bounds.Bounds;
        var inside = 0;
        foreach (var collider in _colliders)
        {
            if (collider.IsInsideBounds(bounds))
            {
                inside++;
            }
        }

        return inside;
    }
}
