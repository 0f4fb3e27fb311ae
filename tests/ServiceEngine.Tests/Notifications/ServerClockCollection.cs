namespace ServiceEngine.Tests.Notifications;

/// <summary>Tests that move the process-wide server clock offset run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ServerClockCollection
{
    public const string Name = "Server clock offset";
}
