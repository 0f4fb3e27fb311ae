using Selk.Platform.Async;
using ServiceEngine.Firebase;

namespace ServiceEngine.Desktop;

/// <summary>
/// The desktop dependency check: answered on a later frame (so callers meanwhile wait for it), Available when the
/// data folder can be written, UnavailablePermission when it cannot.
/// </summary>
public sealed class CDesktopDependencyChecker : IFirebaseDependencyChecker
{
    private readonly string _dataFolder;
    private readonly FrameTasks _frameTasks;

    public CDesktopDependencyChecker(string dataFolder, FrameTasks frameTasks)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataFolder);
        _dataFolder = dataFolder;
        _frameTasks = frameTasks;
    }

    /// <summary>How many checks ran.</summary>
    public int CheckCount { get; private set; }

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        CheckCount++;
        await _frameTasks.NextFrame();
        return IsWritable(_dataFolder) ? DependencyStatus.Available : DependencyStatus.UnavailablePermission;
    }

    private static bool IsWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-check-{Guid.NewGuid():N}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
