using Application.GameModeData;
using Application.Signals;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using Infrastructure.Installers;
using Selk.LocalServer.Levels;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Entities;
using ServerData.Dto;
using ServerData.ValueEntities;
using UI.Entity;
using UI.TripleMatch;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Loads a generated level like the play scene, makes the triple-match HUD from its template before the level's
/// first activation, and drives it by frames from the level's start: settled look, a finished goal leaving, the
/// low-time tint.
/// </summary>
internal sealed class LevelHudSceneDriver : Behaviour
{
    /// <summary>Frames after the start at which the first goal is finished.</summary>
    public const int FinishFrame = 150;

    /// <summary>Frames after the start at which low time begins.</summary>
    public const int LowTimeFrame = 240;

    /// <summary>Frames after the start at which the magnet button is tapped, once the level's items have settled.</summary>
    public const int MagnetFrame = 60;

    /// <summary>The seconds shown.</summary>
    public const long SecondsShown = 75;

    /// <summary>The seconds shown once time runs low.</summary>
    public const long LowSeconds = 15;

    /// <summary>The generated level shown: the first with four goals.</summary>
    public const int Level = 26;

    private const int PlayerLevel = 8;

    private CTripleMatchGameModeData? _data;
    private LevelItemBundles? _bundles;
    private LevelSceneHost? _host;
    private CTripleMatchHud? _hud;
    private int _step;
    private int _frame;
    private bool _magnetTapped;

    /// <summary>The HUD, once made.</summary>
    public CTripleMatchHud? Hud => _hud;

    /// <summary>Generates the level, starts loading its bundles and makes its project.</summary>
    public void Begin(ClientSceneContext context)
    {
        _data = PlaySceneDriver.LevelData((CTripleMatchLevelDto)new LevelGenerator().Generate(Level));
        _bundles = new LevelItemBundles(context, [.. _data.GoalItems.Concat(_data.JunkItems).Select(i => i.Id).Distinct()]);
        var configs = Application.BaseConfigs.CResourceConfigsContent.Create();
        configs.Construct();
        _host = new LevelSceneHost(context.World, configs, new LevelShowcaseBundles(context.World, _bundles), Player());
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_host is null || _bundles is not { IsDone: true } bundles)
            return;
        switch (_step)
        {
            case 0:
                _step = bundles.TryRegisterTemplates(GameObject.World) ? 1 : -1;
                if (_step == 1)
                    _host.Load(_data!);
                break;
            case 1:
                Start(_host);
                _step = 2;
                break;
            case 2:
                Drive(_host);
                break;
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        // The level's timer writes the seconds in its update; the showcase holds them after it.
        if (_step == 2 && _host?.Bus.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>() is { } model)
            model.TimeLeft.Value = _frame < LowTimeFrame ? SecondsShown : LowSeconds;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _bundles?.Delete();

    private void Start(LevelSceneHost host)
    {
        _hud = LevelShowcaseHud.Create(GameObject.World);

        host.SendLoaded();
        host.Bus.Send(new CGameModeActivatedSignal(_data!));
        host.Bus.Send(new CStartGameSignal(_data!, false, false));
    }

    // A player at level 8: the magnet and the shuffle owned, no undo (its plus shows), the freeze still locked.
    private static CUserDto Player() => new()
    {
        Progress = new CProgressDto { Level = PlayerLevel, CompletedLevel = PlayerLevel - 1, CompletedTutorials = [] },
        NextLevels = new CNextLevelsDto([new LevelGenerator().Generate(PlayerLevel)]),
        ValueEntities = new COwnedValueEntitiesDto(
        [
            new CConsumableOwnedValueEntityDto(EValueEntity.Magnet, 2),
            new CConsumableOwnedValueEntityDto(EValueEntity.Shuffle, 3),
            new CConsumableOwnedValueEntityDto(EValueEntity.FreezeTime, 1),
            new CLiveOwnedValueEntityDto(EValueEntity.Live, 5, null),
        ]),
        Identification = new CIdentificationDto("showcase", "SHOW", null, null),
        Unlocks = new CFeatureUnlocksDto(6, 12, 30, 4, 20),
    };

    // The magnet is used through its button, as a player's tap would.
    private void TapMagnet(CTripleMatchHud hud)
    {
        var magnet = hud.GetComponentsInChildren<UI.PuzzleHud.CBoosterItem>(true)
            .FirstOrDefault(b => b.Data is not null && b.GameObject.ActiveInHierarchy && b.BoosterId == EValueEntity.Magnet);
        if (magnet is null)
            return;
        magnet.OnTap();
        _magnetTapped = true;
    }

    private void Drive(LevelSceneHost host)
    {
        var frame = _frame++;
        var model = host.Bus.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>();
        if (model is null || _hud is null)
            return;
        if (frame == 1)
        {
            _hud.GetComponentInChildren<UI.PuzzleHud.CDifficultyVisualHandler>(true)?.Apply(ELevelDifficulty.Hard);
            _hud.GetComponentInChildren<CLowOnSpaceMarker>(true)?.Binder.SetValue(1);
        }

        if (frame >= MagnetFrame && !_magnetTapped)
            TapMagnet(_hud);

        if (frame == FinishFrame && model.Goals.Value.Count > 0)
        {
            var goals = host.Installer!.GetComponent<SceneContext>()!.Container.Resolve<CGoalItems>();
            var first = model.Goals.Value[0];
            for (var i = first.Count.Value; i > 0; i--)
                goals.DecreaseRequiredItemsCount(first.Id.Value);
        }

        if (frame == LowTimeFrame)
        {
            host.Bus.Send(new CLowTimeWarningStartSignal((int)LowSeconds));
        }
    }
}
