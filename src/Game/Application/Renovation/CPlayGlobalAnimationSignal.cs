using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Plays the renovation scene's shake clip of <see cref="Id"/>.</summary>
public sealed class CPlayGlobalAnimationSignal : IEventBusSignal
{
    public CPlayGlobalAnimationSignal(EGlobalEpisodeAnimationId id)
    {
        Id = id;
    }

    public EGlobalEpisodeAnimationId Id { get; }
}
