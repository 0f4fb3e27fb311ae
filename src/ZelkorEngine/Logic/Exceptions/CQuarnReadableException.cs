using System.Text;

namespace ZelkorEngine;

/// <summary>Wraps a caught exception so that the editor console shows its stack trace as links into the sources.</summary>
public class CQuarnReadableException : CZelkorException
{
    /// <summary>One linked trace line: the line's start, path, line number, path, line number.</summary>
    public const string Format = "{0} in <a href=\"{1}\" line=\"{2}\">{3}:{4}</a>";

    private const string SourcesRoot = "Assets\\";

    /// <summary>Wraps an exception, taking its message.</summary>
    public CQuarnReadableException(Exception exception)
        : base(exception?.Message ?? throw new ArgumentNullException(nameof(exception)), exception)
    {
    }

    /// <summary>The message, then the inner exception's text with every source line turned into a link.</summary>
    public string GetQuarnFormatStacktrace()
    {
        var text = new StringBuilder(Message).Append('\n');
        if (InnerException is null)
        {
            return text.ToString();
        }

        foreach (var line in InnerException.ToString().Split('\n'))
        {
            text.Append(LinkLine(line)).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>The readable trace in the editor; elsewhere the inner exception's text, or this exception's own.</summary>
    public override string ToString()
    {
        if (CPlatform.IsEditor)
        {
            return GetQuarnFormatStacktrace();
        }

        return InnerException?.ToString() ?? base.ToString();
    }

    private static string LinkLine(string line)
    {
        var root = line.IndexOf(SourcesRoot, StringComparison.Ordinal);
        if (root < 0)
        {
            return line;
        }

        var pieces = line[root..].Split(':');
        if (pieces.Length < 2)
        {
            // No line number to link to: keep the line as it is.
            return line;
        }

        var inAt = line.IndexOf(" in ", StringComparison.Ordinal);
        var head = inAt < 0 ? line : line[..inAt];
        return string.Format(Format, head, pieces[0], pieces[1], pieces[0], pieces[1]);
    }
}
