using System.Text.RegularExpressions;

namespace Selk.Content.Naming;

/// <summary>
/// Reads an item id's name: splits it into words, strips trailing colour and pattern words, finds the head noun
/// (the last word, or the word before "Of") and looks its archetype up in the keyword table.
/// </summary>
public static partial class ItemNameParser
{
    private static readonly Dictionary<string, EItemPattern> Patterns = Enum.GetValues<EItemPattern>()
        .Where(pattern => pattern != EItemPattern.None)
        .ToDictionary(pattern => pattern.ToString(), StringComparer.Ordinal);

    /// <summary>The words of a PascalCase name; a run of capitals before a capitalised word is one word ("TVRemote" is "TV", "Remote").</summary>
    public static IReadOnlyList<string> Words(string name) => [.. WordPattern().Matches(name).Select(match => match.Value)];

    /// <summary>Parses <paramref name="name"/>.</summary>
    public static ItemName Parse(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var words = Words(name).ToList();
        if (!char.IsAsciiLetterUpper(name[0]) && !char.IsAsciiDigit(name[0]) || string.Concat(words) != name)
        {
            throw new ArgumentException($"'{name}' is not a PascalCase item name", nameof(name));
        }

        var colours = new List<string>();
        var pattern = EItemPattern.None;
        while (words.Count > 1)
        {
            var last = words[^1];
            if (pattern == EItemPattern.None && Patterns.TryGetValue(last, out var found))
            {
                pattern = found;
            }
            else if (ItemColours.IsColourWord(last))
            {
                colours.Insert(0, last);
            }
            else
            {
                break;
            }

            words.RemoveAt(words.Count - 1);
        }

        var of = words.IndexOf("Of");
        var head = of > 0 ? words[of - 1] : words[^1];
        var archetype = ArchetypeKeywords.TryGet(head, out var known) ? known : EItemArchetype.Compound;
        return new ItemName(name, string.Concat(words), head, archetype, colours, pattern);
    }

    [GeneratedRegex("[A-Z]+(?=[A-Z][a-z])|[A-Z]?[a-z]+|[A-Z]+|[0-9]+")]
    private static partial Regex WordPattern();
}
