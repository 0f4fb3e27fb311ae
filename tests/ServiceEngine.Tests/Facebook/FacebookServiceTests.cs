/*
 * Checks the login service over a desktop account file and an event log, both in a temporary
 * folder. Advert signals go in through the event bus and come out as lines in the log, which the
 * tests read back as text. Login steps the frame pump until the task completes, and then compares
 * the account data of two separate service objects.
 */
using Selk.Platform.Testing;
using ServiceEngine.Ads;
using ServiceEngine.Desktop;
using ServiceEngine.Facebook;
using ZelkorEngine;

namespace ServiceEngine.Tests.Facebook;

/// <summary>The social login service over the desktop's local account: app events, the login and the shared account file.</summary>
public sealed class FacebookServiceTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each gets its own folder and no
    /// account is carried over.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-social", Guid.NewGuid().ToString("N"));
    private readonly TestFramePump _pump = new();
    private readonly CRootEventBus _bus = new();
    private readonly CTickableMainThreadActionsQueue _mainThread = new(new ListLogger());
    private readonly CJsonLineFile _events;

    public FacebookServiceTests() => _events = new CJsonLineFile(Path.Combine(_folder, "analytics.log"));

    private string AccountPath => Path.Combine(_folder, "user", "social-account");

    public void Dispose()
    {
        // The log is closed before its folder is deleted, since Windows refuses to delete an open
        // file.
        _events.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Each call builds a new service over the same account path, bus and log, so two calls act as
    /// two clients of one user.
    /// </summary>
    private CFacebookService Service() => new(
        _mainThread, new CFacebookAvatarProvider(new ListLogger(), null), _bus, new CDesktopSocialAccount(AccountPath, _events), _pump.Loop.Tasks);

    [Fact]
    public void Every_advert_success_marked_ones_too_logs_one_impression_even_after_a_second_initialize()
    {
        var service = Service();
        service.Initialize();
        // The second call must not subscribe again: two signals have to give two impressions, not
        // four, and ActivateApp is logged once.
        service.Initialize();
        // Runs the work handed to the main-thread queue before any signal is sent.
        _mainThread.Run();

        _bus.Send(new CAdSucceededSignal(null, new CEmptyAdInfo(), EAdSuccessType.Standard, EAdUnit.Rewarded));
        _bus.Send(new CAdSucceededSignal(null, new CEmptyAdInfo(), EAdSuccessType.FailedButMarkedAsSuccess, EAdUnit.Interstitial));
        service.SendEvent("LevelWon");

        var lines = File.ReadAllLines(_events.Path);
        Assert.Single(lines, l => l.Contains("\"ActivateApp\"", StringComparison.Ordinal));
        Assert.Equal(2, lines.Count(l => l.Contains("\"AdImpression\"", StringComparison.Ordinal) && l.Contains("fb_currency", StringComparison.Ordinal)));
        Assert.Single(lines, l => l.Contains("\"LevelWon\"", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Two_clients_of_one_os_user_sign_in_as_one_account_kept_in_a_user_only_file_never_logged()
    {
        var first = Service().TryLogin(CancellationToken.None);
        // The first login ends before the second begins, so the second client finds the account
        // already stored.
        _pump.StepUntil(() => first.IsCompleted, 5);
        var second = Service().TryLogin(CancellationToken.None);
        _pump.StepUntil(() => second.IsCompleted, 5);
        var (a, b) = (await first, await second);

        Assert.Equal(64, a.Token.Length);
        Assert.Equal((a.UserId, a.Token), (b.UserId, b.Token));
        Assert.True(CFacebookAvatarProvider.IsSocialId(a.UserId));
        // Masking the token gives just the mask text, which shows that login registered it as a
        // secret.
        Assert.Equal(CSecretRegistry.MaskText, CSecretRegistry.Mask(a.Token));
        // File.GetUnixFileMode is not supported on Windows, so the owner-only mode is checked
        // elsewhere.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(AccountPath));
        // Writes a line after the login so that the log has content from a signed-in client to
        // search.
        Service().SendEvent("after-login");
        Assert.DoesNotContain(a.Token, File.ReadAllText(_events.Path));
    }
}
