namespace ZelkorEngine.Tests.Time;

/// <summary>A clock that stands still at a chosen UTC instant.</summary>
internal sealed class FixedTimeProvider(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
