namespace Selk.Platform.Objects;

/// <summary>Yielded by a routine: resumes once this many scaled seconds have passed (held while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The scaled seconds to wait.</summary>
    public float Seconds { get; } = seconds;
}
