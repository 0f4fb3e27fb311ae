namespace ZelkorEngine;

/// <summary>Reads a packaged text resource named after the path's file name without folders and extension.</summary>
public sealed class CTextResourceReader : ITextFileReader
{
    private readonly Func<string, string?> _loadTextResource;

    /// <summary>Creates a reader over the platform's text-resource lookup, which answers null for a missing name.</summary>
    public CTextResourceReader(Func<string, string?> loadTextResource)
    {
        ArgumentNullException.ThrowIfNull(loadTextResource);
        _loadTextResource = loadTextResource;
    }

    /// <inheritdoc />
    public string GetFileContent(string relativeFilePath)
    {
        ArgumentNullException.ThrowIfNull(relativeFilePath);
        var name = Path.GetFileNameWithoutExtension(relativeFilePath.Replace('\\', '/').Split('/')[^1]);
        return _loadTextResource(name)
            ?? throw new CZelkorException($"No text resource named '{name}' (from '{relativeFilePath}'); add it to the packaged resources.");
    }
}
