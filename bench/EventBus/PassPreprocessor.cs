using ZelkorEngine;

namespace Selk.Bench.EventBus;

/// <summary>A preprocessor that lets every bench signal through.</summary>
public sealed class PassPreprocessor : ISignalPreprocessor<BenchSignal>
{
    /// <summary>Always true.</summary>
    public bool IsSignalValid(BenchSignal signal) => true;
}
