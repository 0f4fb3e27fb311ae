namespace Selk.Platform.Text;

/// <summary>Helpers for text from players and the server, which must show as written and never as tags.</summary>
public static class RichText
{
    /// <summary>The no-parse run markers: inside them tags are plain text.</summary>
    public const string LiteralStart = "<noparse>";

    /// <summary>Ends a no-parse run.</summary>
    public const string LiteralEnd = "</noparse>";

    /// <summary>
    /// Wraps <paramref name="text"/> in a no-parse run so any tags in it show as typed. An end marker inside the
    /// text gets a zero-width space after its '&lt;', so it cannot close the run early and still reads the same.
    /// </summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        var safe = text.Contains(LiteralEnd, StringComparison.OrdinalIgnoreCase)
            ? text.Replace(LiteralEnd, "<\u200B/noparse>", StringComparison.OrdinalIgnoreCase)
            : text;
        return string.Concat(LiteralStart, safe, LiteralEnd);
    }
}
