/*
 * Times repeated calls of Tick on one CDailyRefresh, which Setup builds and initializes anew for
 * each value of Held.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.User;
using BenchmarkDotNet.Attributes;
using Infrastructure.DailyRefresh;
using Infrastructure.TcpClient;
using Selk.Bench.ServerRoad;
using Selk.Platform.Testing;
using ServiceEngine.Ads;
using ZelkorEngine;

namespace Selk.Bench.User;

/// <summary>The daily refresh's per-frame check in the renovation mode before the day change, free and held; it must not allocate.</summary>
[MemoryDiagnoser]
public class DailyRefreshTickBenchmark
{
    private CDailyRefresh _refresh = null!;

    [Params(false, true)]
    public bool Held { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var pump = new TestFramePump();
        pump.Step(1, 5.0);
        var bus = new CRootEventBus();
        var time = new CServerTime();
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        // The second time lies a full day after the first, so the run ends long before it and Tick
        // stays on its waiting path.
        time.Init(now, now + CTimeConst.Day.InMilliseconds);
        var services = new BenchRoadServices();
        var modes = new CGameModeManager(new CUserProvider(), bus, time) { CurrentGameModeData = new CTovarnGameModeData() };
        _refresh = new CDailyRefresh(services, modes, services, time, new CNullAdsManager(), bus, pump.Loop.Time);
        _refresh.Initialize();
        if (Held)
        {
            // Goes over the same bus that _refresh was built with, after Initialize; nothing here
            // releases the lock object, so the hold lasts for the whole run.
            bus.Send(new CPauseDailyRefreshSignal(new CLockObject("bench")));
        }
    }

    [Benchmark]
    public void Tick() => _refresh.Tick();
}
