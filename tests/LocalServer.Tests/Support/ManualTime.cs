/*
 * Stands in for the system clock wherever a TimeProvider is accepted, with time standing still
 * until Now is set or Advance is called.
 */
namespace Selk.LocalServer.Tests.Support;

/// <summary>A clock the test moves by hand.</summary>
internal sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public long NowInMs => Now.ToUnixTimeMilliseconds();

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// A negative span moves the clock back; nothing here prevents it.
    /// </summary>
    public void Advance(TimeSpan by) => Now += by;
}
