namespace Selk.Platform.Audio;

/// <summary>Checks of WAV file bytes before a backend decodes them.</summary>
public static class WavFile
{
    private const int HeaderLength = 12;

    /// <summary>Fails with a clear message unless the bytes start with a RIFF/WAVE header.</summary>
    public static void Validate(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderLength || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"not a WAV file: {data.Length} bytes without a RIFF/WAVE header");
        }
    }

    /// <summary>A volume checked for NaN and clamped to 0–1.</summary>
    public static float CheckVolume(float volume) =>
        float.IsNaN(volume) ? throw new ArgumentOutOfRangeException(nameof(volume), "volume must be a number from 0 to 1") : Math.Clamp(volume, 0f, 1f);
}
