/*
 * Measures the client's own cost of queueing, sending and answering hits, with no network and no
 * waiting. BenchRoadServices is passed as the transport too and answers each packet at once, and
 * background work runs inline, so everything stays on the calling thread. Setup builds two
 * reusable record sets that differ only in the flag for sending hits singly, and both benchmarks
 * run them through Dispatch.
 */
using BenchmarkDotNet.Attributes;
using Infrastructure.TcpClient;
using ServerData.Hits;
using ServerData;
using ServiceEngine.Analytics;
using ServiceEngine.Auth;
using ServiceEngine.Crashlytics;
using ServiceEngine.InAppUpdate;
using ZelkorEngine;

namespace Selk.Bench.ServerRoad;

/// <summary>1,000 hits queued, dispatched through an answering transport and their callbacks run: in one group, and one group each.</summary>
[MemoryDiagnoser]
public class HitDispatchBenchmark
{
    private const int Hits = 1_000;

    private CHitsDispatcher _dispatcher = null!;
    private CServerClient _client = null!;
    private CMainThreadActionsQueue _mainQueue = null!;
    private CHitRecord[] _grouped = null!;
    private CHitRecord[] _single = null!;
    private int _answered;

    [GlobalSetup]
    public void Setup()
    {
        var services = new BenchRoadServices();
        var bus = new CRootEventBus();
        _mainQueue = new CMainThreadActionsQueue(services);
        var errorHandler = new CServerErrorHandler(services, new CNullInAppUpdate(), services, services, bus);
        _client = new CServerClient(errorHandler, services, services, bus, services);
        _dispatcher = new CHitsDispatcher(
            services, _mainQueue, services, _client, services, new CNullCrashlytics(), new CNullAnalytics(), bus, services, services)
        {
            RunInBackground = static work => work(),
        };
        _dispatcher.Reset();
        _grouped = Records(single: false);
        _single = Records(single: true);
    }

    [Benchmark]
    public int OneGroupOfAThousand() => Dispatch(_grouped);

    [Benchmark]
    public int AThousandSingleHits() => Dispatch(_single);

    private int Dispatch(CHitRecord[] records)
    {
        // The callbacks add to this shared field, so without the reset a second run would return
        // the sum of both.
        _answered = 0;
        // Stops one short: 999 records are queued here and the thousandth is sent separately
        // below.
        for (var i = 0; i < records.Length - 1; i++)
        {
            _dispatcher.Enqueue(records[i]);
        }

        // The last one goes at once and takes the queue with it; after each answer the next group follows.
        _dispatcher.Enqueue(new CHitRecord(false, records[^1].OnSuccess, true, records[^1].SendAsSingleHit, records[^1].Hit, null));
        // A single pass with no wait loop, which relies on the answers being complete already and
        // on RunInBackground working inline.
        _client.Tick();
        _mainQueue.Run();
        _dispatcher.Tick();
        return _answered;
    }

    private CHitRecord[] Records(bool single)
    {
        var records = new CHitRecord[Hits];
        for (var i = 0; i < records.Length; i++)
        {
            // The callback touches only the counter and no per-run state, so the same records can
            // be queued again in each run.
            records[i] = new CHitRecord(false, _ => _answered++, false, single, new CRefreshTokenRequest("auth", "token"), null);
        }

        return records;
    }
}
