namespace Selk.Platform.Objects;

/// <summary>Yielded by a routine: resumes once this many unscaled seconds have passed.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>The unscaled seconds to wait.</summary>
    public float Seconds { get; } = seconds;
}
