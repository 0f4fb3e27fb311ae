using Application.ServerHitter;
using Application.Signals;
using Infrastructure.TcpClient;
using Selk.Platform.Testing;
using Selk.Platform.Timing;
using ServerData.Hits;
using ServerData;
using ZelkorEngine;

namespace Selk.Game.Tests.ServerRoad;

/// <summary>
/// The whole server road over a fake transport and a manual clock, ticked by a test frame pump. Background work
/// runs in place, so a send with a ready answer completes inside the call that started it.
/// </summary>
internal sealed class ServerRoad
{
    public ServerRoad(bool runInPlace = true)
    {
        MainQueue = new CMainThreadActionsQueue(Logger);
        ErrorHandler = new CServerErrorHandler(Services, Services, Services, Services, Bus);
        Client = new CServerClient(ErrorHandler, Services, Transport, Bus, Logger);
        Dispatcher = new CHitsDispatcher(
            Services, MainQueue, Services, Client, Services, Services, Services, Bus, Logger, Services, Clock);
        if (runInPlace)
        {
            Dispatcher.RunInBackground = static work => work();
        }

        Dispatcher.Reset();
        ServerTime = new CServerTime(Clock);
        Builder = new CHitBuilder(Services, Dispatcher, ServerTime, Services, Pump.Loop.Tasks);

        Pump.Loop.Register(FramePhase.Update, ServerTime.Tick);
        Pump.Loop.Register(FramePhase.Update, MainQueue.Run, 1);
        Pump.Loop.Register(FramePhase.Update, Client.Tick, 2);
        Pump.Loop.Register(FramePhase.Update, Dispatcher.Tick, 3);
        Bus.Subscribe<COpenDialogSignal>(Dialogs.Add);
        Bus.Subscribe<CServerHitsProcessedSignal>(Processed.Add);
        Bus.Subscribe<CAllServerHitsProcessedSignal>(_ => AllProcessed++);
        Bus.Subscribe<CHitDispatchedSignal>(_ => Dispatched++);
    }

    public TestFramePump Pump { get; } = new();

    public ManualClock Clock { get; } = new();

    public FakeTransport Transport { get; } = new();

    public FakeServices Services { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public CRootEventBus Bus { get; } = new();

    public CMainThreadActionsQueue MainQueue { get; }

    public CServerErrorHandler ErrorHandler { get; }

    public CServerClient Client { get; }

    public CHitsDispatcher Dispatcher { get; }

    public CServerTime ServerTime { get; }

    public CHitBuilder Builder { get; }

    public List<COpenDialogSignal> Dialogs { get; } = [];

    public List<CServerHitsProcessedSignal> Processed { get; } = [];

    public int AllProcessed { get; private set; }

    public int Dispatched { get; private set; }

    /// <summary>
    /// Starts game code as the main thread does, under the loop's context, so whatever it awaits resumes in a
    /// later frame of this pump rather than on a pool thread.
    /// </summary>
    public T OnMainThread<T>(Func<T> start)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        try
        {
            return start();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>Queues a record built by hand, with callbacks that write into <paramref name="log"/>.</summary>
    public CHitRecord Enqueue(
        CRequestHit hit, List<string>? log = null, bool immediately = false, bool single = false, bool suppress = false)
    {
        var name = hit switch { TestTokenRequest t => t.Label, TestPlainRequest p => p.Label, _ => hit.GetType().Name };
        var record = new CHitRecord(
            suppress,
            response => log?.Add($"ok {name} {response.GetType().Name}"),
            immediately,
            single,
            hit,
            code => log?.Add($"fail {name} {code}"));
        Dispatcher.Enqueue(record);
        return record;
    }

    /// <summary>Lets 10 s pass and runs one pass of the send loop.</summary>
    public void RunSendLoopAfterRhythm()
    {
        Clock.Advance(TimeSpan.FromSeconds(CHitsDispatcher.DurationBetweenHitsInSecs));
        RunSendLoopPass();
    }

    /// <summary>One pass of the send loop; with work run in place and ready answers it is over when it returns.</summary>
    public void RunSendLoopPass() => Assert.True(Dispatcher.ThreadedUpdate().IsCompleted, "the pass waited for a held answer");

    /// <summary>The labels of each packet sent, one string per packet, the refresh-token request as "refresh".</summary>
    public string[] SentGroups() =>
        Transport.Sent.Select(packet => string.Join(",", packet.Hits.Select(hit => hit switch
        {
            TestTokenRequest t => t.Label,
            TestPlainRequest p => p.Label,
            CRefreshTokenRequest => "refresh",
            _ => hit.GetType().Name,
        }))).ToArray();

    public void Frame(int frames = 1) => Pump.Step(frames);
}
