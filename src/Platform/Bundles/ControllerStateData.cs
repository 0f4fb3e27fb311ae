namespace Selk.Platform.Bundles;

/// <summary>A state of an animator controller as a bundle stores it: its clip is the path of a clip asset of the same bundle.</summary>
public sealed record ControllerStateData(string Name)
{
    /// <summary>The path of the state's clip asset, or null for a state without one.</summary>
    public string? Clip { get; init; }

    /// <summary>Playback speed.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>Whether the clip loops in this state.</summary>
    public bool Loop { get; init; }
}
