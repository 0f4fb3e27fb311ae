/*
 * Converts a frame header to and from its eight bytes, with the version at offset 0 and the length
 * at offset 4 in both directions. Version 1 with length 258 is written as 01 00 00 00 02 01 00 00.
 */
using System.Buffers.Binary;

namespace ZelkorEngine.Tcp;

/// <summary>The 8-byte frame header: data version, then payload length, both int32 little-endian.</summary>
public readonly struct CPacketHeader
{
    public const int HeaderLength = 8;

    public int DataLength { get; }

    public int Version { get; }

    /// <summary>
    /// The length comes first here although the version comes first on the wire; both are int, so
    /// swapped arguments still compile.
    /// </summary>
    public CPacketHeader(int dataLength, int version)
    {
        DataLength = dataLength;
        Version = version;
    }

    public CPacketHeader(ReadOnlySpan<byte> serializedData)
    {
        // A longer span is accepted, and the bytes after the eighth are ignored.
        if (serializedData.Length < HeaderLength)
        {
            throw new ArgumentException(
                $"a frame header needs {HeaderLength} bytes, {serializedData.Length} were given", nameof(serializedData));
        }

        Version = ReadInt(serializedData, 0);
        DataLength = ReadInt(serializedData, 4);
    }

    public void SerializeInto(Span<byte> output)
    {
        if (output.Length < HeaderLength)
        {
            throw new ArgumentException(
                $"a frame header needs {HeaderLength} bytes, the buffer has {output.Length}", nameof(output));
        }

        WriteInt(output, 0, Version);
        WriteInt(output, 4, DataLength);
    }

    public static void WriteInt(Span<byte> target, int offset, int value) =>
        BinaryPrimitives.WriteInt32LittleEndian(target.Slice(offset, 4), value);

    public static int ReadInt(ReadOnlySpan<byte> source, int offset) =>
        BinaryPrimitives.ReadInt32LittleEndian(source.Slice(offset, 4));
}
