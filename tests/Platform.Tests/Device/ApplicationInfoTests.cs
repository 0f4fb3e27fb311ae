/*
 * Exercises the platform's application, device, sharing and file helpers against a real temporary
 * folder, with a recording launcher in place of a browser. Each test builds its objects from the
 * shared folder, frame pump and launcher fields, and most of them place the application folders
 * under the temporary root. Log traffic is observed through the pump's loop, since the application
 * object reports its refusals and forwards its log events from there. The temporary folder is
 * disposed when the test object is.
 */
using System.Globalization;
using Platform.Tests.Support;
using Selk.Platform.Device;
using Selk.Platform.Logging;
using Selk.Platform.Testing;

namespace Platform.Tests.Device;

public sealed class ApplicationInfoTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly TestFramePump _pump = new();
    private readonly RecordingUrlLauncher _launcher = new();

    private string Root => _folder.Path;

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("cs-CZ", SystemLanguage.Czech)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("sw-KE", SystemLanguage.English)]
    [InlineData("", SystemLanguage.English)]
    public void The_system_language_comes_from_the_ui_culture_and_unknown_ones_are_english(string culture, SystemLanguage expected)
    {
        // The culture is passed in here, so the result doesn't depend on the machine's settings.
        // Swahili stands for a language without a mapping of its own and gives English, while the
        // Chinese rows show that script and region are looked at, not just the language code.
        var app = new ApplicationInfo(_pump.Loop, ApplicationFolders.Under(Root), _launcher, "1.0.0", CultureInfo.GetCultureInfo(culture));

        Assert.Equal(expected, app.SystemLanguage);
    }

    [Fact]
    public void The_formatting_culture_stays_invariant_while_the_ui_culture_still_gives_the_language()
    {
        // Both cultures are ambient state that other code on this thread would see, so they are
        // saved first and put back in the finally block even when an assertion fails.
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("cs-CZ");

            ApplicationInfo.UseInvariantCulture();

            // German formatting would give "1,5", so the dot shows that the invariant culture has
            // replaced de-DE for number formatting.
            Assert.Equal("1.5", 1.5.ToString());
            // No culture is passed, so the language comes from the current UI culture. Czech here
            // means that the call above left the UI culture alone.
            Assert.Equal(SystemLanguage.Czech, new ApplicationInfo(_pump.Loop, ApplicationFolders.Under(Root), _launcher, "1.0.0").SystemLanguage);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    [Theory]
    [InlineData("https://example.test/offer", true)]
    [InlineData("http://example.test/", true)]
    [InlineData("mailto:help@example.test", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("not a url", false)]
    [InlineData("", false)]
    public void Only_http_https_and_mailto_addresses_are_opened(string url, bool opened)
    {
        var warnings = new List<string>();
        // Only warnings are collected, because a refused address must produce exactly one and an
        // opened address none.
        _pump.Loop.Log.MessageLogged += (level, message, _) =>
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(message);
            }
        };
        var app = new ApplicationInfo(_pump.Loop, ApplicationFolders.Under(Root), _launcher, "1.0.0");

        Assert.Equal(opened, app.OpenUrl(url));
        // The count is read after OpenUrl has returned, so a launch has to be made within the
        // call. A refused address must never reach the launcher.
        Assert.Equal(opened ? 1 : 0, _launcher.Launched.Count);
        Assert.Equal(opened ? 0 : 1, warnings.Count);
    }

    [Fact]
    public async Task The_threaded_log_event_carries_text_stack_and_level_from_any_thread()
    {
        var app = new ApplicationInfo(_pump.Loop, ApplicationFolders.Under(Root), _launcher, "2.0.1");
        var received = new List<(string, bool, LogLevel)>();
        // The delegate is kept in a variable so that the very same one can be removed from the
        // event later.
        Action<string, string, LogLevel> handler = (text, stack, level) =>
        {
            // The event is raised on whichever thread logs, here also a pool thread, so the list
            // is guarded by a lock.
            lock (received)
            {
                received.Add((text, stack.Length > 0, level));
            }
        };
        app.LogMessageReceivedThreaded += handler;

        // Awaiting the task puts the pool's entry in the list before the exception is logged,
        // which fixes the order expected below.
        await Task.Run(() => _pump.Loop.Log.Warning("from the pool"));
        try
        {
            // An exception gets its stack trace when it is thrown, so it is thrown and caught
            // instead of just being created. That is why the second entry expects a stack and the
            // plain warning doesn't.
            throw new InvalidOperationException("boom");
        }
        catch (InvalidOperationException e)
        {
            _pump.Loop.Log.Exception(e);
        }

        app.LogMessageReceivedThreaded -= handler;
        // Logged after the handler is removed, so a third entry in the list would mean that
        // unsubscribing had no effect.
        _pump.Loop.Log.Error("not heard");
        Assert.Equal([("from the pool", false, LogLevel.Warning), ("boom", true, LogLevel.Exception)], received);
        Assert.Equal("2.0.1", app.Version);
        Assert.EndsWith("/StreamingAssets", app.StreamingAssetsPath);
        Assert.DoesNotContain('\\', app.PersistentDataPath);
    }

    [Fact]
    public void The_device_id_is_kept_across_runs_and_a_damaged_one_is_replaced()
    {
        var folders = ApplicationFolders.Under(Root);
        var first = new DeviceInfo(folders).DeviceUniqueIdentifier;

        // A second instance over the same folders gets the same id, so the id must come from
        // storage and not from the object.
        Assert.Equal(first, new DeviceInfo(folders).DeviceUniqueIdentifier);
        // The stored text is overwritten with something that can't be an id. The next instance
        // must make a fresh one of 32 characters instead of returning the file's content.
        File.WriteAllText(Path.Combine(folders.PersistentDataPath, DeviceInfo.IdFileName), "../../etc");
        var replaced = new DeviceInfo(folders).DeviceUniqueIdentifier;
        Assert.NotEqual(first, replaced);
        Assert.Equal(32, replaced.Length);
        Assert.True(new DeviceInfo(folders).SystemMemorySize > 0);
    }

    [Fact]
    public void Sharing_writes_the_file_under_the_cache_and_refuses_paths()
    {
        var folders = ApplicationFolders.Under(Root);
        var sheet = new ShareSheet(folders, _pump.Loop.Log);

        var path = sheet.Share("shot.png", [1, 2, 3]);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.StartsWith(folders.TemporaryCachePath, path);
        // The first name contains a separator and the second has none but still names the parent
        // folder, so a check for separators alone would not pass both lines.
        Assert.Throws<ArgumentException>(() => sheet.Share("../escape.png", [1]));
        Assert.Throws<ArgumentException>(() => sheet.Share("..", [1]));
    }

    [Fact]
    public void Whole_file_writes_replace_the_file_and_leave_no_temporary_behind()
    {
        // The doubled slash between "a/" and "/b" must collapse to one. Path.Combine would instead
        // restart at the rooted "/b" and lose the root folder.
        var path = PlatformFiles.Combine(Root, "a/", "/b", "file.bin");
        // The folders a/b don't exist yet, so this write has to create them. The second write then
        // covers replacing an existing file with a shorter one.
        PlatformFiles.WriteAllBytes(path, [1, 2]);
        PlatformFiles.WriteAllBytes(path, [3]);

        Assert.Equal([3], PlatformFiles.ReadAllBytes(path));
        // A temporary file left next to the target would make this two files.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));
        Assert.Equal($"{ApplicationFolders.Slashes(Root)}/a/b/file.bin", path);
    }
}
