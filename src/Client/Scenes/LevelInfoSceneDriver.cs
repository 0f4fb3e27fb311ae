using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using UI.Dialogs;
using UI.Menus;
using UI.Menus.SuperFlashes;
using UI.TrayIcons;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Runs the level-info showcase: makes the tray icon, opens the level-info menu, then the super-flashes menu in its
/// place, then the not-enough-coins dialog a short visual-currency price opens; it ticks the pre-booster service
/// and stands in for the game loader, activating the next level's mode when a level is to be loaded.
/// </summary>
internal sealed class LevelInfoSceneDriver : Behaviour
{
    public RectTransform? Hud;
    public GameObject? TrayTemplate;
    public CPreBoosterActivationHandler? Activation;

    private IEventBus? _bus;
    private IMenuManager? _menus;
    private int _frame;

    /// <summary>The tray icon, once made.</summary>
    internal CSuperFlashesTrayIcon? Tray { get; private set; }

    /// <inheritdoc />
    protected override void Start()
    {
        var project = ProjectContext.Instance.Container;
        _bus = project.Resolve<IEventBus>();
        _menus = project.Resolve<IMenuManager>();
        if (TrayTemplate is not null)
        {
            Tray = project.Resolve<CZelkorInstantiator>().Instantiate(TrayTemplate, Hud, project).GetComponent<CSuperFlashesTrayIcon>();
            EngineObject.Destroy(TrayTemplate);
            Tray?.Set(new CTrayIconCandidateData(typeof(CSuperFlashesTrayIcon)));
        }

        // The loader is not part of the showcase: a level to be loaded activates its mode at once.
        _bus.Subscribe<CLoadNextLevelSignal>(_ => _bus.Send(new CGameModeActivatedSignal(new ShowcaseLevelMode(EGameMode.TripleMatch))));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        Activation?.Tick();
        _frame++;
        switch (_frame)
        {
            case LevelInfoScene.LevelInfoFrame:
                _bus?.Send(new COpenLevelInfoMenuSignal(false, static () => { }));
                break;
            case LevelInfoScene.SuperFlashesFrame:
                _bus?.Send(new COpenMenuSignal(EMenuId.SuperFlashes, true));
                break;
            case LevelInfoScene.DialogFrame:
                _menus?.CloseMenu((int)EMenuId.SuperFlashes);
                _bus?.Send(new COpenDialogSignal(new CDialogNotEnoughCoinsContentData(), new CDialogNotEnoughCoinsButtonsData(), EDialogTag.InGameOverlay));
                break;
        }
    }
}
