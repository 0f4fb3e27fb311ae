namespace Selk.Platform.Bundles;

/// <summary>A template as stored: the id of the builder compiled into the client and the arguments it is given.</summary>
public sealed record TemplateDefinition(string Builder)
{
    /// <summary>Text arguments by name.</summary>
    public IReadOnlyDictionary<string, string> Strings { get; init; } = new Dictionary<string, string>();

    /// <summary>Number arguments by name.</summary>
    public IReadOnlyDictionary<string, double> Numbers { get; init; } = new Dictionary<string, double>();

    /// <summary>References by name: the path of another asset in the same bundle.</summary>
    public IReadOnlyDictionary<string, string> References { get; init; } = new Dictionary<string, string>();
}
