namespace ZelkorEngine;

/// <summary>Refuses names equal to a word of the packaged list, or containing a built-in swear word anywhere.</summary>
/// <remarks>Both the list and the checked text are lower-cased with invariant rules, so a device's culture
/// (a Turkish dotless i, say) cannot let a listed word through.</remarks>
public sealed class CBadWordsFilter
{
    private const string BadWordsPath = "ZelkorEngine/BadWordsFilter/Resources/bad_words.txt";

    private static readonly string[] BruteForceCheckWords =
        ["fuck", "shit", "bitch", "cunt", "dick", "piss", "bastard", "wanker", "twat"];

    private readonly ITextFileReader _textFileReader;
    private readonly HashSet<string> _badWords = new(StringComparer.Ordinal);

    /// <summary>Loads the word list through the reader; a missing or unreadable list fails here.</summary>
    internal CBadWordsFilter(ITextFileReader textFileReader)
    {
        _textFileReader = textFileReader;
        LoadBadWordsDb();
    }

    /// <summary>Whether the text is acceptable: not a listed word in any letter case and free of the built-in words.</summary>
    public bool IsWorldWalid(string text)
    {
        var lower = (text ?? string.Empty).ToLowerInvariant();
        return !_badWords.Contains(lower) && BruteForceCheckPassed(lower);
    }

    /// <summary>False when the text contains any built-in swear word (ordinal, as given).</summary>
    public bool BruteForceCheckPassed(string text)
    {
        for (var i = 0; i < BruteForceCheckWords.Length; i++)
        {
            if (text.Contains(BruteForceCheckWords[i], StringComparison.Ordinal))
                return false;
        }

        return true;
    }

    private void LoadBadWordsDb()
    {
        var content = _textFileReader.GetFileContent(BadWordsPath)
                      ?? throw new InvalidOperationException($"The bad-words list {BadWordsPath} could not be read; check that the resource is packaged.");
        using var reader = new StringReader(content);
        while (reader.ReadLine() is { } line)
            _badWords.Add(line.ToLowerInvariant());
    }
}
