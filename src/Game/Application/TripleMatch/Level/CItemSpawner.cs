using System.Diagnostics;
using System.Numerics;
using Application.Configs;
using Application.GameModeData;
using Application.GameModes;
using Application.Save;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Level;

/// <summary>
/// Puts a level's items on the board when the mode is activated: a fresh heap in the mixer's order at the drop
/// points (lifted and spun afterwards), or a resumed board with its panel items put straight into their cells; the
/// heap is settled by stepping the physics by hand before the first frame of play. During play it drops items that
/// left the board again and spawns extra items on request.
/// </summary>
public sealed class CItemSpawner : Behaviour, IInitializable
{
    /// <summary>Physics steps in one settling batch.</summary>
    public const int StepsPerBatch = 100;

    /// <summary>The most settling batches.</summary>
    public const int MaxBatches = 10;

    /// <summary>The spin factor of the first level's lift; every other level spins a hundred times harder.</summary>
    public const float TutorialSpinFactor = 0.03f;

    /// <summary>The spin factor of every level but the first.</summary>
    public const float SpinFactor = 3f;

    private readonly List<ITripleMatchItem> _spawned = [];
    private CStandardSpawnPointProvider? _standardSpawnPointProvider;
    private CTutorialSpawnPointProvider? _tutorialSpawnPointProvider;
    private CActiveItemsCollection? _activeItemsCollection;
    private CTripleMatchGameMode? _gameMode;
    private CDebugConfig? _debugConfig;
    private IEventBus? _eventBus;
    private ILogger? _logger;
    private CTripleMatchGameModeData? _levelData;
    private bool _spawnProcessing;

    /// <summary>Physics steps the last settling ran.</summary>
    public int LastSettleSteps { get; private set; }

    private CDebugConfig Debug => _debugConfig ?? CDebugConfig.InstanceOrDefault;

    private IEventBus Bus => _eventBus ?? throw new InvalidOperationException("The item spawner has not been injected.");

    /// <summary>Takes the spawner's services; the debug settings fall back to their defaults when not bound.</summary>
    [Inject]
    public void Inject(CStandardSpawnPointProvider standardSpawnPointProvider, CTutorialSpawnPointProvider tutorialSpawnPointProvider, CActiveItemsCollection activeItemsCollection,
        CTripleMatchGameMode gameMode, IEventBus eventBus, ILogger logger, [Inject(Optional = true)] CDebugConfig? debugConfig)
    {
        _standardSpawnPointProvider = standardSpawnPointProvider;
        _tutorialSpawnPointProvider = tutorialSpawnPointProvider;
        _activeItemsCollection = activeItemsCollection;
        _gameMode = gameMode;
        _eventBus = eventBus;
        _logger = logger;
        _debugConfig = debugConfig;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        Bus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        Bus.Subscribe<CRespawnItemsSignal>(s => RespawnItems(s.Items));
        Bus.Subscribe<CSpawnExtraItemsSignal>(s => SpawnItemsSet(s.ItemId, s.Count));
    }

    /// <summary>
    /// The settling rule: batches of <see cref="StepsPerBatch"/> steps while any body is still awake after a batch,
    /// at most <see cref="MaxBatches"/>; returns the steps run.
    /// </summary>
    public static int Settle(Action step, Func<bool> anyAwake)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(anyAwake);
        var steps = 0;
        for (var batch = 0; batch < MaxBatches; batch++)
        {
            for (var i = 0; i < StepsPerBatch; i++)
            {
                step();
            }

            steps += StepsPerBatch;
            if (!anyAwake())
            {
                break;
            }
        }

        return steps;
    }

    /// <summary>Spawns one item of <paramref name="itemId"/> with the caller's spawn data.</summary>
    public ITripleMatchItem SpawnExplicitItem(ETripleMatchItem itemId, CSpawnDataProvider spawnData) => SpawnItem(itemId, spawnData);

    private CTripleMatchGameModeData LevelData => _levelData ?? _gameMode!.GameModeData;

    private bool IsTutorialLevel => LevelData.Level == 1;

    private ISpawnPointProvider GetInitialSpawnPointProvider() => IsTutorialLevel ? _tutorialSpawnPointProvider! : _standardSpawnPointProvider!;

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id != EGameMode.TripleMatch)
        {
            return;
        }

        var data = (CTripleMatchGameModeData)signal.GameMode;
        _levelData = data;

        // The spawner draws from the drop points' generators, so they start over for this level first.
        _standardSpawnPointProvider!.Reset(data.Level);
        if (data.SavedGameData?.GameModeData is CTripleMatchSaveData save)
        {
            Spawn(save);
        }
        else
        {
            Spawn(data);
        }
    }

    private ITripleMatchItem SpawnItem(ETripleMatchItem itemId, CSpawnDataProvider spawnData)
    {
        var item = _activeItemsCollection!.GetNewItem(itemId);
        TryApplyItemModification(item);
        item.SetPosition(spawnData.Position);
        item.SetRotation(spawnData.Rotation);
        if (spawnData.InitialForce is { } force)
        {
            item.AddForce(force);
        }

        if (spawnData.InitialTorque is { } torque)
        {
            item.AddTorque(torque);
        }

        return item;
    }

    private void TryApplyItemModification(ITripleMatchItem item)
    {
        if (item.Id == ETripleMatchItem.Flash && item.GameObject.GetComponentInChildren<CSuperFlashesItemModifier>(true) is { } modifier)
        {
            modifier.SetSuperFlashes(LevelData.FlashMultiplier > 1);
        }
    }

    private ITripleMatchItem SpawnFromProvider(ETripleMatchItem itemId, ISpawnPointProvider provider)
    {
        // The standard provider draws all three from seeded generators, so the order of the calls is fixed.
        var point = provider.GetPoint();
        var rotation = provider.GetRotation();
        var force = provider.GetInitialForce();
        return SpawnItem(itemId, new CSpawnDataProvider(point, rotation, force));
    }

    private void Spawn(CTripleMatchGameModeData data)
    {
        _spawnProcessing = true;
        try
        {
            _spawned.Clear();
            var provider = GetInitialSpawnPointProvider();
            foreach (var itemId in new CItemsToSpawnMixer(_logger).MixItems(data).GetAllItemsInSpawnOrder())
            {
                _spawned.Add(SpawnFromProvider(itemId, provider));
            }

            SimulatePhysics(_spawned);
            if (!Debug.DebugItemSpawner)
            {
                PullItemsUpToAndAddTorque(_spawned, data.Level);
            }
        }
        finally
        {
            _spawned.Clear();
            _spawnProcessing = false;
        }
    }

    private void Spawn(CTripleMatchSaveData save)
    {
        _spawnProcessing = true;
        try
        {
            _spawned.Clear();
            foreach (var saved in save.Items)
            {
                var item = SpawnItem(saved.Id, new CSpawnDataProvider(saved.Position, Rotations.Euler(saved.Rotation.X, saved.Rotation.Y, saved.Rotation.Z)));
                _spawned.Add(item);
                if (saved.State == ESavedItemState.InPanel)
                {
                    Bus.ProcessTask<CPutSpawnedItemToPanelRequest, CPutSpawnedItemToPanelResponse>(new CPutSpawnedItemToPanelRequest(item));
                }
            }

            SimulatePhysics(_spawned);
        }
        finally
        {
            _spawned.Clear();
            _spawnProcessing = false;
        }
    }

    private static void PullItemsUpToAndAddTorque(List<ITripleMatchItem> items, int level)
    {
        var random = new CLevelSeededRandom(level);
        var factor = level == 1 ? TutorialSpinFactor : SpinFactor;
        foreach (var item in items)
        {
            item.SetPosition(item.Position + Vector3.UnitY);
            var x = random.NextDouble();
            var y = random.NextDouble();
            var z = random.NextDouble();
            item.AddTorque(new Vector3((float)x, (float)y, (float)z) * 360f * factor);
        }
    }

    private void SimulatePhysics(List<ITripleMatchItem> items)
    {
        if (Debug.DebugItemSpawner)
        {
            if (Debugger.IsAttached)
            {
                Debugger.Break();
            }

            return;
        }

        var physics = GameObject.World.Physics;
        var step = GameObject.World.Time.FixedDeltaTime;
        physics.AutoSimulation = false;
        try
        {
            LastSettleSteps = Settle(() => physics.Simulate(step), () => AnyAwake(items));
        }
        finally
        {
            physics.AutoSimulation = true;
        }
    }

    private static bool AnyAwake(List<ITripleMatchItem> items)
    {
        foreach (var item in items)
        {
            if (!item.IsRigidBodySleeping())
            {
                return true;
            }
        }

        return false;
    }

    private void RespawnItems(List<ITripleMatchItem> items)
    {
        var provider = _standardSpawnPointProvider!;
        var random = Random.Shared;
        foreach (var item in items)
        {
            item.Reset();
            item.SetPosition(provider.GetPoint());
            item.SetRotation(Rotations.Euler((random.NextSingle() * 360f) - 180f, (random.NextSingle() * 360f) - 180f, (random.NextSingle() * 360f) - 180f));
            if (CPlatform.IsDebug)
            {
                _logger!.LogWarning($"Item {item.Id} respawned");
            }
        }

        if (_spawnProcessing)
        {
            SimulatePhysics(items);
        }
    }

    private void SpawnItemsSet(ETripleMatchItem itemId, int count)
    {
        var provider = GetInitialSpawnPointProvider();
        for (var i = 0; i < count; i++)
        {
            SpawnFromProvider(itemId, provider);
        }
    }
}
