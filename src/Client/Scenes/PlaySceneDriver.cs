using Application.GameModeData;
using Application.Input;
using Application.Objects;
using Application.Signals;
using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using Selk.LocalServer.Levels;
using Selk.Platform.Input;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using Selk.Platform.Timing;
using Selk.Platform.UI;
using ServerData;
using ServerData.Dto;
using ServerData.Items;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Loads the bundles of a generated level's item kinds and the level scene, starts the level (its spawner settles
/// the heap) and then plays it with a scripted mouse on a full-screen touch surface: five clicks, each on an item
/// that nothing covers, alternating three of one kind with two of two other kinds.
/// </summary>
internal sealed class PlaySceneDriver : Behaviour
{
    /// <summary>Frames between the level's start and the first click.</summary>
    public const int FramesBeforeFirstTap = 20;

    /// <summary>Frames from one click to the next.</summary>
    public const int TapPeriod = 24;

    /// <summary>Frames the button stays down.</summary>
    public const int PressFrames = 3;

    /// <summary>Frames after the last click's period before the outcome is checked.</summary>
    public const int ResultFrames = 90;

    /// <summary>The clicks made.</summary>
    public const int TapCount = 5;

    private readonly NullInputBackend _mouse = new();
    private readonly RaycastHit[] _hits = new RaycastHit[16];
    private readonly List<ETripleMatchItem> _otherKinds = [];
    private CTripleMatchGameModeData? _data;
    private LevelItemBundles? _bundles;
    private LevelSceneHost? _host;
    private IDisposable? _poll;
    private ETripleMatchItem? _alike;
    private int _step;
    private int _frame;
    private int _taps;
    private int _spawned;

    private Selk.Platform.Rendering.Camera LevelCamera => _host!.Installer!._gameCameraProvider.Camera;

    /// <summary>A generated level's data as a fresh level starts it: the records count items in triples.</summary>
    internal static CTripleMatchGameModeData LevelData(CTripleMatchLevelDto level, int? winStreakTier = null, SActiveBooster[]? usedPreBoosters = null)
    {
        static CTripleMatchItemToSpawn[] Tripled(CTripleMatchItemDto[]? items) =>
            [.. (items ?? []).Select(i => new CTripleMatchItemToSpawn(i.Item, i.SortingAlgorithm, 3 * i.Count))];

        return new CTripleMatchGameModeData(
            savedGameData: null, level.Index, countOfItemSlots: 7, level.LevelDurationInMs, serverStartTimeInMs: 0, haveInfinityLives: false,
            winStreakTier, Tripled(level.RequiredItems), Tripled(level.JunkItems), specialItems: [], level.SortingAlgorithms ?? [], usedPreBoosters ?? [],
            rewards: [], level.Version ?? string.Empty, level.TargetAps, junkModificator: 1f, flashMultiplier: 1, multiplier: 1, levelsFailWinSequence: 0,
            gameDifficultyBalancer: 0, gameDifficultyBalancerMod: 1f, battlePassSeason: 0, infinityEventSeason: 0, timeBonusMultiplier: 1,
            adBonusClaimed: false);
    }

    /// <summary>Generates the level, starts loading its bundles and the shared one, makes its project and puts the scripted mouse in place of the window's.</summary>
    public void Begin(ClientSceneContext context)
    {
        _data = LevelData((CTripleMatchLevelDto)new LevelGenerator().Generate(PlayScene.Level));
        _bundles = new LevelItemBundles(context, [.. _data.GoalItems.Concat(_data.JunkItems).Select(i => i.Id).Distinct()], withCore: true);
        var configs = Application.BaseConfigs.CResourceConfigsContent.Create();
        configs.Construct();
        _host = new LevelSceneHost(context.World, configs, new ZelkorEngine.Testing.CResourceTemplateBundles(context.World));
        UiSystem.For(context.World).Attach(context.Backend, _mouse);
        GameInput.Use(_mouse);
        _poll = context.Loop.Register(FramePhase.Input, _mouse.Poll, int.MinValue + 1);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_host is null || _bundles is not { IsDone: true } bundles)
        {
            return;
        }

        switch (_step)
        {
            case 0:
                _step = bundles.TryRegisterTemplates(GameObject.World) ? 1 : -1;
                if (_step == 1)
                {
                    AttachSounds(_host.Load(_data!), bundles);
                }

                break;
            case 1:
                StartLevel(_host);
                _step = 2;
                break;
            case 2:
                Play();
                break;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _poll?.Dispose();
        _bundles?.Delete();
    }

    // Without the shared bundle the level plays on, silent.
    private void AttachSounds(Application.TripleMatch.CTripleMatchInstaller installer, LevelItemBundles bundles)
    {
        if (bundles.Core is { } core)
        {
            LevelSounds.Attach(installer, core, _host!.Audio);
        }
        else
        {
            GameObject.World.Log.Warning($"the shared bundle did not load, so the level plays no sounds: {bundles.CoreError}");
        }
    }

    private void StartLevel(LevelSceneHost host)
    {
        host.SendLoaded();
        host.Bus.Send(new CGameModeActivatedSignal(_data!));
        host.Bus.Send(new CStartGameSignal(_data!, false, false));
        var canvas = SceneUi.Canvas("TouchCanvas", 0);
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        CTouchInput.CreateFullSizeSurface(canvas);
        var framework = CZelkorFrameworkInvoker.EnsureExistence(GameObject.World);
        framework.ProjectContainer.Resolve<CZelkorInstantiator>().PostprocessNewInstance(canvas.GameObject, framework.ProjectContainer);
        _spawned = host.Installer!._itemsCollection.AllItems.Count;
    }

    private void Play()
    {
        var phase = _frame++ - FramesBeforeFirstTap;
        if (phase == (TapCount * TapPeriod) + ResultFrames)
        {
            CheckResult();
        }

        if (phase < 0 || _taps >= TapCount)
        {
            return;
        }

        if (phase % TapPeriod == 0)
        {
            if (NextTarget() is { } target)
            {
                var point = LevelCamera.WorldToScreenPoint(target.Position);
                _mouse.PressPointer(new System.Numerics.Vector2(point.X, point.Y));
            }
            else
            {
                GameObject.World.Log.Error($"play: no uncovered item for click {_taps + 1}");
            }
        }
        else if (phase % TapPeriod == PressFrames)
        {
            _mouse.ReleasePointer();
            _taps++;
        }
    }

    // Logs an error unless the three alike merged away and the two others rest in the panel.
    private void CheckResult()
    {
        var installer = _host!.Installer!;
        var panel = installer._itemsPanel.GetAllItemsInPanel().Select(i => i.Id).ToList();
        var left = installer._itemsCollection.AllItems.Count;
        if (!panel.SequenceEqual(_otherKinds) || left != _spawned - 3 || installer._itemsPanel.IsAnyMergeInProgress)
        {
            GameObject.World.Log.Error($"play: after the clicks the panel holds [{string.Join(", ", panel)}] (expected [{string.Join(", ", _otherKinds)}]) and {left} of {_spawned} items are left");
        }
    }

    // Clicks 1, 3 and 5 take the kind with the most uncovered items; 2 and 4 each take a kind of their own.
    private ITripleMatchItem? NextTarget()
    {
        var uncovered = _host!.Installer!._itemsCollection.AllItems.Where(IsUncovered).ToList();
        if (_alike is null)
        {
            _alike = uncovered.GroupBy(i => i.Id).OrderByDescending(g => g.Count()).FirstOrDefault(g => g.Count() >= 3)?.Key;
        }

        if (_taps % 2 == 0)
        {
            return uncovered.Find(i => i.Id == _alike);
        }

        var other = uncovered.Find(i => i.Id != _alike && !_otherKinds.Contains(i.Id));
        if (other is not null)
        {
            _otherKinds.Add(other.Id);
        }

        return other;
    }

    private bool IsUncovered(ITripleMatchItem item)
    {
        if (item.State is not CIdleInGameBoardState)
        {
            return false;
        }

        var camera = LevelCamera;
        var point = camera.WorldToScreenPoint(item.Position);
        var count = Physics.RaycastNonAlloc(camera.ScreenPointToRay(point), _hits, 100f, CObjectLayerMask.SelectableItems);
        RaycastHit? nearest = null;
        for (var i = 0; i < count; i++)
        {
            if (nearest is not { } best || _hits[i].Distance < best.Distance)
            {
                nearest = _hits[i];
            }
        }

        return nearest?.Collider?.GetComponentInParent<CTripleMatchItem>() is { } hit && ReferenceEquals(hit, item);
    }
}
