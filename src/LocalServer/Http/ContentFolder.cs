using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Selk.LocalServer.Http;

/// <summary>
/// The files the content server may send from a content output folder: the remote bundles under
/// remote/{version}/Android, the bundle list at the top, and the images of its "images" folder. A name holds
/// letters, digits, '_', '-' and '.', with no ".." part; anything else, a folder, or a path that would leave the
/// content folder finds nothing.
/// </summary>
internal sealed class ContentFolder
{
    /// <summary>The bundle list's file name at the top of the folder, as the content build writes it.</summary>
    public const string BundleListName = "BundleList.json";

    public const string PlatformFolder = "Android";

    public const string RemoteFolder = "remote";

    public const string ImagesFolder = "images";

    private readonly string _root;
    private readonly ConcurrentDictionary<string, (long Length, DateTime Written, ContentFile File)> _known = new(StringComparer.Ordinal);

    public ContentFolder(string root)
    {
        _root = Path.GetFullPath(root);
    }

    public ContentFile? Find(string urlPath)
    {
        var parts = urlPath.Split('/');
        if (parts.Length < 2 || parts[0].Length != 0)
        {
            return null;
        }

        if (parts.Length == 2 && parts[1] == BundleListName)
        {
            return Read([BundleListName], "application/json");
        }

        if (parts.Length == 3 && parts[1] == ImagesFolder)
        {
            return Read(parts[1..], "image/png");
        }

        if (parts.Length >= 4 && parts[2] == PlatformFolder)
        {
            return parts.Length == 4 && parts[3] == BundleListName
                ? Read([BundleListName], "application/json")
                : Read([RemoteFolder, parts[1], PlatformFolder, .. parts[3..]], "application/octet-stream");
        }

        return null;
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
