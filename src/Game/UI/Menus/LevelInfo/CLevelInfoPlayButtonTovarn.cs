using Application.Signals;

namespace UI.Menus.LevelInfo;

/// <summary>The home level-info menu's play button: it asks for the next level.</summary>
public sealed class CLevelInfoPlayButtonTovarn : CLevelInfoPlayButtonBase
{
    /// <inheritdoc />
    protected override void OnPlay() => EventBus.Send(new CLoadNextLevelClickSignal());
}
