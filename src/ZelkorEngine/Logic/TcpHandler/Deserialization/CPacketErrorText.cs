using System.Text;
using Newtonsoft.Json;

namespace ZelkorEngine.Tcp;

/// <summary>
/// The text of a packet that could not be read, fit for a log: it names the offending member, cuts long
/// values short and leaves out the value of a member that holds a secret.
/// </summary>
internal static class CPacketErrorText
{
    /// <summary>The longest run of a value from the packet that the text keeps.</summary>
    public const int MaxValueLength = 200;

    private const int MaxReasonLength = 3 * MaxValueLength;

    /// <summary>The text, and whether the failure itself may travel on as the inner exception (it holds nothing cut or secret).</summary>
    public static string Describe(string what, Exception e, out bool keepFailure)
    {
        keepFailure = false;
        var path = PathOf(e);
        var member = MemberOf(path);
        var where = member is null ? "" : $" at member {Cut(member)} ({Cut(path!)})";
        if (CSecretMemberNames.IsSecret(member))
        {
            return $"The {what} could not be read{where}: the value does not fit the member; it holds a secret and is not shown";
        }

        var reason = e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message;
        var cut = CutValues(reason);
        keepFailure = cut.Length == reason.Length && (member is null || member.Length <= MaxValueLength);
        return $"The {what} could not be read{where}: {cut}";
    }

    private static string? PathOf(Exception e) => e switch
    {
        JsonReaderException reader => reader.Path,
        JsonSerializationException serialization => serialization.Path,
        _ => e.InnerException is { } inner ? PathOf(inner) : null,
    };

    // "Hits[0].Auth.UserAuthUid" -> "UserAuthUid"; "Hits[0]['$type']" -> "$type"; "Hits[3]" -> "Hits".
    private static string? MemberOf(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var end = path.Length;
        while (end > 0 && path[end - 1] == ']' && path.LastIndexOf('[', end - 1) is var open and >= 0)
        {
            var inside = path.AsSpan(open + 1, end - open - 2);
            if (inside.Length >= 2 && inside[0] == '\'' && inside[^1] == '\'')
            {
                return inside[1..^1].ToString();
            }

            end = open;
        }

        var start = path.LastIndexOf('.', Math.Max(0, end - 1)) + 1;
        return end > start ? path[start..end] : null;
    }

    // Every run of the packet's text that the message quotes (or any unbroken run) is cut to the bound.
    private static string CutValues(string reason)
    {
        var text = new StringBuilder(Math.Min(reason.Length, MaxReasonLength + 16));
        var run = 0;
        foreach (var c in reason)
        {
            run = c is ' ' or '"' or '\'' ? 0 : run + 1;
            if (run == MaxValueLength + 1)
            {
                text.Append('…');
            }

            if (run <= MaxValueLength)
            {
                text.Append(c);
            }

            if (text.Length >= MaxReasonLength)
            {
                text.Append('…');
                break;
            }
        }

        return text.ToString();
    }

    private static string Cut(string text) => text.Length <= MaxValueLength ? text : text[..MaxValueLength] + "…";
}
