using Selk.Platform.Maths;

namespace Selk.Content.Naming;

/// <summary>The colour words of item names and the colours they stand for.</summary>
public static class ItemColours
{
    private static readonly Dictionary<string, Color32> Named = new(StringComparer.Ordinal)
    {
        ["Blue"] = new(52, 110, 220),
        ["Red"] = new(214, 48, 44),
        ["Yellow"] = new(246, 208, 48),
        ["Green"] = new(64, 172, 70),
        ["Purple"] = new(140, 70, 196),
        ["Orange"] = new(244, 136, 30),
        ["Brown"] = new(130, 82, 44),
        ["Black"] = new(36, 36, 40),
        ["White"] = new(242, 242, 238),
        ["Beige"] = new(222, 200, 160),
        ["Gray"] = new(140, 142, 148),
        ["Grey"] = new(140, 142, 148),
        ["Gold"] = new(226, 178, 40),
        ["Pink"] = new(242, 132, 178),
        ["Chrome"] = new(196, 204, 214),
        ["Bronze"] = new(176, 112, 58),
    };

    private static readonly string[] Multicolour = ["All", "Mixed", "Rainbow"];

    /// <summary>The rainbow the multicolour words spread over the parts.</summary>
    public static readonly IReadOnlyList<Color32> Rainbow =
        [Named["Red"], Named["Orange"], Named["Yellow"], Named["Green"], Named["Blue"], Named["Purple"]];

    /// <summary>True for a colour word, multicolour words included.</summary>
    public static bool IsColourWord(string word) => Named.ContainsKey(word) || IsMulticolour(word);

    /// <summary>True for All, Mixed and Rainbow.</summary>
    public static bool IsMulticolour(string word) => Array.IndexOf(Multicolour, word) >= 0;

    /// <summary>The colour of a plain colour word.</summary>
    public static Color32 Of(string word) => Named[word];

    /// <summary>The part colours of an item: its named colours (a multicolour word gives the rainbow), or two from the hash.</summary>
    public static IReadOnlyList<Color32> For(ItemName name)
    {
        var colours = new List<Color32>();
        foreach (var word in name.ColourWords)
        {
            if (IsMulticolour(word))
            {
                colours.AddRange(Rainbow);
            }
            else
            {
                colours.Add(Named[word]);
            }
        }

        if (colours.Count == 0)
        {
            var hash = StableHash.Of(name.ObjectName);
            colours.Add(Rainbow[(int)(hash % (uint)Rainbow.Count)]);
            colours.Add(Named["Beige"]);
        }

        return colours;
    }
}
