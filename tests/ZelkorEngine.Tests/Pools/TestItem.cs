using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.Pools;

/// <summary>The component that pooled test items carry.</summary>
public sealed class TestItem : Behaviour
{
    public string Kind = "";
}
