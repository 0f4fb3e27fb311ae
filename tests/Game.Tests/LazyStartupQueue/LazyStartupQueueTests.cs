/*
 * Checks when CLazyStartupQueue lets a waiting action run, in which order, and what reason it
 * gives while blocked. The test class itself plays the game mode manager, the loading screen and
 * the token provider, so some conditions are set through its own members; the others reach the
 * queue as bus signals or through the fake menu manager. A test adds recorded actions, calls Tick
 * by hand, one call per pass, and compares the names in _ran.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Loading;
using Application.Signals;
using Game.Tests.Menus;
using Infrastructure.LazyStartupQueue;
using ZelkorEngine;

namespace Game.Tests.LazyStartupQueue;

public sealed class LazyStartupQueueTests : IGameModeManager, ILoadingScreen, ICtsProvider
{
    private readonly CRootEventBus _bus = new();
    private readonly FakeMenuManager _menus = new();
    /// <summary>
    /// Not readonly: a cancelled source can't be made usable again, so the end of a reset puts a
    /// new one here.
    /// </summary>
    private CancellationTokenSource _cts = new();
    private readonly CLazyStartupQueue _queue;
    private readonly List<string> _ran = [];

    /// <summary>A queue in the quiet home: renovation current, its loading screen hidden, nothing else on.</summary>
    public LazyStartupQueueTests()
    {
        _queue = new CLazyStartupQueue(this, this, this, _menus, _bus);
        _queue.Initialize();
        // This signal clears the !_loadingOverlayHidden block, so each test starts with the queue
        // free to run.
        _bus.Send(new CLoadingOverlayHideStartSignal());
    }

    public IGameModeData CurrentGameModeData { get; set; } = new CTovarnGameModeData();

    public bool IsActive { get; set; }

    /// <summary>
    /// Reads the field on each call, so the queue sees the new token after a reset has ended.
    /// </summary>
    public CancellationToken Token => _cts.Token;

    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);

    /// <summary>
    /// The name is recorded before the body runs, so an action that throws or never finishes still
    /// shows in _ran. Without a body the action is complete at once.
    /// </summary>
    private void Add(string name, int priority, Func<Task>? body = null) =>
        _queue.AddAction(new Recorded(priority, () =>
        {
            _ran.Add(name);
            return body?.Invoke() ?? Task.CompletedTask;
        }));

    /// <summary>
    /// Pairs a condition name that Set knows with the exact reason CanProcess must give. Two rows
    /// share _fullScreenOverlayActive, as the overlay signal and the loading screen's IsActive lead
    /// to the same reason. The reason for an executing action ends in the name of its class, so
    /// renaming Recorded breaks that row.
    /// </summary>
    public static TheoryData<string, string> Blocks => new()
    {
        { "full-screen overlay", "_fullScreenOverlayActive" },
        { "loading screen still fading", "_fullScreenOverlayActive" },
        { "renovation start-up queue", "_tovarnStartupQueueProcessing" },
        { "an action executing", "_blockingActionInProgress Recorded" },
        { "cinematic", "_cinematicsOverlayProcessing" },
        { "a mode load started", "!_loadingOverlayHidden" },
        { "a menu", "_menuManager.IsActive" },
        { "crate opening", "_crateOpeningActive" },
        { "infinity rewards opening", "_infinityRewardsOpeningActive" },
        { "welcome back", "_welcomeBackScreenActive" },
        { "a reset", "_ctsProvider.Token.IsCancellationRequested" },
        { "task pop-up", "_taskPopupActive" },
        { "a puzzle level", "_gameModeManager.CurrentGameModeData.Id != EGameMode.Tovarn" },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Each_condition_alone_blocks_with_its_reason_and_its_end_frees_the_queue(string condition, string reason)
    {
        Add("waiting", 0);
        if (condition == "an action executing")
        {
            // Priority -1 puts this action before "waiting" at 0, and its task is never completed,
            // so it stays in progress for the rest of the test.
            Add("first", -1, () => new TaskCompletionSource().Task);
            _queue.Tick();
        }

        // The queue must be free before the condition is set, or the block below would prove
        // nothing. The row with an executing action is exempt because it is blocked already.
        Assert.True(_queue.CanProcess(out _) || condition == "an action executing");
        // Has no effect for "an action executing", which has no case in Set; the tick above has
        // already made that block.
        Set(condition, true);

        Assert.False(_queue.CanProcess(out var why));
        Assert.Equal(reason, why);
        _queue.Tick();
        Assert.DoesNotContain("waiting", _ran);

        // The running action never ends, so there is no release to check for this row.
        if (condition == "an action executing")
            return;
        Set(condition, false);
        _queue.Tick();
        Assert.Equal(["waiting"], _ran);
    }

    [Fact]
    public void Nothing_waiting_is_no_processing_with_an_empty_reason()
    {
        // An empty queue also answers false, so the empty reason is what tells it apart from a
        // blocked one.
        Assert.False(_queue.CanProcess(out var reason));
        Assert.Equal(string.Empty, reason);
    }

    [Fact]
    public void One_action_runs_per_pass_lowest_number_first_and_equal_numbers_in_the_order_added()
    {
        Add("last", int.MaxValue);
        Add("zero a", 0);
        Add("unlock", int.MaxValue - 1);
        Add("zero b", 0);
        Add("zero c", 0);

        _queue.Tick();
        Assert.Equal(["zero a"], _ran);
        // One action runs per tick, so the four left need four more. The zeros come in the order
        // added, then int.MaxValue - 1, then int.MaxValue, though "last" was added first.
        for (var i = 0; i < 4; i++)
            _queue.Tick();

        Assert.Equal(["zero a", "zero b", "zero c", "unlock", "last"], _ran);
        Assert.Equal(0, _queue.ActionsToExecute);
    }

    [Fact]
    public void An_action_added_while_another_executes_waits_and_runs_next_when_its_number_is_lowest()
    {
        var first = new TaskCompletionSource();
        Add("first", 0, () => first.Task);
        Add("later", 5);
        _queue.Tick();

        Add("urgent", 1);
        _queue.Tick();
        Assert.Equal(["first"], _ran);
        // The executing action still counts until it is done: first, later and urgent make 3.
        Assert.Equal(3, _queue.ActionsToExecute);

        // Once the first action is done, urgent (1) goes before later (5), although later was
        // added earlier.
        first.SetResult();
        _queue.Tick();
        _queue.Tick();
        Assert.Equal(["first", "urgent", "later"], _ran);
    }

    [Fact]
    public void A_throwing_action_is_removed_and_does_not_block_the_next()
    {
        // Throws before any task is returned. The exception must not leave Tick, or the test would
        // fail there.
        Add("broken", 0, () => throw new InvalidOperationException("broken"));
        Add("next", 1);

        _queue.Tick();
        _queue.Tick();

        Assert.Equal(["broken", "next"], _ran);
        Assert.Equal(0, _queue.ActionsToExecute);
    }

    /// <summary>
    /// Turns one condition from Blocks on or off, in the way the queue learns of it: a signal, a
    /// property it reads, or the token.
    /// </summary>
    private void Set(string condition, bool on)
    {
        switch (condition)
        {
            case "full-screen overlay":
                _bus.Send(new CFullScreenOverlayActivatedSignal(on));
                break;
            case "loading screen still fading":
                // No signal is sent here; the queue reads this property through ILoadingScreen.
                IsActive = on;
                break;
            case "renovation start-up queue":
                Send(on, new CTovarnStartupQueueStartedSignal(), new CTovarnStartupQueueCompletedSignal());
                break;
            case "cinematic":
                _bus.Send(new CSetActiveCinematicOverlaySignal(on));
                break;
            case "a mode load started":
                Send(on, new CGameModeLoadStartedSignal(new CTovarnGameModeData()), new CLoadingOverlayHideStartSignal());
                break;
            case "a menu":
                _menus.Top = on ? new NamedMenu("Shop") : null;
                break;
            case "crate opening":
                Send(on, new CRunCrateOpeningSignal(() => { }), new CCrateOpeningFinishedSignal(0));
                break;
            case "infinity rewards opening":
                Send(on, new CInfinityRewardsOpeningStartedSignal(), new CInfinityRewardsOpeningFinishedSignal());
                break;
            case "welcome back":
                Send(on, new CWelcomeBackScreenStartedSignal(), new CWelcomeBackScreenFinishedSignal());
                break;
            case "a reset":
                if (on)
                    _cts.Cancel();
                else
                    _cts = new CancellationTokenSource();
                break;
            case "task pop-up":
                _bus.Send(new CTaskPopupStateChangedSignal(on));
                break;
            case "a puzzle level":
                CurrentGameModeData = on ? GameModes.GameModeDataFixture.TripleMatch() : new CTovarnGameModeData();
                break;
        }
    }

    /// <summary>
    /// Generic, so that the bus gets each signal under its own type rather than as a plain
    /// IEventBusSignal.
    /// </summary>
    private void Send<TStart, TEnd>(bool on, TStart start, TEnd end)
        where TStart : class, IEventBusSignal
        where TEnd : class, IEventBusSignal
    {
        if (on)
            _bus.Send(start);
        else
            _bus.Send(end);
    }

    /// <summary>
    /// The cast throws if the current mode's data is of another type.
    /// </summary>
    public T GetGameModeData<T>()
        where T : IGameModeData => (T)CurrentGameModeData;

    void ILoadingScreen.ShowInstant()
    {
    }

    /// <summary>
    /// Showing and hiding complete at once and leave IsActive alone, so a test changes it only
    /// through the property.
    /// </summary>
    ValueTask ILoadingScreen.ShowAsync(CancellationToken cancellationToken) => ValueTask.CompletedTask;

    ValueTask ILoadingScreen.HideAsync(CancellationToken cancellationToken) => ValueTask.CompletedTask;

    private sealed class Recorded(int priority, Func<Task> execute) : IStartupAction
    {
        public int Priority { get; } = priority;

        public Task Execute() => execute();
    }
}
