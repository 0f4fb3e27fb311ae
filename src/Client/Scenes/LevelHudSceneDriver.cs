using Application.GameModeData;
using Application.Signals;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using Infrastructure.Installers;
using Selk.LocalServer.Levels;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Dto;
using ServerData.ValueEntities;
using UI.Entity;
using UI.TripleMatch;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Loads a generated level like the play scene, makes the triple-match HUD from its template before the level's
/// first activation, and hands each frame from the level's start to its show.
/// </summary>
internal sealed class LevelHudSceneDriver : Behaviour
{
    /// <summary>The generated level shown: the first with four goals.</summary>
    public const int Level = 26;

    /// <summary>The longest step of time one frame makes.</summary>
    public const float MaximumFrameSeconds = 1f / 30f;

    private CTripleMatchGameModeData? _data;
    private LevelItemBundles? _bundles;
    private LevelSceneHost? _host;
    private CTripleMatchHud? _hud;
    private ClientSceneContext? _context;
    private ILevelHudShow? _show;
    private int _step;
    private int _frame;

    /// <summary>The HUD, once made.</summary>
    public CTripleMatchHud Hud => _hud ?? throw new InvalidOperationException("the HUD is not made yet");

    /// <summary>The project and level scene.</summary>
    public LevelSceneHost Host => _host ?? throw new InvalidOperationException("the showcase has not begun");

    /// <summary>What the scene was built with.</summary>
    public ClientSceneContext Context => _context ?? throw new InvalidOperationException("the showcase has not begun");

    /// <summary>The level's view model.</summary>
    public CTripleMatchViewModel? Model => _host?.Bus.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>();

    /// <summary>A player at <paramref name="level"/> (its next level generated) owning <paramref name="owned"/> and five lives.</summary>
    public static CUserDto PlayerAt(int level, params (EValueEntity Id, int Count)[] owned) => new()
    {
        Progress = new CProgressDto { Level = level, CompletedLevel = level - 1, CompletedTutorials = [] },
        NextLevels = new CNextLevelsDto([new LevelGenerator().Generate(level)]),
        ValueEntities = new COwnedValueEntitiesDto(
        [
            .. owned.Select(o => (IOwnedValueEntityDto)new CConsumableOwnedValueEntityDto(o.Id, o.Count)),
            new CLiveOwnedValueEntityDto(EValueEntity.Live, 5, null),
        ]),
        Identification = new CIdentificationDto("showcase", "SHOW", null, null),
        Unlocks = new CFeatureUnlocksDto(6, 12, 30, 4, 20),
    };

    /// <summary>Generates the level, starts loading its bundles and makes its project for <paramref name="show"/>.</summary>
    public void Begin(ClientSceneContext context, ILevelHudShow show)
    {
        _context = context;
        _show = show;

        // A slow or busy machine plays the showcase slower instead of jumping past the states it shows.
        context.Loop.Time.MaximumDeltaTime = MaximumFrameSeconds;
        _data = PlaySceneDriver.LevelData((CTripleMatchLevelDto)new LevelGenerator().Generate(Level));
        _bundles = new LevelItemBundles(context, [.. _data.GoalItems.Concat(_data.JunkItems).Select(i => i.Id).Distinct()]);
        var configs = Application.BaseConfigs.CResourceConfigsContent.Create();
        configs.Construct();
        _host = new LevelSceneHost(context.World, configs, new LevelShowcaseBundles(context.World, _bundles), show.Player);
    }

    /// <summary>Taps the button of <paramref name="booster"/>, as a player would; false while the bar shows no such button.</summary>
    public bool TapBooster(EValueEntity booster)
    {
        var button = Hud.GetComponentsInChildren<UI.PuzzleHud.CBoosterItem>(true)
            .FirstOrDefault(b => b.Data is not null && b.GameObject.ActiveInHierarchy && b.BoosterId == booster);
        button?.OnTap();
        return button is not null;
    }

    /// <summary>Saves this frame as the shot of <paramref name="step"/> and logs that it was taken.</summary>
    public void Shot(string step)
    {
        Context.TakeStepShot(step);
        Console.Out.WriteLine($"level-hud: shot '{step}' at frame {_frame} of the level");
    }

    /// <summary>Ends the run (the last frame is the screenshot's).</summary>
    public void Finish(string summary)
    {
        Console.Out.WriteLine("level-hud: done, " + summary);
        Context.Loop.RequestQuit();
    }

    /// <summary>Reports a step that went wrong and ends the run.</summary>
    public void Fail(string problem)
    {
        GameObject.World.Log.Error("level-hud: " + problem);
        Context.Loop.RequestQuit();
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
                if (Model is not null && _hud is not null)
                    _show!.Drive(this, _frame++);
                break;
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        // The level's timer writes the seconds in its update; a show holding them writes its own after it.
        if (_step == 2 && _show!.SecondsShown(_frame) is { } seconds && Model is { } model)
            model.TimeLeft.Value = seconds;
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
}
