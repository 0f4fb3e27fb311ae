using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Selk.LocalServer.Http;

/// <summary>
/// The files the content server may send: the bundles directly in the content folder, their list, and the
/// images of its "images" folder. A name holds letters, digits, '_', '-' and '.', with no ".." part; anything
/// else, a folder, or a path that would leave the content folder finds nothing.
/// </summary>
internal sealed class ContentFolder
{
    /// <summary>The name of the bundle list beside the bundles; no bundle may take it.</summary>
    public const string BundleListName = "bundles.json";

    public const string PlatformFolder = "Android";

    public const string ImagesFolder = "images";

    private readonly string _root;
    private readonly string _version;
    private readonly ConcurrentDictionary<string, (long Length, DateTime Written, ContentFile File)> _known = new(StringComparer.Ordinal);

    public ContentFolder(string root, string version)
    {
        _root = Path.GetFullPath(root);
        _version = version;
    }

    public ContentFile? Find(string urlPath)
    {
        var parts = urlPath.Split('/');
        if (parts.Length < 3 || parts[0].Length != 0)
        {
            return null;
        }

        if (parts.Length == 3 && parts[1] == ImagesFolder)
        {
            return Read(parts[1..], "image/png");
        }

        if (parts.Length >= 4 && parts[1] == _version && parts[2] == PlatformFolder)
        {
            return parts.Length == 4 && parts[3] == BundleListName ? BundleList() : Read(parts[3..], "application/octet-stream");
        }

        return null;
    }

    /// <summary>A JSON array of each bundle's name, CRC-32, SHA-256, 128-bit version hash and size in KB, by name.</summary>
    public ContentFile BundleList()
    {
        var entries = new List<BundleListEntry>();
        if (Directory.Exists(_root))
        {
            foreach (var path in Directory.EnumerateFiles(_root).Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileName(path);
                if (name != BundleListName && IsName(name) && Read([name], "application/octet-stream") is { } file)
                {
                    var crc = Crc32.HashToUInt32(file.Bytes);
                    entries.Add(new BundleListEntry(name, crc, file.Sha256, file.Sha256[..32], (int)((file.Bytes.Length + 1023L) / 1024)));
                }
            }
        }

        var bytes = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(entries));
        return new ContentFile(bytes, Convert.ToHexStringLower(SHA256.HashData(bytes)), "application/json");
    }

    public static bool IsName(string segment) =>
        segment.Length is > 0 and <= 128 && segment != "." && segment != ".."
        && segment.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    private ContentFile? Read(string[] segments, string type)
    {
        if (!segments.All(IsName))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine([_root, .. segments]));
        if (!full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(full))
        {
            return null;
        }

        var info = new FileInfo(full);
        if (_known.TryGetValue(full, out var known) && known.Length == info.Length && known.Written == info.LastWriteTimeUtc)
        {
            return known.File;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(full);
        }
        catch (IOException)
        {
            return null;
        }

        var file = new ContentFile(bytes, Convert.ToHexStringLower(SHA256.HashData(bytes)), type);
        _known[full] = (info.Length, info.LastWriteTimeUtc, file);
        return file;
    }
}
