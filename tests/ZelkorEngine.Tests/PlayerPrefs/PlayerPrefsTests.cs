/*
 * Exercises the static CPlayerPrefs against a real file in a temporary folder. Reopen points the
 * static class at a new KeyValueStore on the same path, so calling it mid-test stands for
 * restarting the game: only what reached the file can be read afterwards. The constructor calls it
 * once so that each test begins with its own store and logger, and Dispose removes the folder.
 */
using Selk.Platform.Logging;
using Selk.Platform.Storage;
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.PlayerPrefs;

/// <summary>
/// CPlayerPrefs holds process-wide state, and xUnit doesn't run classes of one collection in
/// parallel, so another class in this collection can't reconfigure it mid-test.
/// </summary>
[Collection(nameof(CPlayerPrefs))]
public sealed class PlayerPrefsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, so the fresh GUID gives each test its own folder and
    /// no saved values leak between tests.
    /// </summary>
    private readonly string _path = Path.Combine(Path.GetTempPath(), "selk-prefs-" + Guid.NewGuid().ToString("N"), CPlayerPrefs.FileName);
    private readonly RecordingLogger _logger = new();

    public PlayerPrefsTests() => Reopen();

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_path)!, recursive: true);

    [Fact]
    public void Values_read_back_at_once_survive_a_restart_after_save_and_absent_keys_give_the_default()
    {
        CPlayerPrefs.Set("flag", true);
        CPlayerPrefs.Set("count", 3);
        CPlayerPrefs.Set("big", 5_000_000_000L);
        CPlayerPrefs.Set("name", "ann");
        Assert.Equal(3, CPlayerPrefs.Get("count", 0));
        CPlayerPrefs.Save();

        Reopen();

        Assert.Equal((true, 3, 5_000_000_000L, "ann"), (CPlayerPrefs.Get("flag", false), CPlayerPrefs.Get("count", 0), CPlayerPrefs.Get("big", 0L), CPlayerPrefs.Get("name", "")));
        Assert.Equal((false, 7, 9L, "none"), (CPlayerPrefs.Get("x", false), CPlayerPrefs.Get("y", 7), CPlayerPrefs.Get("z", 9L), CPlayerPrefs.Get("w", "none")));
    }

    [Fact]
    public void A_crash_during_a_save_leaves_the_previous_file()
    {
        CPlayerPrefs.Set("coins", 100);
        CPlayerPrefs.Save();
        CPlayerPrefs.Set("coins", 999);
        // The hook belongs to the current store. Reopen installs a new one, so the simulated
        // failure doesn't follow into the reload.
        CPlayerPrefs.Store.BeforeReplace = () => throw new IOException("power cut");

        Assert.Throws<IOException>(CPlayerPrefs.Save);
        Reopen();

        Assert.Equal(100, CPlayerPrefs.Get("coins", 0));
    }

    [Fact]
    public void Delete_key_and_delete_all_remove_values_durably_and_log_the_clear()
    {
        CPlayerPrefs.Set("a", 1);
        CPlayerPrefs.Set("b", 2);
        CPlayerPrefs.Save();

        CPlayerPrefs.DeleteKey("a");
        // Deleting a key that was never set must pass without an exception.
        CPlayerPrefs.DeleteKey("never");
        Assert.False(CPlayerPrefs.HasKey("a"));
        CPlayerPrefs.DeleteAll();
        // No Save comes between DeleteAll and this reload. The saved file held b = 2, so reading 0
        // below proves that DeleteAll writes its result itself.
        Reopen();

        Assert.Equal(0, CPlayerPrefs.Get("b", 0));
        Assert.Contains(_logger.Lines, e => e.Level == ZelkorEngine.Logger.ELogLevel.Information && e.Text == "Clear prefs success");
    }

    private void Reopen() => CPlayerPrefs.Configure(new KeyValueStore(_path, new PlatformLog()), _logger);
}
