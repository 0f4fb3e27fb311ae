/*
 * Checks how concurrent callers share one dependency check and what is remembered afterwards. The
 * first caller starts the check and later ones wait for it; results arrive only as the rig steps
 * frames. Success is kept until Clear, while a failure leaves the next call free to check again.
 * CheckCount tells a shared or remembered result from a new check.
 */
using ServiceEngine.Firebase;

namespace ServiceEngine.Tests.Firebase;

public sealed class FirebaseInitializationTests
{
    [Fact]
    public void Three_callers_at_once_share_one_check_answered_on_a_later_frame()
    {
        using var rig = new ServiceRig();
        var calls = new[] { rig.Initialization.InitializeAsync(), rig.Initialization.InitializeAsync(), rig.Initialization.InitializeAsync() };
        Assert.All(calls, c => Assert.False(c.IsCompleted));

        rig.Pump.StepUntil(() => calls.All(c => c.IsCompleted));

        Assert.Equal(1, rig.Checker.CheckCount);
        Assert.All(calls, c => Assert.True(c.IsCompletedSuccessfully));
        Assert.Equal(DependencyStatus.Available, rig.Initialization.Status);
        // After a success the call completes at once, with no frame stepped and no new check.
        Assert.True(rig.Initialization.InitializeAsync().IsCompletedSuccessfully);
        Assert.Equal(1, rig.Checker.CheckCount);
    }

    [Fact]
    public void A_failing_check_fails_only_its_caller_the_waiters_complete_and_the_next_call_checks_again()
    {
        // The blocked data folder makes the rig's checker answer UnavailablePermission.
        using var rig = new ServiceRig(blockedDataFolder: true);
        Assert.Null(rig.Initialization.Status);
        var first = rig.Initialization.InitializeAsync();
        var waiter = rig.Initialization.InitializeAsync();

        rig.Pump.StepUntil(() => first.IsCompleted && waiter.IsCompleted);

        // A task wraps its error in an AggregateException, so the message sits on the inner one.
        Assert.Equal("Firebase init failed with UnavailablePermission", first.Exception!.InnerException!.Message);
        // A waiter learns only that the check is over, so it has to read Status to know whether it
        // succeeded.
        Assert.True(waiter.IsCompletedSuccessfully);
        Assert.Equal(DependencyStatus.UnavailablePermission, rig.Initialization.Status);

        var again = rig.Initialization.InitializeAsync();
        rig.Finish(again);
        Assert.True(again.IsFaulted);
        // Two checks for three calls: one shared by the first pair and one for the retry.
        Assert.Equal(2, rig.Checker.CheckCount);
    }

    [Fact]
    public void A_check_that_throws_passes_its_error_on_and_clear_forgets_a_success()
    {
        using var rig = new ServiceRig();
        var checker = new ScriptedChecker();
        var initialization = new CFirebaseInitialization(checker, rig.Pump.Loop.Tasks);

        var first = initialization.InitializeAsync();
        var waiter = initialization.InitializeAsync();
        // The scripted checker has not answered yet, so a passing frame alone must not release the
        // waiter.
        rig.Pump.Step();
        Assert.False(waiter.IsCompleted);
        checker.Answer(DependencyStatus.Available);
        rig.Pump.StepUntil(() => first.IsCompleted && waiter.IsCompleted);
        Assert.True(first.IsCompletedSuccessfully && waiter.IsCompletedSuccessfully);

        // Clear resets Status to null, and the next call starts a second check straight away,
        // before any frame is stepped.
        initialization.Clear();
        Assert.Null(initialization.Status);
        var second = initialization.InitializeAsync();
        Assert.Equal(2, checker.CheckCount);
        checker.Answer(DependencyStatus.UnavailableUpdating);
        rig.Finish(second);
        // Any answer other than Available would be expected to fail the caller; here the status
        // name ends up in the error message.
        Assert.Equal("Firebase init failed with UnavailableUpdating", second.Exception!.InnerException!.Message);
    }
}
