/*
 * Turns a settings-button click signal into a request to open the settings menu, sent over the
 * same event bus. The constructor only stores its dependencies, so clicks have no effect here
 * until Initialize subscribes.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using UI.Menus;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>The renovation mode's controls: the HUD's settings button opens the settings menu while this mode is current.</summary>
public sealed class CTovarnControls : IInitializable
{
    private readonly IGameModeManager _gameModeManager;
    private readonly IEventBus _eventBus;

    public CTovarnControls(IGameModeManager gameModeManager, IEventBus eventBus)
    {
        _gameModeManager = gameModeManager ?? throw new ArgumentNullException(nameof(gameModeManager));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    public void Initialize() => _eventBus.Subscribe<CSettingsButtonClickedSignal>(_ =>
    {
        // The mode is read at each click, not at subscription, so clicks under another mode are
        // ignored here.
        if (_gameModeManager.CurrentGameModeData.Id == EGameMode.Renovation)
            _eventBus.Send(new COpenMenuSignal(EMenuId.Settings, false));
    });
}
