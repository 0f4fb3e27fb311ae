namespace Selk.Platform.Audio;

/// <summary>The sample format and length of a PCM WAV file.</summary>
public readonly record struct WavFormat(int Channels, int SampleRate, int BitsPerSample, long DataBytes)
{
    /// <summary>Sample frames in the file (one sample per channel each).</summary>
    public long Frames => DataBytes / Math.Max(1, Channels * BitsPerSample / 8);

    /// <summary>Play time in seconds.</summary>
    public float Length => SampleRate > 0 ? (float)((double)Frames / SampleRate) : 0f;
}
