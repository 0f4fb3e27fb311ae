namespace Selk.LocalServer.Tests.Support;

/// <summary>Tests with a bound in real time run apart from the others of this project, never beside them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "alone";
}
