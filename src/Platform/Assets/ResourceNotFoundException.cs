namespace Selk.Platform.Assets;

/// <summary>Thrown when a required resource is missing or of another kind.</summary>
public sealed class ResourceNotFoundException(string path, string message) : Exception(message)
{
    /// <summary>The path that was asked for.</summary>
    public string Path { get; } = path;
}
