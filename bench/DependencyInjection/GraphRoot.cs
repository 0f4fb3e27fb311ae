namespace Selk.Bench.DependencyInjection;

/// <summary>The first node of the benchmark graph; every other node also depends on it.</summary>
public sealed class GraphRoot
{
}
