using Selk.Platform.Audio;

namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens of audio sources; each has the source as its target.</summary>
public static class AudioTweens
{
    /// <summary>Fades the source's volume to <paramref name="end"/>.</summary>
    public static Tween TweenFade(this AudioSource source, float end, float duration) =>
        Tweens.To(AudioVolumeProperty.Instance, source, end, duration);
}
