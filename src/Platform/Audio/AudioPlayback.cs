namespace Selk.Platform.Audio;

/// <summary>The run-time state of one source, kept apart from its settings so clones start silent.</summary>
internal sealed class AudioPlayback
{
    public AudioPlaybackState State;
    public double Time;
    public AudioVoiceHandle Voice;
    public AudioClip? VoiceClip;
    public int VoiceDataVersion;
    public IAudioBackend? VoiceBackend;
    public float AppliedVolume = -1f;
    public float AppliedPitch = -1f;
    public float AppliedPan = float.NaN;
    public int ActiveIndex = -1;
}
