/*
 * Drives the update and review services against a scripted store that is set up first and
 * inspected afterwards. A test sets the availability, outcome or review error, runs one prompt to
 * its end, then reads what the store recorded and what the logger received. The store answers with
 * completed tasks, so no test waits on a real prompt. The last tests check which review type the
 * editor flag selects and how the desktop store behaves behind the same services.
 */
using ServiceEngine.Desktop;
using ServiceEngine.InAppUpdate;
using ServiceEngine.NativeRateUs;
using ZelkorEngine;

namespace ServiceEngine.Tests.InAppUpdate;

/// <summary>The store's update and review prompts over a scripted store.</summary>
public sealed class InAppUpdateTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so logged errors and recorded
    /// starts do not carry over between theory rows.
    /// </summary>
    private readonly ListLogger _logger = new();
    private readonly ScriptedStore _store = new();

    /// <summary>
    /// Each call returns a new service over the shared store and logger. A test that reads the
    /// ready flag or the event afterwards must therefore keep the instance it ran.
    /// </summary>
    private CGoogleInAppUpdate Update(bool debug = false) =>
        new(_logger, new CRootEventBus(), _store, CPlatformFlags.Release with { IsDebug = debug });

    [Fact]
    public async Task A_debug_build_never_asks_the_store()
    {
        await Update(debug: true).TryFlexibleUpdateAsync();

        // The counter rises on entry to the store's info request, so zero shows that the debug
        // check comes before that call.
        Assert.Equal(0, _store.InfoRequests);
    }

    [Fact]
    public async Task An_update_the_app_started_continues_as_an_immediate_update()
    {
        // Both flags allow their update, so only the availability can explain why the flexible
        // request starts an immediate update.
        _store.Info = new CAppUpdateInfo(EUpdateAvailability.DeveloperTriggeredUpdateInProgress, true, true);

        await Update().TryFlexibleUpdateAsync();

        Assert.Equal([EAppUpdateType.Immediate], _store.Started.Select(o => o.Type));
        Assert.All(_store.Started, o => Assert.False(o.AllowAssetPackDeletion));
    }

    [Theory]
    [InlineData(EAppUpdateErrorCode.NoError, true)]
    [InlineData(EAppUpdateErrorCode.ErrorUserCanceled, false)]
    [InlineData(EAppUpdateErrorCode.ErrorUpdateFailed, false)]
    public async Task A_flexible_update_is_ready_to_install_only_once_its_download_completed(EAppUpdateErrorCode outcome, bool ready)
    {
        _store.Info = new CAppUpdateInfo(EUpdateAvailability.UpdateAvailable, true, true);
        _store.Outcome = outcome;
        var update = Update();
        var raised = 0;
        // Subscribing comes before the run because the event is raised while the update is being
        // awaited; a later subscriber would count 0 even on success.
        update.OnFlexibleUpdateReadyToInstall.Subscribe(() => raised++);

        await update.TryFlexibleUpdateAsync();

        Assert.Equal([EAppUpdateType.Flexible], _store.Started.Select(o => o.Type));
        Assert.Equal(ready, update.FlexibleUpdateIsReadyToInstall);
        Assert.Equal(ready ? 1 : 0, raised);
        Assert.Equal("FlexibleInAppUpdate", update.OnFlexibleUpdateReadyToInstall.EventName);
    }

    [Fact]
    public async Task A_flexible_update_the_store_does_not_allow_is_logged_and_not_started()
    {
        // Only the first flag differs from the successful case above, and that alone turns the
        // start into a logged refusal.
        _store.Info = new CAppUpdateInfo(EUpdateAvailability.UpdateAvailable, false, true);

        await Update().TryFlexibleUpdateAsync();

        Assert.Empty(_store.Started);
        Assert.Contains("App update failed - not allowed", _logger.Errors);
    }

    [Theory]
    [InlineData(null, 0, "ErrorInternalError")]
    [InlineData(EUpdateAvailability.UpdateNotAvailable, 0, null)]
    [InlineData(EUpdateAvailability.UpdateAvailable, 1, "ErrorUserCanceled")]
    public async Task An_immediate_update_resolves_false_whenever_control_returns(EUpdateAvailability? availability, int started, string? error)
    {
        _store.Info = availability is { } a ? new CAppUpdateInfo(a, true, true) : null;
        // The cancelled outcome is set for all three rows but reaches only the one that starts an
        // update. The null row gets its error from the info request, and the row without an update
        // logs nothing.
        _store.Outcome = EAppUpdateErrorCode.ErrorUserCanceled;

        Assert.False(await Update().TryImmediateUpdate());

        Assert.Equal(started, _store.Started.Count);
        // Only the last word of each logged error is compared, so the message must end with the
        // code: "... ErrorUserCanceled" yields "ErrorUserCanceled". A null expectation requires an
        // empty error log.
        Assert.Equal(error is null ? [] : [error], _logger.Errors.Select(e => e.Split(' ')[^1]));
    }

    [Fact]
    public async Task A_failing_review_request_logs_its_code_once_and_launches_nothing()
    {
        _store.ReviewRequestError = EReviewErrorCode.ErrorPlayStoreNotFound;

        await new CGoogleNativeRateUs(_logger, _store).ShowAsync();

        Assert.Equal(0, _store.Launches);
        Assert.Single(_logger.Errors, e => e.Contains("ErrorPlayStoreNotFound", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, typeof(CGoogleNativeRateUs))]
    [InlineData(true, typeof(CEditorNativeRateUs))]
    public void The_rate_us_type_follows_the_editor_flag(bool editor, Type expected) =>
        Assert.Equal(expected, CNativeRateUsInstallerExtension.GetRateUsType(CPlatformFlags.Release with { IsEditor = editor }));

    [Fact]
    public async Task The_desktop_store_has_no_update_and_logs_its_review_prompt()
    {
        var desktop = new CDesktopAppStore(_logger);

        // One desktop store serves both services, and having no update must count as a normal
        // answer: the result is false, yet the error log stays empty.
        Assert.False(await new CGoogleInAppUpdate(_logger, new CRootEventBus(), desktop, CPlatformFlags.Release).TryImmediateUpdate());
        await new CGoogleNativeRateUs(_logger, desktop).ShowAsync();

        Assert.Empty(_logger.Errors);
        Assert.Single(_logger.Infos, i => i.StartsWith("Review prompt", StringComparison.Ordinal));
    }

    private sealed class ScriptedStore : IAppUpdateStore, IReviewStore
    {
        public CAppUpdateInfo? Info { get; set; }

        public EAppUpdateErrorCode Outcome { get; set; }

        public EReviewErrorCode ReviewRequestError { get; set; }

        public int InfoRequests { get; private set; }

        public int Launches { get; private set; }

        public List<CAppUpdateOptions> Started { get; } = [];

        public Task<CAppUpdateInfoResult> GetAppUpdateInfoAsync()
        {
            InfoRequests++;
            // Missing info is paired with an error code, so a service under test does not meet a
            // null result that claims success.
            return Task.FromResult(new CAppUpdateInfoResult(Info, Info is null ? EAppUpdateErrorCode.ErrorInternalError : EAppUpdateErrorCode.NoError));
        }

        public Task<EAppUpdateErrorCode> StartUpdateAsync(CAppUpdateInfo info, CAppUpdateOptions options)
        {
            // The options are recorded before the outcome is returned, so a cancelled or failed
            // update still counts as started.
            Started.Add(options);
            return Task.FromResult(Outcome);
        }

        public void CompleteUpdate()
        {
        }

        public Task<CReviewFlowResult> RequestReviewFlowAsync() => Task.FromResult(new CReviewFlowResult(null, ReviewRequestError));

        public Task<EReviewErrorCode> LaunchReviewFlowAsync(object? reviewInfo)
        {
            Launches++;
            return Task.FromResult(EReviewErrorCode.NoError);
        }
    }
}
