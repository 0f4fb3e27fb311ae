/*
 * Setup encodes a generated picture with the same codec that Decode then reads, so no image file
 * is needed and encoding is not timed.
 */
using BenchmarkDotNet.Attributes;
using Selk.Platform.Images;

namespace Selk.Bench.Media;

/// <summary>Decoding a 512 × 512 PNG of a gradient into RGBA32.</summary>
[MemoryDiagnoser]
public class PngDecodeBenchmark
{
    private byte[] _png = [];

    [GlobalSetup]
    public void Setup()
    {
        const int side = 512;
        var pixels = new byte[side * side * 4];
        for (var i = 0; i < side * side; i++)
        {
            // The byte cast wraps at 256: column 300 stores 44, so the ramp runs twice across the
            // width, and likewise down the rows in the next channel.
            pixels[i * 4] = (byte)(i % side);
            pixels[(i * 4) + 1] = (byte)(i / side);
            pixels[(i * 4) + 2] = (byte)(i * 7);
            pixels[(i * 4) + 3] = 255;
        }

        _png = ImageCodec.EncodePng(side, side, pixels);
    }

    /// <summary>Decodes the picture.</summary>
    [Benchmark]
    public DecodedImage Decode() => ImageCodec.Decode(_png);
}
