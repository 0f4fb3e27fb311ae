using Selk.Platform.Audio;

namespace ZelkorEngine;

/// <summary>Plays pooled sounds, addressed afterwards by GUID; sets mixer volumes in decibels and mutes the game.</summary>
public interface IAudioManager
{
    /// <summary>The handle leaves the running handles.</summary>
    void DisableAudioHandle(CAudioHandle handle);

    /// <summary>The handle joins the running handles.</summary>
    void EnableAudioHandle(CAudioHandle handle);

    /// <summary>Plays <paramref name="clip"/> on the internal 2D handle.</summary>
    SRunningSound PlaySound2D(IAudioClip clip, bool loop);

    /// <summary>Stops a 2D sound.</summary>
    void Stop(Guid guid);

    /// <summary>Fades a 2D sound in from 0 to its initial volume.</summary>
    void FadeIn2D(Guid guid, float duration, bool ignoreTimeScale);

    /// <summary>Fades a 2D sound out to 0.</summary>
    void FadeOut(Guid guid, float duration, bool ignoreTimeScale);

    /// <summary>Pauses or resumes a 2D sound.</summary>
    void PauseSound(Guid guid, bool pause);

    /// <summary>Sets the group's mixer parameter to the decibels of <paramref name="linearVolume"/>.</summary>
    void SetVolume(AudioMixerGroup group, string parameterName, float linearVolume);

    /// <summary>Sets an exposed parameter of the group's mixer.</summary>
    void SetParameter(AudioMixerGroup group, string parameterName, float value);

    /// <summary>Silences the whole game (listener volume 0) or restores it (1).</summary>
    void MuteAudio(bool mute);

    /// <summary>20 × log10(x) when |x| &gt; 0.01, otherwise −80.</summary>
    static float LinearToDecibels(float linear) => MathF.Abs(linear) > 0.01f ? 20f * MathF.Log10(linear) : -80f;

    /// <summary>10 to the power d / 20.</summary>
    static float DecibelsToLinear(float decibels) => MathF.Pow(10f, decibels / 20f);
}
