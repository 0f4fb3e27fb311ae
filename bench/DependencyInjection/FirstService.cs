namespace Selk.Bench.DependencyInjection;

/// <summary>A service the benchmark components receive.</summary>
public sealed class FirstService
{
}
