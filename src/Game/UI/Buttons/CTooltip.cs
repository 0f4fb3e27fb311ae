using Application.Signals;
using UI.Tooltips;

namespace UI.Buttons;

/// <summary>The game's tooltip: like the simple one, and killed whenever the game mode changes.</summary>
public sealed class CTooltip : CSimpleTooltip
{
    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        EventBus.Subscribe<CGameModeDeactivatedSignal>(_ => Kill(true));
    }
}
