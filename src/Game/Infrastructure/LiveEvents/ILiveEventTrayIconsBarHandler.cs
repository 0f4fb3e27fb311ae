using Application.Signals;

namespace Infrastructure.LiveEvents;

/// <summary>The live events of the HUD's tray-icons bar.</summary>
public interface ILiveEventTrayIconsBarHandler
{
    /// <summary>The bar's active events in display order, each as its reward-particle kind.</summary>
    IReadOnlyList<EParticleEntity> GetOrderedActiveEntities();
}
