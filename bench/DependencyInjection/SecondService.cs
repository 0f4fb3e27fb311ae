namespace Selk.Bench.DependencyInjection;

/// <summary>Another service the benchmark components receive.</summary>
public sealed class SecondService
{
}
