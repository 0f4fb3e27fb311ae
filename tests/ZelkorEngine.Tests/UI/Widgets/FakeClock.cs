namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>A clock the test moves by hand.</summary>
internal sealed class FakeClock : ICurrentTimeProvider
{
    public long Now { get; set; } = 1_700_000_000_000;

    public long GetTimestampInMs() => Now;
}
