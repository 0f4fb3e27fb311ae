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
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var configs = new CResourceConfigs();
        configs._configs.Add(new CTripleMatchItemConfig { _id = ETripleMatchItem.OvenPurple, _template = new CBundleLink(1, "Items/OvenPurple") });
        configs._configs.Add(new CSceneConfig { _id = ESceneId.TripleMatch, _scenePath = "Scenes/TripleMatch" });
        configs.Construct();
        _world.Resources.RegisterTemplate("Items/OvenPurple", () =>
            CTripleMatchItemTemplateBuilder.Build("OvenPurple", ETripleMatchItem.OvenPurple, Mesh.CreatePrimitive(PrimitiveShape.Cube), null, new Material(Shader.Find("Standard"))));
        var host = new LevelSceneHost(_world, configs, new ZelkorEngine.Testing.CResourceTemplateBundles(_world));
        _pump.Step();
        host.Load(new CTripleMatchGameModeData(
            savedGameData: null, level: 1, countOfItemSlots: 7, levelDurationInMs: 120_000, serverStartTimeInMs: 0, haveInfinityLives: false,
            winStreakTier: null, goalItems: [], junkItems: [], specialItems: [], sortingAlgorithms: [], usedPreBoosters: [], rewards: [], levelVersion: "1",
            targetAps: 0f, junkModificator: 1f, flashMultiplier: 1, multiplier: 1, levelsFailWinSequence: 0, gameDifficultyBalancer: 0,
            gameDifficultyBalancerMod: 1f, battlePassSeason: 0, infinityEventSeason: 0, timeBonusMultiplier: 1, adBonusClaimed: false));
        _pump.Step();
        for (var i = 0; i < 7; i++)
        {
            var cell = new GameObject($"cell{i}").AddComponent<CItemsPanelCell>();
            cell.Transform.Position = new Vector3((i - 3) * 1.5f, 8f, -6f);
            _cells.Add(cell);
        }

        var factory = host.Scene.Resolve<CItemFactory>();
        for (var i = 0; i < Items; i++)
        {
            var item = factory.Create(ETripleMatchItem.OvenPurple);
            item.SetPosition(new Vector3((i % 40) - 20f, 0.5f, (i / 40) - 12f));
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
        _shift = _shift > 1f ? -1f : _shift + 0.01f;
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].Transform.Position = new Vector3(((i - 3) * 1.5f) + _shift, 8f, -6f);
        }

        for (var i = 0; i < _flights.Count; i++)
        {
            _flights[i].Update();
        }
    }
}
