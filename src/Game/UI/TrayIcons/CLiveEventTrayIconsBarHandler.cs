using Application.Signals;
using Infrastructure.LiveEvents;

namespace UI.TrayIcons;

/// <summary>The tray-icons bar's order of live events; empty until the HUD's bar shows event icons.</summary>
public sealed class CLiveEventTrayIconsBarHandler : ILiveEventTrayIconsBarHandler
{
    public IReadOnlyList<EParticleEntity> GetOrderedActiveEntities() => [];
}
