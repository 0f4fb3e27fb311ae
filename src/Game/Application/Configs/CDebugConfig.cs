namespace Application.Configs;

/// <summary>Debug switches of the build.</summary>
public sealed class CDebugConfig
{
    /// <summary>Whether server messages and similar pop-ups are announced.</summary>
    public bool ShowPopUps { get; set; }
}
