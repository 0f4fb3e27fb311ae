using System.Buffers.Binary;
using System.Text.Json;
using Selk.Platform.Audio;
using Selk.Platform.Images;

namespace Selk.Platform.Bundles;

/// <summary>
/// Builds a bundle file: name, id, dependencies, scenes and assets. Every name is checked against the naming rule,
/// PNG and WAV blobs against their formats and references against the bundle's own assets, so a file it writes
/// passes <see cref="BundleFile.Parse"/>.
/// </summary>
public sealed class BundleWriter
{
    private readonly List<string> _dependencies = [];
    private readonly List<string> _scenes = [];
    private readonly List<BundleAssetEntry> _assets = [];
    private readonly List<byte[]> _blobs = [];
    private readonly HashSet<string> _paths = new(StringComparer.Ordinal);

    /// <summary>Starts a bundle named <paramref name="name"/> with the configured id <paramref name="id"/>.</summary>
    public BundleWriter(string name, int id)
    {
        Name = BundleNames.Require(name, "bundle name");
        Id = id;
    }

    /// <summary>The bundle's name.</summary>
    public string Name { get; }

    /// <summary>The bundle's id.</summary>
    public int Id { get; }

    /// <summary>Names a bundle this one needs.</summary>
    public BundleWriter AddDependency(string bundleName)
    {
        _dependencies.Add(BundleNames.Require(bundleName, "dependency name"));
        return this;
    }

    /// <summary>Names a scene of this scene bundle; its builder is compiled into the client.</summary>
    public BundleWriter AddScene(string sceneName)
    {
        _scenes.Add(BundleNames.Require(sceneName, "scene name"));
        return this;
    }

    /// <summary>Adds a PNG texture and the sprites cut from it.</summary>
    public BundleWriter AddTexture(string path, byte[] png, params SpriteDefinition[] sprites)
    {
        if (!ImageCodec.IsPng(png))
        {
            throw new BundleFormatException($"texture '{path}' is not a PNG file");
        }

        return AddBlob(new BundleAssetEntry(path, BundleAssetKind.Texture) { Sprites = sprites }, png);
    }

    /// <summary>Adds a WAV sound.</summary>
    public BundleWriter AddAudioClip(string path, byte[] wav)
    {
        WavFile.ReadFormat(wav);
        return AddBlob(new BundleAssetEntry(path, BundleAssetKind.AudioClip), wav);
    }

    /// <summary>Adds a text or binary file.</summary>
    public BundleWriter AddText(string path, byte[] content) => AddBlob(new BundleAssetEntry(path, BundleAssetKind.Text), content);

    /// <summary>Adds a mesh.</summary>
    public BundleWriter AddMesh(string path, MeshArrays mesh) => AddBlob(new BundleAssetEntry(path, BundleAssetKind.Mesh), MeshCodec.Encode(mesh));

    /// <summary>Adds a material.</summary>
    public BundleWriter AddMaterial(string path, MaterialDefinition material) =>
        Add(new BundleAssetEntry(path, BundleAssetKind.Material) { Material = material });

    /// <summary>Adds a template built by the builder <see cref="TemplateDefinition.Builder"/>.</summary>
    public BundleWriter AddTemplate(string path, TemplateDefinition template) =>
        Add(new BundleAssetEntry(path, BundleAssetKind.Template) { Template = template });

    /// <summary>Adds a settings record stored under the registered type id <paramref name="typeId"/>.</summary>
    public BundleWriter AddData<T>(string path, string typeId, T record) =>
        Add(new BundleAssetEntry(path, BundleAssetKind.Data) { Data = new DataDefinition(typeId, JsonSerializer.SerializeToElement(record, BundleJson.Options)) });

    /// <summary>The bundle file's bytes; checked by reading them back.</summary>
    public byte[] Build()
    {
        var offset = 0L;
        var ranges = new List<BlobRange>(_blobs.Count);
        foreach (var blob in _blobs)
        {
            ranges.Add(new BlobRange(offset, blob.Length));
            offset += blob.Length;
        }

        var manifest = new BundleManifest(Name, Id) { Dependencies = [.. _dependencies], Scenes = [.. _scenes], Assets = [.. _assets], Blobs = ranges };
        var json = JsonSerializer.SerializeToUtf8Bytes(manifest, BundleJson.Options);
        var file = new byte[BundleFile.HeaderLength + json.Length + offset];
        BundleFile.Magic.CopyTo(file);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(8), BundleFile.FormatVersion);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(12), (uint)json.Length);
        json.CopyTo(file, BundleFile.HeaderLength);
        var position = BundleFile.HeaderLength + json.Length;
        foreach (var blob in _blobs)
        {
            blob.CopyTo(file, position);
            position += blob.Length;
        }

        BundleFile.Parse(file);
        return file;
    }

    private BundleWriter AddBlob(BundleAssetEntry entry, byte[] blob)
    {
        ArgumentNullException.ThrowIfNull(blob);
        Add(entry with { Blob = _blobs.Count });
        _blobs.Add(blob);
        return this;
    }

    private BundleWriter Add(BundleAssetEntry entry)
    {
        if (!_paths.Add(BundleNames.Require(entry.Path, "asset path")))
        {
            throw new BundleFormatException($"bundle '{Name}' already holds an asset at '{entry.Path}'");
        }

        _assets.Add(entry);
        return this;
    }
}
