using Selk.Platform.Logging;

namespace Selk.Platform.Device;

/// <summary>Sharing on the desktop: the shared file is written under the temporary cache and its place is logged.</summary>
public sealed class ShareSheet
{
    /// <summary>The folder under the temporary cache that shared files go to.</summary>
    public const string FolderName = "Shared";

    private readonly ApplicationFolders _folders;
    private readonly PlatformLog _log;

    /// <summary>Creates the share sheet of an install.</summary>
    public ShareSheet(ApplicationFolders folders, PlatformLog log)
    {
        ArgumentNullException.ThrowIfNull(folders);
        ArgumentNullException.ThrowIfNull(log);
        _folders = folders;
        _log = log;
    }

    /// <summary>Writes <paramref name="content"/> as <paramref name="fileName"/> (a bare file name) and returns its path.</summary>
    public string Share(string fileName, ReadOnlySpan<byte> content, string? text = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        if (fileName != Path.GetFileName(fileName) || fileName is "." or ".." || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            throw new ArgumentException($"\"{fileName}\" is not a bare file name", nameof(fileName));
        }

        var folder = $"{_folders.TemporaryCachePath}/{FolderName}";
        Directory.CreateDirectory(folder);
        var path = $"{folder}/{fileName}";
        File.WriteAllBytes(path, content.ToArray());
        _log.Info(text is null ? $"shared {path}" : $"shared {path}: {text}");
        return path;
    }
}
