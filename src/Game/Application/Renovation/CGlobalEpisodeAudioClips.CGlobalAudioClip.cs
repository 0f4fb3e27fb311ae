using ZelkorEngine;

namespace Application.Renovation;

public sealed partial class CGlobalEpisodeAudioClips
{
    /// <summary>One authored entry: a workshop sound's id and its clip.</summary>
    public sealed record CGlobalAudioClip(EGlobalEpisodeAudioClipId Id, CAudioClip AudioClip);
}
