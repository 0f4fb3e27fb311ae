/*
 * Tests when the user validator walks the model and what it reports there. Signals and locks hold
 * a walk off, and the frame pump moves the countdown on, so CompletedWalks shows exactly when a
 * walk took place. ValidateNow and ValidateGraph walk without any frame being stepped. The nested
 * model classes give the walk known shapes: a shared child, an unmarked holder and a getter that
 * throws.
 */
using Application.Signals;
using Application.User;
using Selk.Platform.Testing;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.User;

public sealed class UserValidatorTests
{
    private sealed class Fixture
    {
        /// <summary>
        /// The user is built before the validator that will walk it. The validator writes to the
        /// fixture's own sink rather than the harness's, so Errors isn't mixed with lines logged by
        /// the model.
        /// </summary>
        public Fixture(CPlatformFlags? flags = null)
        {
            Harness = new UserHarness();
            User = Harness.Build();
            Validator = new CUserValidator(
                Harness.Provider, Harness.Cts, Harness.Bus, new CLogger(Log), Pump.Loop.Tasks, flags ?? CPlatformFlags.Release);
            // Called by hand because the validator is made outside the container, whose callback
            // would otherwise initialize it.
            Validator.Initialize();
        }

        public TestFramePump Pump { get; } = new();

        public UserHarness Harness { get; }

        public CUser User { get; }

        public RecordingLogSink Log { get; } = new();

        public CUserValidator Validator { get; }

        public List<string> Errors => Log.Lines.Where(l => l.Level == ELogLevel.Error).Select(l => l.Text).ToList();

        /// <summary>
        /// The first signal holds validation off and the second releases it, which starts the
        /// three-frame countdown.
        /// </summary>
        public void HitQueuedAndAnswered()
        {
            Harness.Bus.Send(new CHitDispatchedSignal());
            Harness.Bus.Send(new CAllServerHitsProcessedSignal());
        }
    }

    /// <summary>A model object the walk enters: a pair in a field, a child reached twice, and an unmarked holder of a pair.</summary>
    private sealed class MarkedRoot : IIHaveUserDataToValidate
    {
        /// <summary>
        /// A field rather than a property; the debug build's structural check names it in an error.
        /// </summary>
        public CUserDataInt FieldPair = new(1);

        public MarkedRoot(MarkedChild child)
        {
            First = child;
            // Both properties hold the same instance, so a mismatch in it must be reported once,
            // not twice.
            Second = child;
        }

        public MarkedChild First { get; }

        public MarkedChild Second { get; }

        /// <summary>
        /// The element type lacks the marker interface, which the debug build reports. The pair
        /// below it is reached through UnmarkedHolder, Boxes and PairBox.
        /// </summary>
        public List<object> Unmarked { get; } = [new UnmarkedHolder()];
    }

    private sealed class MarkedChild : IIHaveUserDataToValidate
    {
        public CUserDataInt Count { get; } = new(5);
    }

    private sealed class UnmarkedHolder
    {
        public List<object> Boxes { get; } = [new PairBox()];
    }

    private sealed class PairBox
    {
        public CUserDataInt Hidden { get; } = new(3);
    }

    private sealed class ThrowingRoot : IIHaveUserDataToValidate
    {
        /// <summary>
        /// Its exception must stop the walk before After is read; the test makes After
        /// inconsistent, so going on would add a second kind of line.
        /// </summary>
        public MarkedChild Broken => throw new InvalidOperationException("not loaded");

        public MarkedChild After { get; } = new();
    }

    [Fact]
    public void The_walk_runs_three_frames_after_the_last_release_and_a_hit_or_another_lock_meanwhile_holds_it_off()
    {
        var f = new Fixture();
        f.User.Progress.Level.ServerValue = 13;
        f.User.Progress.Level.LocalValue = 14;

        f.HitQueuedAndAnswered();
        // Two frames leave the countdown one short, and the third completes the walk.
        f.Pump.Step(2);
        Assert.Equal(0, f.Validator.CompletedWalks);
        f.Pump.Step();
        Assert.Equal(1, f.Validator.CompletedWalks);

        // A hit queued during the three frames cancels the pending walk; the next all-processed signal starts a new one.
        f.HitQueuedAndAnswered();
        f.Pump.Step(2);
        f.Harness.Bus.Send(new CHitDispatchedSignal());
        // Five frames are more than the countdown needs, so an unchanged count proves the walk was
        // cancelled rather than late.
        f.Pump.Step(5);
        Assert.Equal(1, f.Validator.CompletedWalks);
        f.Harness.Bus.Send(new CAllServerHitsProcessedSignal());
        f.Pump.Step(3);
        Assert.Equal(2, f.Validator.CompletedWalks);

        // While another flow holds its own lock, the hits' release starts nothing.
        var reward = new CLockObject("GameModeSuccessRewardHandler");
        // Two locks are now involved: the hits' signals release theirs, but this one remains, so
        // the count stays at 2 until ResumeValidation.
        f.Validator.PauseValidation(reward);
        f.HitQueuedAndAnswered();
        f.Pump.Step(5);
        Assert.Equal(2, f.Validator.CompletedWalks);
        f.Validator.ResumeValidation(reward);
        f.Pump.Step(3);
        Assert.Equal(3, f.Validator.CompletedWalks);

        // A reset ends a pending walk with the game token.
        f.HitQueuedAndAnswered();
        f.Harness.Cts.Reset();
        // The token provider already holds a new token here, yet the walk started under the old
        // one must not finish.
        f.Pump.Step(5);
        Assert.Equal(3, f.Validator.CompletedWalks);
    }

    [Fact]
    public void A_level_pair_off_by_one_is_the_only_line_and_the_questionnaire_pair_is_never_reached()
    {
        var f = new Fixture();
        f.User.Progress.Level.ServerValue = 13;
        f.User.Progress.Level.LocalValue = 14;
        // Makes this pair differ whatever the fixture holds. As the test then finds a single
        // error, about Level, the walk did not report this one.
        f.User.Properties.QuestionnaireFinished.LocalValue = !f.User.Properties.QuestionnaireFinished.ServerValue;

        f.HitQueuedAndAnswered();
        f.Pump.Step(3);

        var line = Assert.Single(f.Errors);
        // L is the local value and R the server's, hence 14 against 13.
        Assert.StartsWith("Inconsistent data in CProgress on property Level with value L: 14, R: 13 on ", line);
    }

    [Fact]
    public void A_consistent_user_gives_no_line_in_either_build()
    {
        foreach (var flags in new[] { CPlatformFlags.Release, CPlatformFlags.Release with { IsDebug = true } })
        {
            var f = new Fixture(flags);
            // Walks at once: the count is 1 although no frame was stepped.
            f.Validator.ValidateNow();
            Assert.Equal(1, f.Validator.CompletedWalks);
            // Looks just for mismatch lines, so structural complaints about the model in the debug
            // build don't fail the test.
            Assert.DoesNotContain(f.Errors, e => e.StartsWith("Inconsistent", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_structural_check_speaks_only_in_a_debug_build_and_a_shared_child_is_walked_once(bool debug)
    {
        var f = new Fixture(CPlatformFlags.Release with { IsDebug = debug });
        var child = new MarkedChild();
        // The pair starts at 5 on both sides, so this gives L: 6 and R: 5 in the expected line.
        child.Count.LocalValue = 6;

        f.Validator.ValidateGraph(new MarkedRoot(child));

        var inconsistent = f.Errors.Where(e => e.StartsWith("Inconsistent", StringComparison.Ordinal)).ToList();
        Assert.Equal(["Inconsistent data in MarkedChild on property Count with value L: 6, R: 5 on " + child], inconsistent);
        // What remains after removing the mismatch lines is the structural output, which must be
        // empty in a release build.
        var structural = f.Errors.Except(inconsistent).ToList();
        if (debug)
        {
            Assert.Contains(structural, e => e.StartsWith("Found field FieldPair in ", StringComparison.Ordinal));
            Assert.Contains(structural, e => e.StartsWith("Type UnmarkedHolder on ", StringComparison.Ordinal) && e.EndsWith(" is not IIHaveUserDataToValidate", StringComparison.Ordinal));
        }
        else
        {
            Assert.Empty(structural);
        }
    }

    [Fact]
    public void A_throwing_getter_ends_the_walk_with_one_logged_error_and_the_next_walk_runs()
    {
        var f = new Fixture();
        var root = new ThrowingRoot();
        root.After.Count.LocalValue = 9;

        f.Validator.ValidateGraph(root);
        f.Validator.ValidateGraph(root);

        // A walk stopped by an exception still counts as completed, and it doesn't block the next
        // one.
        Assert.Equal(2, f.Validator.CompletedWalks);
        Assert.Equal(2, f.Errors.Count);
        Assert.All(f.Errors, e => Assert.Equal("User validation stopped: reading Broken of ThrowingRoot threw InvalidOperationException: not loaded", e));
    }
}
