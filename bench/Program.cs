using BenchmarkDotNet.Running;

namespace Selk.Bench;

/// <summary>Runs the benchmarks named on the command line (all of them with --filter *).</summary>
public static class Program
{
    /// <summary>Hands the arguments to the benchmark switcher.</summary>
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
