/*
 * Checks that a key-value store keeps typed values across a save and reopen, and that a failed
 * save or a damaged file does not lose data. Reopening means building a second KeyValueStore on
 * the same path, so only what reached the disk is seen. The test runner creates a new instance of
 * the class for each test, so each has its own folder, which Dispose deletes.
 */
using Selk.Platform.Logging;
using Selk.Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("selk-kv-").FullName;
    private readonly PlatformLog _log = new();

    /// <summary>
    /// The prefs folder is not created here, so a save has to create it; tests that write files
    /// directly create it first.
    /// </summary>
    private string StorePath => Path.Combine(_folder, "prefs", "store.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_are_read_at_once_and_survive_a_save_and_reopen_with_their_types()
    {
        var store = new KeyValueStore(StorePath, _log);
        store.Set("flag", true);
        store.Set("count", 7);
        // This value does not fit in an int, so it shows that longs are saved at full width.
        store.Set("big", 1L << 40);
        store.Set("name", "Ada \"the\" player");
        Assert.Equal(7, store.Get("count", 0));

        store.Save();
        var reopened = new KeyValueStore(StorePath, _log);

        Assert.True(reopened.Get("flag", false));
        Assert.Equal(7, reopened.Get("count", 0));
        Assert.Equal(1L << 40, reopened.Get("big", 0L));
        Assert.Equal("Ada \"the\" player", reopened.Get("name", ""));
        // The value was stored as an int. Asking for a long gives the default and does not convert
        // the 7.
        Assert.Equal(-1L, reopened.Get("count", -1L));
        Assert.Equal("none", reopened.Get("absent", "none"));
    }

    [Fact]
    public void Delete_key_and_delete_all_remove_values()
    {
        var store = new KeyValueStore(StorePath, _log);
        store.Set("a", 1);
        store.Set("b", 2);
        store.DeleteKey("a");
        store.DeleteKey("never there");
        Assert.False(store.HasKey("a"));
        store.DeleteAll();
        Assert.Equal(5, store.Get("b", 5));
        store.Save();
        Assert.False(new KeyValueStore(StorePath, _log).HasKey("b"));
    }

    [Fact]
    public void The_saved_file_and_its_temporary_file_are_readable_by_their_user_only()
    {
        // Unix file modes do not exist on Windows, so there the test passes without checking
        // anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        // A leftover temporary file with wider rights is the hard case: writing to an existing
        // file keeps its mode, so the save must tighten it.
        File.WriteAllText(StorePath + ".tmp", "left over");
        File.SetUnixFileMode(StorePath + ".tmp", ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var store = new KeyValueStore(StorePath, _log);
        store.Set("sign-in", "secret-id");
        // Stays null if the hook never runs, which makes the comparison below fail.
        UnixFileMode? temporaryMode = null;
        store.BeforeReplace = () => temporaryMode = File.GetUnixFileMode(StorePath + ".tmp");

        store.Save();

        Assert.Equal(ownerOnly, temporaryMode);
        Assert.Equal(ownerOnly, File.GetUnixFileMode(StorePath));
        Assert.Equal("secret-id", new KeyValueStore(StorePath, _log).Get("sign-in", ""));
    }

    [Fact]
    public void A_crash_during_a_save_leaves_the_previous_file_intact()
    {
        var store = new KeyValueStore(StorePath, _log);
        store.Set("coins", 100);
        store.Save();

        store.Set("coins", 999);
        // The hook runs before the new file takes the old one's place, so throwing here acts as a
        // crash in between. The error reaches the caller, and the file still holds 100.
        store.BeforeReplace = () => throw new IOException("power cut");
        Assert.Throws<IOException>(store.Save);

        var reopened = new KeyValueStore(StorePath, _log);
        Assert.Equal(100, reopened.Get("coins", 0));
    }

    [Fact]
    public void An_unreadable_file_starts_empty_and_is_kept_aside()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, "{ not json");
        var errors = new List<string>();
        _log.MessageLogged += (level, message, _) => { if (level == LogLevel.Error) errors.Add(message); };

        var store = new KeyValueStore(StorePath, _log);

        Assert.False(store.HasKey("anything"));
        Assert.Single(errors);
        // The damaged text is kept under another name, so the next save cannot overwrite it.
        Assert.Equal("{ not json", File.ReadAllText(StorePath + ".unreadable"));
    }

    [Fact]
    public void Unsupported_value_types_are_refused()
    {
        var store = new KeyValueStore(StorePath, _log);
        // The type is refused when it is set, not later at the save.
        Assert.Throws<NotSupportedException>(() => store.Set("f", 1.5f));
    }
}
