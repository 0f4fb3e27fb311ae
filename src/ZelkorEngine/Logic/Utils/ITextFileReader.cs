namespace ZelkorEngine;

/// <summary>Reads packaged text files.</summary>
public interface ITextFileReader
{
    /// <summary>The text of the file at a relative path.</summary>
    string GetFileContent(string relativeFilePath);
}
