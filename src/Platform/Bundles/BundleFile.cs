/*
 * Reads a bundle file held in memory and gives access to its manifest and blobs. Parse is the only
 * way to get an instance: it checks the header, deserializes the manifest, then has Check go
 * through names, blobs and entries and build the path index. AssetBundleSystem calls it after the
 * file's hashes have matched, and later checks there cover what needs the running client, such as
 * registered builders, data types and scenes. Find and BlobOf then work from the stored index and
 * the original memory, without parsing again.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Selk.Platform.Bundles;

/// <summary>
/// A bundle file: the 8-byte mark "SELKBNDL", a 16-bit format version, 16 reserved bits, the 32-bit length of
/// the UTF-8 JSON manifest, the manifest, then the blob area. <see cref="Parse"/> checks the whole structure
/// (names, kinds, references, blob places) before anything is read from it.
/// </summary>
public sealed class BundleFile
{
    /// <summary>The format version written and read.</summary>
    public const ushort FormatVersion = 1;

    /// <summary>The largest manifest accepted.</summary>
    public const int MaxManifestBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Mark at 0 to 7, version at 8 to 9, reserved at 10 to 11 (not read), manifest length at 12 to
    /// 15.
    /// </summary>
    internal const int HeaderLength = 16;

    /// <summary>
    /// Blobs are handed out as slices of this memory, not copies, so its content must not change
    /// while the bundle or a blob is in use.
    /// </summary>
    private readonly ReadOnlyMemory<byte> _file;
    /// <summary>
    /// Blob offsets in the manifest count from this position, not from the start of the file.
    /// </summary>
    private readonly int _blobStart;
    private readonly Dictionary<string, BundleAssetEntry> _byPath;

    private BundleFile(ReadOnlyMemory<byte> file, int blobStart, BundleManifest manifest, Dictionary<string, BundleAssetEntry> byPath)
    {
        _file = file;
        _blobStart = blobStart;
        Manifest = manifest;
        _byPath = byPath;
    }

    /// <summary>The mark every bundle file starts with.</summary>
    public static ReadOnlySpan<byte> Magic => "SELKBNDL"u8;

    /// <summary>The manifest.</summary>
    public BundleManifest Manifest { get; }

    /// <summary>Reads and checks a bundle file; fails with a clear message on anything outside the format or its rules.</summary>
    public static BundleFile Parse(ReadOnlyMemory<byte> file)
    {
        var span = file.Span;
        // The length is tested first because slicing 8 bytes from a shorter span would throw a
        // different exception.
        if (span.Length < HeaderLength || !span[..8].SequenceEqual(Magic))
        {
            throw new BundleFormatException($"not a bundle file: {span.Length} bytes without the bundle mark");
        }

        var version = BinaryPrimitives.ReadUInt16LittleEndian(span[8..]);
        if (version != FormatVersion)
        {
            throw new BundleFormatException($"the bundle file has format version {version}; this client reads version {FormatVersion}");
        }

        var manifestLength = BinaryPrimitives.ReadUInt32LittleEndian(span[12..]);
        // Compared before the cast to int below. A file of 100 bytes can hold a manifest of at
        // most 100 − 16 = 84 bytes, which leaves an empty blob area.
        if (manifestLength > MaxManifestBytes || manifestLength > span.Length - HeaderLength)
        {
            throw new BundleFormatException($"the bundle's manifest of {manifestLength} bytes does not fit in the file of {span.Length} bytes (or the limit of {MaxManifestBytes})");
        }

        BundleManifest? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize<BundleManifest>(span.Slice(HeaderLength, (int)manifestLength), BundleJson.Options);
        }
        catch (JsonException e)
        {
            throw new BundleFormatException($"the bundle's manifest is not valid: {e.Message}");
        }

        // Reached when the JSON is the literal null; a manifest of zero bytes is invalid JSON and
        // fails above.
        if (manifest is null)
        {
            throw new BundleFormatException("the bundle's manifest is empty");
        }

        var blobStart = HeaderLength + (int)manifestLength;
        var byPath = Check(manifest, span.Length - blobStart);
        return new BundleFile(file, blobStart, manifest, byPath);
    }

    /// <summary>The asset at <paramref name="path"/>, or null.</summary>
    public BundleAssetEntry? Find(string path) => _byPath.GetValueOrDefault(path);

    /// <summary>The bytes of an asset stored as a blob.</summary>
    public ReadOnlyMemory<byte> BlobOf(BundleAssetEntry entry)
    {
        // Only for entries with a blob: the index −1 of kinds stored in the manifest throws here.
        var range = Manifest.Blobs[entry.Blob];
        // With a blob area starting at 100, offset 20 and length 5 give the file's bytes 120 to
        // 124.
        return _file.Slice(_blobStart + (int)range.Offset, range.Length);
    }

    /// <summary>
    /// Checks the manifest's lists and returns its assets keyed by path. A list that is null fails
    /// by name through Missing.
    /// </summary>
    private static Dictionary<string, BundleAssetEntry> Check(BundleManifest manifest, long blobArea)
    {
        BundleNames.Require(manifest.Name, "bundle name");
        foreach (var dependency in manifest.Dependencies ?? throw Missing("dependencies"))
        {
            BundleNames.Require(dependency, "dependency name");
        }

        foreach (var scene in manifest.Scenes ?? throw Missing("scenes"))
        {
            BundleNames.Require(scene, "scene name");
        }

        var blobs = manifest.Blobs ?? throw Missing("blobs");
        foreach (var blob in blobs)
        {
            if (blob is null || blob.Offset < 0 || blob.Length < 0 || blob.Offset + blob.Length > blobArea)
            {
                throw new BundleFormatException($"bundle '{manifest.Name}' places a blob outside its blob area of {blobArea} bytes");
            }
        }

        // Paths compare by exact case, so "a.png" and "A.png" are two assets.
        var byPath = new Dictionary<string, BundleAssetEntry>(StringComparer.Ordinal);
        foreach (var entry in manifest.Assets ?? throw Missing("assets"))
        {
            var path = BundleNames.Require(entry?.Path, "asset path");
            if (!byPath.TryAdd(path, entry!))
            {
                throw new BundleFormatException($"bundle '{manifest.Name}' holds two assets at '{path}'");
            }
        }

        // A second pass, because an entry may refer to one listed after it: a material placed
        // before its texture is valid only once every path is indexed.
        foreach (var entry in byPath.Values)
        {
            CheckEntry(manifest, entry, byPath);
        }

        return byPath;
    }

    private static void CheckEntry(BundleManifest manifest, BundleAssetEntry entry, Dictionary<string, BundleAssetEntry> byPath)
    {
        var needsBlob = entry.Kind is BundleAssetKind.Texture or BundleAssetKind.AudioClip or BundleAssetKind.Text or BundleAssetKind.Mesh;
        // The kind and the index must agree. With one blob, a texture with index 0 passes and with
        // −1 or 1 fails; a material passes with −1 and fails with 0.
        if (needsBlob != (entry.Blob >= 0) || entry.Blob >= manifest.Blobs.Count)
        {
            throw new BundleFormatException($"asset '{entry.Path}' ({entry.Kind}) of bundle '{manifest.Name}' {(needsBlob ? "has no valid blob" : "must not have a blob")}");
        }

        // Texts, sounds and meshes have no case: their blob index is checked above, and their
        // bytes are decoded only when the asset is made.
        switch (entry.Kind)
        {
            case BundleAssetKind.Texture:
                var names = new HashSet<string>(StringComparer.Ordinal);
                foreach (var sprite in entry.Sprites ?? [])
                {
                    // The name is required before the rectangle is read, so a null sprite is
                    // judged by its missing name. Writing !(x > 0) also refuses NaN, which x <= 0
                    // would let through. Names need to be unique only within one texture.
                    if (!names.Add(BundleNames.Require(sprite?.Name, "sprite name")) || sprite!.Rect.Width <= 0 || sprite.Rect.Height <= 0 || !(sprite.PixelsPerUnit > 0))
                    {
                        throw new BundleFormatException($"sprite '{sprite?.Name}' of texture '{entry.Path}' is repeated or has an empty rectangle or no pixels per unit");
                    }
                }

                break;
            case BundleAssetKind.Material:
                var material = entry.Material ?? throw Missing($"material of '{entry.Path}'");
                if (string.IsNullOrWhiteSpace(material.Shader))
                {
                    throw new BundleFormatException($"material '{entry.Path}' names no shader");
                }

                foreach (var texture in material.Textures.Values)
                {
                    // The kind matters because the factory later loads this path as a Texture2D.
                    RequireReference(manifest, entry, texture, byPath, BundleAssetKind.Texture);
                }

                break;
            case BundleAssetKind.Template:
                var template = entry.Template ?? throw Missing($"template of '{entry.Path}'");
                BundleNames.Require(template.Builder, "template builder id");
                foreach (var reference in template.References.Values)
                {
                    // A null kind lets a template refer to an asset of any kind.
                    RequireReference(manifest, entry, reference, byPath, null);
                }

                break;
            case BundleAssetKind.Data:
                var data = entry.Data ?? throw Missing($"data of '{entry.Path}'");
                // Only the id's form is checked here; AssetBundleSystem.Admit decides whether the
                // type is registered, as it does for template builders.
                BundleNames.Require(data.Type, "data type id");
                break;
        }
    }

    /// <summary>
    /// Looks only in this bundle's own index, so a path that exists just in a dependency fails. The
    /// message ends in "not an asset" when any kind would do, or for instance "not a Texture" when
    /// one was expected.
    /// </summary>
    private static void RequireReference(BundleManifest manifest, BundleAssetEntry from, string path, Dictionary<string, BundleAssetEntry> byPath, BundleAssetKind? kind)
    {
        if (!byPath.TryGetValue(path, out var target) || (kind is { } expected && target.Kind != expected))
        {
            throw new BundleFormatException($"asset '{from.Path}' of bundle '{manifest.Name}' refers to '{path}', which is not a{(kind is null ? "n asset" : $" {kind}")} of the bundle");
        }
    }

    private static BundleFormatException Missing(string what) => new($"the bundle's manifest lacks its {what}");
}
