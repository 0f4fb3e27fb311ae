/*
 * Stands in for the audio manager where a test needs one but no sound: calls have no effect and
 * playing returns a default running sound. PlaySound2D and Stop are virtual, so a derived class
 * can observe them while the rest stays silent.
 */
using Selk.Platform.Audio;
using ZelkorEngine;

namespace Game.Tests.Audio;

/// <summary>An audio manager that takes every call and does nothing, for audio handles made in tests.</summary>
internal class QuietAudioManager : IAudioManager
{
    public void DisableAudioHandle(CAudioHandle handle)
    {
    }

    public void EnableAudioHandle(CAudioHandle handle)
    {
    }

    /// <summary>
    /// The returned value is a default struct, so a caller gets no handle to a real sound.
    /// </summary>
    public virtual SRunningSound PlaySound2D(IAudioClip clip, bool loop) => default;

    public virtual void Stop(Guid guid)
    {
    }

    public void FadeIn2D(Guid guid, float duration, bool ignoreTimeScale)
    {
    }

    public void FadeOut(Guid guid, float duration, bool ignoreTimeScale)
    {
    }

    public void PauseSound(Guid guid, bool pause)
    {
    }

    public void SetVolume(AudioMixerGroup group, string parameterName, float linearVolume)
    {
    }

    public void SetParameter(AudioMixerGroup group, string parameterName, float value)
    {
    }

    public void MuteAudio(bool mute)
    {
    }
}
