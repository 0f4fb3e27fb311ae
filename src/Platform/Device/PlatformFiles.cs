namespace Selk.Platform.Device;

/// <summary>Whole-file reads and writes with '/' separators; writes go through a temporary file, so a file is never left half written.</summary>
public static class PlatformFiles
{
    /// <summary>True when the file exists.</summary>
    public static bool Exists(string path) => File.Exists(path);

    /// <summary>The file's bytes.</summary>
    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    /// <summary>Writes the file whole: into a temporary file beside it, flushed, then renamed over it.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
    }

    /// <summary>Deletes the file; nothing happens when it does not exist.</summary>
    public static void Delete(string path) => File.Delete(path);

    /// <summary>Creates the folder and its parents.</summary>
    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>True when the folder exists.</summary>
    public static bool DirectoryExists(string path) => Directory.Exists(path);

    /// <summary>Joins path parts with single '/' separators, keeping a leading '/' of the first part.</summary>
    public static string Combine(string first, params ReadOnlySpan<string> rest)
    {
        var path = ApplicationFolders.Slashes(first).TrimEnd('/');
        foreach (var part in rest)
        {
            var piece = ApplicationFolders.Slashes(part).Trim('/');
            if (piece.Length > 0)
            {
                path = path.Length == 0 ? piece : $"{path}/{piece}";
            }
        }

        return path;
    }
}
