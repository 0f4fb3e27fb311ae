namespace Selk.Platform.Objects;

/// <summary>Yielded by a routine: resumes at the end of this frame, after drawing.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>One shared instance; it holds no state.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
