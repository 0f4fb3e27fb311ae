namespace ZelkorEngine.Tests.Support;

/// <summary>Serves texts by the file name without folders or extension, as packaged resources are found.</summary>
internal sealed class FakeTextFileReader : ITextFileReader
{
    private readonly Dictionary<string, string> _texts;

    public FakeTextFileReader(Dictionary<string, string> texts) => _texts = texts;

    /// <summary>A reader over the resources packaged with the engine logic.</summary>
    public static FakeTextFileReader Packaged()
    {
        var assembly = typeof(CPricesParser).Assembly;
        var texts = new Dictionary<string, string>();
        foreach (var name in assembly.GetManifestResourceNames())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            texts[name] = reader.ReadToEnd();
        }

        return new FakeTextFileReader(texts);
    }

    public string GetFileContent(string relativeFilePath) =>
        _texts.TryGetValue(Path.GetFileNameWithoutExtension(relativeFilePath), out var text)
            ? text
            : throw new FileNotFoundException($"No text resource for {relativeFilePath}");
}
