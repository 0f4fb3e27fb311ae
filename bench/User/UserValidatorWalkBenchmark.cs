using Application.User;
using BenchmarkDotNet.Attributes;
using Game.Tests.User;
using Selk.Bench.ServerRoad;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Selk.Bench.User;

/// <summary>One consistency walk over the user built from the connect fixture's user record, in a release and a debug build.</summary>
[MemoryDiagnoser]
public class UserValidatorWalkBenchmark
{
    private CUserValidator _validator = null!;

    [Params(false, true)]
    public bool DebugBuild { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var harness = new UserHarness();
        harness.Build();
        var flags = CPlatformFlags.Release with { IsDebug = DebugBuild };
        _validator = new CUserValidator(harness.Provider, harness.Cts, harness.Bus, new BenchRoadServices(), new TestFramePump().Loop.Tasks, flags);

        // The first walk fills the per-class caches.
        _validator.ValidateNow();
    }

    [Benchmark]
    public void Walk() => _validator.ValidateNow();
}
