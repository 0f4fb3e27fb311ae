/*
 * Carries decal and colour together, so a handler can show the preview without remembering earlier
 * signals; CEpisodeDecalSelectionConfirmedSignal has the same pair for applying it.
 */
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player previews this decal in this colour.</summary>
public sealed class CEpisodeDecalSelectedSignal : IEventBusSignal
{
    public CEpisodeDecalSelectedSignal(EEpisodeDecalId decalId, EEpisodeColor colorId)
    {
        DecalId = decalId;
        ColorId = colorId;
    }

    public EEpisodeDecalId DecalId { get; }

    public EEpisodeColor ColorId { get; }
}
