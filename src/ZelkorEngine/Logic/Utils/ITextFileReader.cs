namespace ZelkorEngine;

// Local stand-in for the engine's packaged-text reader; replaced by the shared interface when it lands.
internal interface ITextFileReader
{
    string GetFileContent(string relativeFilePath);
}
