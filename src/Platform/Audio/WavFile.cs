/*
 * Checks, reads and writes the RIFF/WAVE layout: a 12-byte header followed by chunks, each with a
 * 4-byte id, a 4-byte little-endian size and a body. ReadFormat runs Validate and then walks the
 * chunks to build a WavFormat, while Create writes a file with the smallest such layout.
 * CheckVolume is separate from the file handling and is the shared volume rule of sources and
 * backends.
 */
using System.Buffers.Binary;

namespace Selk.Platform.Audio;

/// <summary>Checks of WAV file bytes before a backend decodes them.</summary>
public static class WavFile
{
    private const int HeaderLength = 12;

    /// <summary>Fails with a clear message unless the bytes start with a RIFF/WAVE header.</summary>
    public static void Validate(ReadOnlySpan<byte> data)
    {
        // Bytes 4 to 7 hold the RIFF size, which is not compared with the real length. The length
        // test comes first so the slices stay in range.
        if (data.Length < HeaderLength || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"not a WAV file: {data.Length} bytes without a RIFF/WAVE header");
        }
    }

    /// <summary>Reads the format and data chunks; fails with a clear message on a file without them or with impossible values.</summary>
    public static WavFormat ReadFormat(ReadOnlySpan<byte> data)
    {
        Validate(data);
        int? channels = null, sampleRate = null, bits = null;
        long? dataBytes = null;
        var offset = HeaderLength;
        // Stops once both chunks are known, so they may come in either order and whatever follows
        // them is not read.
        while (offset + 8 <= data.Length && (channels is null || dataBytes is null))
        {
            var id = data.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(offset + 4, 4));
            var body = offset + 8;
            // A chunk may declare more than the file holds: a size of 1000 with 200 bytes left
            // counts as 200, so a cut-off data chunk gives the shorter play time.
            var available = Math.Min(size, (uint)(data.Length - body));
            if (id.SequenceEqual("fmt "u8))
            {
                if (available < 16)
                {
                    throw new InvalidDataException($"the WAV file's format chunk holds {available} bytes; at least 16 are needed");
                }

                // Offsets within the format body: channels at 2, sample rate at 4, bits per sample
                // at 14. The last ends at byte 16, hence the minimum above.
                channels = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(body + 2, 2));
                sampleRate = (int)Math.Min(int.MaxValue, BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(body + 4, 4)));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(body + 14, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                dataBytes = available;
            }

            // Chunks are padded to an even length.
            offset = (int)Math.Min(int.MaxValue, body + (long)size + (size & 1));
        }

        if (channels is null || dataBytes is null)
        {
            throw new InvalidDataException($"the WAV file of {data.Length} bytes lacks its {(channels is null ? "format" : "data")} chunk");
        }

        // Sample rate and bits are set together with channels, so none of the three is null from
        // here on.
        if (channels is < 1 or > 8 || sampleRate < 1 || bits is not (8 or 16 or 24 or 32))
        {
            throw new InvalidDataException($"the WAV file has {channels} channels at {sampleRate} Hz and {bits} bits per sample; 1 to 8 channels of 8, 16, 24 or 32 bits are played");
        }

        return new WavFormat(channels.Value, sampleRate!.Value, bits.Value, dataBytes.Value);
    }

    /// <summary>A volume checked for NaN and clamped to 0–1.</summary>
    public static float CheckVolume(float volume) =>
        float.IsNaN(volume) ? throw new ArgumentOutOfRangeException(nameof(volume), "volume must be a number from 0 to 1") : Math.Clamp(volume, 0f, 1f);

    /// <summary>A minimal PCM WAV file of 16-bit samples (silence unless <paramref name="samples"/> is given), for tests and showcases.</summary>
    public static byte[] Create(int sampleRate, int channels, int frames, Func<int, short>? samples = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        // Two bytes per sample: 100 stereo frames take 400 bytes, making a file of 444. New arrays
        // are zeroed, which is silence for 16-bit samples.
        var dataBytes = frames * channels * 2;
        var file = new byte[44 + dataBytes];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own 8 bytes of id and size, so the 44 header bytes count as
        // 36.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        // Format tag 1 means uncompressed PCM.
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second, followed by bytes per frame: 44100 Hz stereo gives 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        if (samples is not null)
        {
            for (var i = 0; i < frames * channels; i++)
            {
                // The callback gets the frame index, so all channels of a frame carry the same
                // value: in stereo, samples 0 and 1 both ask for frame 0.
                BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (i * 2))..], samples(i / channels));
            }
        }

        return file;
    }
}
