/*
 * Repeats the full decal and colour pair instead of pointing back to the last
 * CEpisodeDecalSelectedSignal, so a handler can apply the choice from this signal alone.
 */
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player applies this decal in this colour.</summary>
public sealed class CEpisodeDecalSelectionConfirmedSignal : IEventBusSignal
{
    public CEpisodeDecalSelectionConfirmedSignal(EEpisodeDecalId decalId, EEpisodeColor colorId)
    {
        DecalId = decalId;
        ColorId = colorId;
    }

    public EEpisodeDecalId DecalId { get; }

    public EEpisodeColor ColorId { get; }
}
