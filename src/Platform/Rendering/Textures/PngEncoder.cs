/*
 * Builds a PNG in memory as a signature followed by three chunks: header, compressed pixels and
 * end marker. Encode checks the input, compresses the rows from last to first, and passes each
 * chunk body to WriteChunk, which frames it with a length and a checksum. The checksum table is
 * computed once, at type initialization, and only read afterwards.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Selk.Platform.Rendering;

/// <summary>Writes 8-bit RGB or RGBA PNG files from pixels kept rows from the bottom.</summary>
internal static class PngEncoder
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>The PNG bytes of <paramref name="pixels"/> (<paramref name="channels"/> 3 or 4 bytes a pixel).</summary>
    public static byte[] Encode(ReadOnlySpan<byte> pixels, int width, int height, int channels)
    {
        if (channels is not (3 or 4) || pixels.Length != width * height * channels)
        {
            throw new ArgumentException($"{pixels.Length} bytes are not a {width} × {height} image of {channels} channels");
        }

        using var output = new MemoryStream();
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        // Colour type 6 is RGBA and 2 is RGB.
        header[9] = channels == 4 ? (byte)6 : (byte)2;
        WriteChunk(output, "IHDR", header);

        using var compressed = new MemoryStream();
        // Disposing the zlib stream writes out its last data, so this block must end before the
        // compressed bytes are read.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            var stride = width * channels;
            // PNG stores the top row first, so a 2 × 2 RGB image (stride 6) is read at offset 6,
            // then 0.
            for (var row = height - 1; row >= 0; row--)
            {
                // Each row starts with its filter type; 0 means the bytes follow unfiltered.
                zlib.WriteByte(0);
                zlib.Write(pixels.Slice(row * stride, stride));
            }
        }

        WriteChunk(output, "IDAT", compressed.ToArray());
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        var name = Encoding.ASCII.GetBytes(type);
        output.Write(name);
        output.Write(data);
        // The checksum covers the type and data but not the length; the running value is carried
        // across both and inverted only at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, name), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
