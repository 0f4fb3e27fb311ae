namespace ZelkorEngine.Testing;

/// <summary>A version provider with a fixed version text.</summary>
public sealed class CFixedVersionProvider(string version) : IApplicationVersionProvider
{
    /// <inheritdoc />
    public string GetVersion() => version;
}
