using Selk.Content.Building;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.LocalServer.Http;

/// <summary>
/// Keeps a content folder built: up to date it is left as it is; otherwise (the first run, a new content
/// version, a damaged file) the content is built into it. One process builds at a time: the others wait on
/// a lock file beside the folder and then find it up to date, so parallel runs never build it twice.
/// </summary>
public static class ContentPreparation
{
    private static readonly TimeSpan LockLimit = TimeSpan.FromMinutes(10);

    /// <summary>Builds <paramref name="folder"/> when it is not up to date; <paramref name="building"/> is told just before a build starts.</summary>
    public static void Prepare(string folder, ILogger logger, Action<string>? building = null)
    {
        var full = Path.GetFullPath(folder);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var gate = Acquire(full + ".lock");
        var options = new ContentBuildOptions();
        if (ContentOutput.IsUpToDate(full, options))
        {
            logger.LogLevel(ELogLevel.Information, $"content in '{full}' is up to date at version {ContentVersion.Current}");
            return;
        }

        building?.Invoke(full);
        logger.LogLevel(ELogLevel.Information, $"building the game content into '{full}' (content version {ContentVersion.Current}); this takes a while");
        var log = new Selk.Platform.Logging.PlatformLog();
        log.MessageLogged += (level, message, exception) => logger.LogLevel(
            level >= Selk.Platform.Logging.LogLevel.Warning ? ELogLevel.Warning : ELogLevel.Information,
            exception is null ? message : $"{message}: {exception.Message}");
        ContentOutput.Write(full, log, options);
    }

    // The lock is the open file itself: the system releases it when the holder ends, even when it is killed.
    private static FileStream Acquire(string path)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < LockLimit)
            {
                Thread.Sleep(200);
            }
        }
    }
}
