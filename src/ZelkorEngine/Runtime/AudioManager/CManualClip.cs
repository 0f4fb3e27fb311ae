using Selk.Platform.Audio;

namespace ZelkorEngine;

/// <summary>One clip played with the volume and pitch the source has; used for voice lines.</summary>
public sealed class CManualClip(AudioClip clip) : IAudioClip
{
    private readonly AudioClip _clip = clip ?? throw new ArgumentNullException(nameof(clip));

    /// <inheritdoc />
    public void Play(AudioSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        source.Clip = _clip;
        source.Play();
    }
}
