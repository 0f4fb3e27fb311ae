using Selk.Platform.Audio;

namespace ZelkorEngine;

/// <summary>Something that can be played on a given source.</summary>
public interface IAudioClip
{
    /// <summary>Plays on <paramref name="source"/>.</summary>
    void Play(AudioSource source);
}
