/*
 * Checks the PNG and JPEG codec and the texture methods built on it. Raw pixels are encoded in
 * memory, decoded again and compared, with rows running from the top in the codec and from the
 * bottom in a texture. Damaged, foreign or oversized input must end in InvalidDataException from
 * the codec, but in a plain false from the texture.
 */
using Selk.Platform.Images;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;
using StbImageWriteSharp;

namespace Platform.Tests.Images;

public sealed class ImageCodecTests
{
    [Fact]
    public void Png_round_trips_pixels_exactly_with_rows_from_the_top()
    {
        // Six RGBA pixels, 3 wide and 2 high. The third is blue with alpha 0, so a codec that
        // dropped or premultiplied the colour of transparent pixels would fail.
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 128, 0, 0, 255, 0, 10, 20, 30, 40, 1, 2, 3, 4, 5, 6, 7, 8];

        var image = ImageCodec.Decode(ImageCodec.EncodePng(3, 2, pixels));

        Assert.Equal((3, 2), (image.Width, image.Height));
        Assert.Equal(pixels, image.Rgba32);
    }

    [Fact]
    public void Jpeg_decodes_to_opaque_rgba_close_to_the_source()
    {
        // A flat colour keeps JPEG's losses small, yet they aren't zero, so red 200 is accepted
        // from 190 to 210. The source has three channels, and the decoder must add alpha 255.
        var rgb = Enumerable.Repeat<byte[]>([200, 40, 40], 16 * 16).SelectMany(p => p).ToArray();
        using var file = new MemoryStream();
        new ImageWriter().WriteJpg(rgb, 16, 16, ColorComponents.RedGreenBlue, file, 95);

        var image = ImageCodec.Decode(file.ToArray());

        Assert.Equal(16 * 16 * 4, image.Rgba32.Length);
        Assert.InRange(image.Rgba32[0], 190, 210);
        Assert.Equal(255, image.Rgba32[3]);
    }

    /// <summary>
    /// The last row cuts a valid PNG to 40 bytes. The 8-byte signature and the 25-byte header chunk
    /// survive, so the data is recognised as PNG and fails later, with a different message.
    /// </summary>
    public static TheoryData<byte[], string> Refused => new()
    {
        { [], "not a PNG or JPEG" },
        { "GIF89a....."u8.ToArray(), "not a PNG or JPEG" },
        { ImageCodec.EncodePng(1, 1, [1, 2, 3, 4])[..40], "image" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Other_or_damaged_data_is_refused(byte[] file, string message)
    {
        var failure = Assert.Throws<InvalidDataException>(() => ImageCodec.Decode(file));

        Assert.Contains(message, failure.Message);
    }

    [Fact]
    public void A_texture_loads_a_picture_at_its_size_and_encodes_it_back_with_rows_kept_from_the_bottom()
    {
        // The top row is red and green, the bottom row blue and grey. In the texture y counts
        // upwards, so red is found at (0, 1) and blue at (0, 0).
        byte[] topDown = [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 9, 9, 9, 9];
        var texture = new Texture2D(1, 1, TextureFormat.RGB24);

        // The texture starts as 1x1 RGB24, so loading has to change both its size and its format.
        Assert.True(texture.LoadImage(ImageCodec.EncodePng(2, 2, topDown)));

        Assert.Equal((2, 2, TextureFormat.RGBA32), (texture.Width, texture.Height, texture.Format));
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixel32(0, 1));
        Assert.Equal(new Color32(0, 0, 255, 255), texture.GetPixel32(0, 0));
        Assert.Equal(topDown, ImageCodec.Decode(texture.EncodeToPNG()).Rgba32);
        // A failed load returns false and leaves the earlier picture's size in place.
        Assert.False(texture.LoadImage("not a picture"u8));
        Assert.Equal(2, texture.Width);
    }

    [Fact]
    public void Images_over_4096_pixels_a_side_are_refused_before_decoding()
    {
        var png = ImageCodec.EncodePng(1, 1, [0, 0, 0, 0]);

        // The IHDR width field sits at bytes 16–19, big-endian.
        png[16] = 0;
        // Together the four bytes read 0x00001001, which is 4097, one above the limit. The pixel
        // data still belongs to a 1x1 image, so an error that names 4096 must come from the size
        // check and not from decoding.
        png[17] = 0;
        png[18] = 0x10;
        png[19] = 0x01;

        Assert.Contains("4096", Assert.Throws<InvalidDataException>(() => ImageCodec.Decode(png)).Message);
        // The buffer has the right length for 4097x1, which leaves the side limit as the reason
        // for refusal.
        Assert.Throws<InvalidDataException>(() => ImageCodec.EncodePng(4097, 1, new byte[4097 * 4]));
    }
}
