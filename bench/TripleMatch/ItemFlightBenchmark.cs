/*
 * Measures the update of many item flights whose targets keep moving. Setup creates the items
 * through the level's own factory, starts a flight for each and advances the clock to mid-flight.
 * Each run then shifts the cells and calls Update on the flights directly, without stepping the
 * pump, so no other frame work is included.
 */
using System.Numerics;
using Application.BaseConfigs;
using Application.GameModeData;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using BenchmarkDotNet.Attributes;
using Selk.Client.Scenes;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Items;
using ZelkorEngine;

namespace Selk.Bench.TripleMatch;

/// <summary>One frame of state updates of 1,000 items flying to seven panel cells that move every frame.</summary>
[MemoryDiagnoser]
public class ItemFlightBenchmark
{
    private const int Items = 1_000;
    private readonly List<CFlyToItemsPanelState> _flights = [];
    private readonly List<CItemsPanelCell> _cells = [];
    private TestFramePump _pump = null!;
    private World _world = null!;
    private float _shift;

    [GlobalSetup]
    public void Setup()
    {
        var rig = new LevelBenchRig();
        _pump = rig.Pump;
        _world = rig.World;
        var host = rig.Host;
        for (var i = 0; i < 7; i++)
        {
            _cells.Add(new CItemsPanelCell(null, new Vector3((i - 3) * 1.5f, 8f, -6f)));
        }

        var factory = host.Scene.Resolve<CItemFactory>();
        for (var i = 0; i < Items; i++)
        {
            var item = factory.Create(ETripleMatchItem.OvenPurple);
            // Lays the items out in 25 rows of 40: item 41 stands at x -19, z -11.
            item.SetPosition(new Vector3((i % 40) - 20f, 0.5f, (i / 40) - 12f));
            // Deals the items round the cells, so item 8 flies to cell 1 and each cell gets 142 or
            // 143 flights.
            var flight = item.GetState<CFlyToItemsPanelState>().Init(_cells[i % _cells.Count]);
            flight.Start();
            _flights.Add(flight);
        }

        // Into the middle of the flights; the clock then stands still, so every run updates the same moment.
        _pump.Step(1, CFlyToItemsPanelState.FlightSeconds / 2);
        StepOneFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Moves every cell and updates every flight once.</summary>
    [Benchmark]
    public void StepOneFrame()
    {
        // Climbs by 0.01 a run and drops back to -1 once past 1, so the targets differ from the
        // run before while staying near their places.
        _shift = _shift > 1f ? -1f : _shift + 0.01f;
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].Position = new Vector3(((i - 3) * 1.5f) + _shift, 8f, -6f);
        }

        for (var i = 0; i < _flights.Count; i++)
        {
            _flights[i].Update();
        }
    }
}
