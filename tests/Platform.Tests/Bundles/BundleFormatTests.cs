/*
 * Tests the bundle file format itself, without a world or a cache. Bundles are built by the
 * fixture's writer, and the damaged ones are made from a good bundle: Forge edits the manifest
 * text and Patch overwrites a header number. A file has a 16-byte header with the version at byte
 * 8 and the manifest length at byte 12, then the JSON manifest, then the blobs. Tests check the
 * message as well as the exception type, because one type covers every kind of damage.
 */
using System.Buffers.Binary;
using System.Text;
using Selk.Platform.Bundles;

namespace Platform.Tests.Bundles;

public sealed class BundleFormatTests
{
    [Fact]
    public void A_written_bundle_reads_back_with_every_asset_kind_its_blobs_and_its_figures()
    {
        var bytes = BundleFixture.Writer().AddScene("Episode1").Build();

        var file = BundleFile.Parse(bytes);
        var manifest = file.Manifest;

        Assert.Equal(("menus", 7), (manifest.Name, manifest.Id));
        Assert.Equal(["shared"], manifest.Dependencies);
        Assert.Equal(["Episode1"], manifest.Scenes);
        // Assets come back in the order in which the fixture added them.
        Assert.Equal(
            [BundleAssetKind.Texture, BundleAssetKind.AudioClip, BundleAssetKind.Text, BundleAssetKind.Mesh, BundleAssetKind.Material, BundleAssetKind.Template, BundleAssetKind.Data],
            manifest.Assets.Select(a => a.Kind));
        Assert.Equal(BundleFixture.Png, file.BlobOf(file.Find("ui/icon.png")!).ToArray());
        Assert.Equal(BundleFixture.Wav, file.BlobOf(file.Find("sounds/click.wav")!).ToArray());
        Assert.Equal(2, file.Find("ui/icon.png")!.Sprites.Count);
        Assert.Equal(50f, file.Find("ui/icon.png")!.Sprites[1].PixelsPerUnit);
        Assert.Equal(["_EMISSION"], file.Find("materials/red")!.Material!.Keywords);
        Assert.Equal(0.25f, file.Find("materials/red")!.Material!.Floats["_Glossiness"]);
        var mesh = MeshCodec.Decode(file.BlobOf(file.Find("meshes/triangle")!).Span);
        Assert.Equal(BundleFixture.Triangle.Colors, mesh.Colors);
        Assert.Equal(BundleFixture.Triangle.Uv, mesh.Uv);
        Assert.Equal(BundleFixture.Triangle.Triangles, mesh.Triangles);

        var info = BundleFileInfo.Of(bytes);
        // The short hash is the first 32 hex digits of the SHA-256, so the two can never disagree
        // for the same bytes.
        Assert.Equal(info.Sha256[..32], info.Hash128);
        // Sizes round up to whole kilobytes: 1024 bytes give 1 and 1025 give 2.
        Assert.Equal((bytes.Length + 1023) / 1024, info.SizeInKb);
        // Verify reports a mismatch by throwing, so returning normally is the check.
        BundleFileInfo.Verify(bytes, "menus", info.Crc, info.Sha256);
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a/../../b")]
    [InlineData("/etc/passwd")]
    [InlineData("a//b")]
    [InlineData("a\\b")]
    [InlineData("spaced name")]
    [InlineData("")]
    public void Names_outside_the_rule_are_refused_when_written_and_when_read(string name)
    {
        Assert.False(BundleNames.IsValid(name));
        Assert.Throws<BundleFormatException>(() => new BundleWriter("ok", 1).AddText(name, [1]));

        // The writer will not produce such a name, so it is put into a finished manifest to show
        // that the reader applies the rule by itself.
        var forged = Forge(BundleFixture.Writer().Build(), "texts/hello.txt", name);
        Assert.Throws<BundleFormatException>(() => BundleFile.Parse(forged));
    }

    public static TheoryData<string, string> Damaged => new()
    {
        { "not a bundle", "bundle mark" },
        { "version", "format version" },
        { "manifest too long", "does not fit" },
        { "blob outside", "outside its blob area" },
        { "broken json", "not valid" },
        { "missing reference", "refers to" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Damaged_files_are_refused_with_what_is_wrong(string damage, string message)
    {
        var bytes = BundleFixture.Writer().Build();
        // Each case breaks one thing. The manifest length is set to that of the whole file, which
        // cannot fit behind the 16-byte header, and the last case points the material at a path
        // that no asset has.
        var damaged = damage switch
        {
            "not a bundle" => Encoding.ASCII.GetBytes("PK\x03\x04 not a bundle at all"),
            "version" => Patch(bytes, 8, 2),
            "manifest too long" => Patch(bytes, 12, bytes.Length),
            "blob outside" => Forge(bytes, "\"offset\":0", "\"offset\":99999999"),
            "broken json" => Forge(bytes, "\"assets\":[", "\"assets\":{"),
            _ => Forge(bytes, "\"_MainTex\":\"ui/icon.png\"", "\"_MainTex\":\"ui/none.png\""),
        };

        Assert.Contains(message, Assert.Throws<BundleFormatException>(() => BundleFile.Parse(damaged)).Message);
    }

    [Fact]
    public void A_mesh_blob_that_names_a_missing_vertex_is_refused()
    {
        var blob = MeshCodec.Encode(BundleFixture.Triangle);
        // The blob ends with the last triangle index. The triangle has vertices 0 to 2, so 3 is
        // the first index out of range.
        BinaryPrimitives.WriteInt32LittleEndian(blob.AsSpan(blob.Length - 4), 3);

        Assert.Contains("vertex 3", Assert.Throws<BundleFormatException>(() => MeshCodec.Decode(blob)).Message);
    }

    [Fact]
    public void The_crc_and_the_sha_are_both_checked()
    {
        var bytes = BundleFixture.Writer().Build();
        var info = BundleFileInfo.Of(bytes);

        // Each call has one wrong figure and one right one, so the message shows which check
        // refused the bytes.
        Assert.Contains("CRC", Assert.Throws<BundleFormatException>(() => BundleFileInfo.Verify(bytes, "menus", info.Crc ^ 1, info.Sha256)).Message);
        Assert.Contains("SHA-256", Assert.Throws<BundleFormatException>(() => BundleFileInfo.Verify(bytes, "menus", info.Crc, new string('0', 64))).Message);
    }

    /// <summary>Replaces text in the manifest, fixing the manifest length so only the change is wrong.</summary>
    internal static byte[] Forge(byte[] bundle, string find, string replace)
    {
        // The manifest length is a little-endian 32-bit number at byte 12, and the JSON starts
        // right after the header at byte 16.
        var length = BinaryPrimitives.ReadInt32LittleEndian(bundle.AsSpan(12));
        var json = Encoding.UTF8.GetString(bundle, 16, length);
        // Replace does nothing when the text is absent, so this stops a test from running on an
        // unchanged bundle after the manifest's wording changes.
        Assert.Contains(find, json);
        var forged = Encoding.UTF8.GetBytes(json.Replace(find, replace));
        // For a 1000-byte bundle whose manifest grows from 400 to 405 bytes, this is 16 + 405 +
        // 584 = 1005.
        var result = new byte[16 + forged.Length + (bundle.Length - 16 - length)];
        bundle.AsSpan(0, 16).CopyTo(result);
        BinaryPrimitives.WriteInt32LittleEndian(result.AsSpan(12), forged.Length);
        forged.CopyTo(result, 16);
        // The blobs move along with the end of the manifest. Their offsets count from the start of
        // the blob area, so they stay right.
        bundle.AsSpan(16 + length).CopyTo(result.AsSpan(16 + forged.Length));
        return result;
    }

    private static byte[] Patch(byte[] bundle, int offset, int value)
    {
        var copy = (byte[])bundle.Clone();
        // The version is a 16-bit field, and writing 32 bits would also overwrite the two bytes
        // after it.
        if (offset == 8)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(copy.AsSpan(offset), (ushort)value);
        }
        else
        {
            BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(offset), value);
        }

        return copy;
    }
}
