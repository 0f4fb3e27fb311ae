using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Plays the renovation scene's workshop sound of <see cref="Id"/> once.</summary>
public sealed class CPlayGlobalAudioClipSignal : IEventBusSignal
{
    public CPlayGlobalAudioClipSignal(EGlobalEpisodeAudioClipId id)
    {
        Id = id;
    }

    public EGlobalEpisodeAudioClipId Id { get; }
}
