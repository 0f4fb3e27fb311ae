using Selk.Platform.Motion.Tweens;

namespace Selk.Platform.Audio;

/// <summary>Tweens of audio sources; each has the source as its target, so killing the source's tweens stops a fade.</summary>
public static class AudioTweens
{
    /// <summary>Fades the source's volume to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static Tween TweenFade(this AudioSource source, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(source);
        return Tweens.To(AudioVolumeProperty.Instance, source, end, duration);
    }
}
