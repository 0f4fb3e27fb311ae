using System.Text.Json;
using Selk.Platform.Bundles;
using Selk.Platform.Device;
using Selk.Platform.Logging;

namespace Selk.Content.Building;

/// <summary>
/// Writes a build into an output folder: local bundles under AssetBundles/Standalone, remote ones under
/// remote/version/Android, and the bundle list at the top. A folder whose list has the current content version and
/// whose files all match it is left as it is.
/// </summary>
public static class ContentOutput
{
    private static readonly JsonSerializerOptions JsonOptions = new() { WriteIndented = true };

    /// <summary>The bundle list of <paramref name="folder"/>, or null when it has none or it cannot be read.</summary>
    public static BundleList? ReadList(string folder)
    {
        var path = Path.Combine(folder, BundleList.FileName);
        if (!PlatformFiles.Exists(path))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<BundleList>(PlatformFiles.ReadAllBytes(path), JsonOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>True when <paramref name="folder"/> holds a list of the current content version and selection and every file it names verifies.</summary>
    public static bool IsUpToDate(string folder, ContentBuildOptions options)
    {
        var list = ReadList(folder);
        if (list is null || list.ContentVersion != ContentVersion.Current || list.ApplicationVersion != ContentVersion.ApplicationVersion || list.Selection != options.Selection)
        {
            return false;
        }

        foreach (var config in list.Bundles)
        {
            var path = Path.Combine(folder, ContentBuild.RelativePath(config));
            if (!PlatformFiles.Exists(path))
            {
                return false;
            }

            try
            {
                BundleFileInfo.Verify(PlatformFiles.ReadAllBytes(path), config.BundleName, config.Crc, config.Sha256);
            }
            catch (BundleFormatException)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Builds into <paramref name="folder"/> unless it is up to date; returns the folder's list.</summary>
    public static BundleList Write(string folder, PlatformLog log, ContentBuildOptions? options = null)
    {
        options ??= new ContentBuildOptions();
        if (IsUpToDate(folder, options))
        {
            log.Info($"content in '{folder}' is up to date at version {ContentVersion.Current}");
            return ReadList(folder)!;
        }

        var build = ContentBuilder.Build(options);
        Write(folder, build);
        log.Info($"wrote {build.Bundles.Count} bundles ({build.Bundles.Sum(b => (long)b.Bytes.Length) / 1024} KB) to '{folder}'");
        return build.List;
    }

    /// <summary>Writes the files of <paramref name="build"/> into <paramref name="folder"/>, the list last.</summary>
    public static void Write(string folder, ContentBuild build)
    {
        foreach (var config in build.List.Bundles)
        {
            var path = Path.Combine(folder, ContentBuild.RelativePath(config));
            PlatformFiles.CreateDirectory(Path.GetDirectoryName(path)!);
            PlatformFiles.WriteAllBytes(path, build.Find(config.BundleName)!.Bytes);
        }

        PlatformFiles.WriteAllBytes(Path.Combine(folder, BundleList.FileName), JsonSerializer.SerializeToUtf8Bytes(build.List, JsonOptions));
    }
}
