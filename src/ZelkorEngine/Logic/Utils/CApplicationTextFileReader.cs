namespace ZelkorEngine;

/// <summary>Reads the text of a file at a path joined to the application's base directory.</summary>
public sealed class CApplicationTextFileReader : ITextFileReader
{
    /// <inheritdoc />
    public string GetFileContent(string relativeFilePath)
    {
        ArgumentNullException.ThrowIfNull(relativeFilePath);
        return File.ReadAllText(Path.Join(AppContext.BaseDirectory, relativeFilePath));
    }
}
