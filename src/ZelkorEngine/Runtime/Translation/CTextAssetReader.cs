namespace ZelkorEngine;

/// <summary>Reads a text line by line; a line ends at a line feed, a carriage return or both.</summary>
public sealed class CTextAssetReader
{
    private readonly StringReader _reader;

    /// <summary>Creates a reader over <paramref name="text"/>.</summary>
    public CTextAssetReader(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        _reader = new StringReader(text);
    }

    /// <summary>The next line; false at the end of the text.</summary>
    public bool Next(out string line)
    {
        var read = _reader.ReadLine();
        line = read ?? string.Empty;
        return read is not null;
    }
}
