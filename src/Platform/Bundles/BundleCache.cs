namespace Selk.Platform.Bundles;

/// <summary>
/// Downloaded bundles on disk, one file per (name, version hash): root/name/hash/bundle. Names follow
/// <see cref="BundleNames"/> and hashes are 32 hex digits, and every path is checked to stay under the root.
/// </summary>
public sealed class BundleCache
{
    private const string FileName = "bundle";

    /// <summary>A cache under <paramref name="root"/>.</summary>
    public BundleCache(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.GetFullPath(root);
    }

    /// <summary>The cache's folder.</summary>
    public string Root { get; }

    /// <summary>True when the version <paramref name="hash128"/> of <paramref name="name"/> is on disk.</summary>
    public bool IsVersionCached(string name, string hash128) => File.Exists(PathOf(name, hash128));

    /// <summary>The hashes of the cached versions of <paramref name="name"/>.</summary>
    public IReadOnlyList<string> CachedVersions(string name)
    {
        var folder = FolderOf(name);
        return Directory.Exists(folder)
            ? Directory.GetDirectories(folder).Select(System.IO.Path.GetFileName).Where(h => BundleFileInfo.IsHash128(h) && File.Exists(Path.Combine(folder, h!, FileName))).Select(h => h!).ToList()
            : [];
    }

    /// <summary>Removes every cached version of <paramref name="name"/> but <paramref name="hash128"/>; true when nothing failed.</summary>
    public bool ClearOtherCachedVersions(string name, string hash128)
    {
        RequireHash(hash128);
        return Clear(name, keep: hash128);
    }

    /// <summary>Removes every cached version of <paramref name="name"/>; true when nothing failed.</summary>
    public bool ClearAllCachedVersions(string name) => Clear(name, keep: null);

    /// <summary>Removes every cached bundle; true when nothing failed.</summary>
    public bool ClearCache()
    {
        try
        {
            if (Directory.Exists(Root))
            {
                Directory.Delete(Root, recursive: true);
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The file of one version, inside the root.</summary>
    public string PathOf(string name, string hash128)
    {
        RequireHash(hash128);
        return Inside(Path.Combine(FolderOf(name), hash128.ToLowerInvariant(), FileName));
    }

    internal void Store(string name, string hash128, ReadOnlySpan<byte> file)
    {
        var path = PathOf(name, hash128);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(file);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    internal void Delete(string name, string hash128)
    {
        try
        {
            Directory.Delete(Path.GetDirectoryName(PathOf(name, hash128))!, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }

    private static void RequireHash(string hash128)
    {
        if (!BundleFileInfo.IsHash128(hash128))
        {
            throw new ArgumentException($"\"{hash128}\" is not a 128-bit version hash (32 hex digits)", nameof(hash128));
        }
    }

    private string FolderOf(string name)
    {
        BundleNames.Require(name, "bundle name");
        return Inside(Path.Combine(Root, name));
    }

    private string Inside(string path)
    {
        var full = Path.GetFullPath(path);
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new BundleFormatException($"the cache path {full} would leave the cache folder {Root}");
        }

        return full;
    }

    private bool Clear(string name, string? keep)
    {
        var ok = true;
        foreach (var hash in CachedVersions(name))
        {
            if (keep is not null && string.Equals(hash, keep, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            try
            {
                Delete(name, hash);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                ok = false;
            }
        }

        return ok;
    }
}
