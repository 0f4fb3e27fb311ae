using System.Text;
using Selk.Content.Naming;
using Selk.Platform.Bundles;
using ServerData.Configs.Episodes;

namespace Selk.Content.Building;

/// <summary>
/// The dialogue text assets of the shared bundle: one per episode and one per live event with dialogues, in
/// semicolon rows under a header line. An identifier row names a dialogue; each line row after it holds tags,
/// speaker, expression, placement, bubble, the line's English text and its localisation key
/// ("StoryDialogueText." + dialogue name + line number), so the language table can take the texts from here.
/// </summary>
public static class DialogueAssets
{
    /// <summary>The header line of every asset.</summary>
    public const string Header = "DialogueId;Tags;Speaker;FacialExpression;DialoguePlacement;BubbleType;DialogueText;DialogueTranslationKey;Comment";

    /// <summary>The prefix of a line's localisation key.</summary>
    public const string KeyPrefix = "StoryDialogueText.";

    private static readonly string[] Openers =
    [
        "Look at this place! There is so much to do.", "I knew you would come. Shall we get started?", "This room has seen better days.",
        "Careful, the floor creaks over there.", "What do you think? Be honest.", "I found something behind the old cupboard!",
        "It already feels like home again.", "We need a few more things before the evening.", "Do you hear that? The wind is back.",
        "Hand me that box, would you?", "I never thought we would finish this part.", "Let us make it shine.",
    ];

    private static readonly string[] Replies =
    [
        "Leave it to me.", "One step at a time.", "That looks wonderful!", "Hmm, I have an idea.", "Let us do it together.",
        "I am not sure about the colour.", "Perfect. What is next?", "You always say that!", "Give me a moment.", "Wow, just wow.",
    ];

    /// <summary>The asset path of an episode's dialogues.</summary>
    public static string EpisodePath(EEpisodeId episode) => $"Dialogues/Episodes/{episode}";

    /// <summary>The asset path of a live event's dialogues, by the event's dialogue group name.</summary>
    public static string LiveEventPath(string group) => $"Dialogues/LiveEvents/{group}";

    /// <summary>The dialogues of each asset: episodes by the id ranges of their dialogues, live events by hundreds from 100001.</summary>
    public static IReadOnlyList<(string Path, IReadOnlyList<EDialogueId> Dialogues)> Groups()
    {
        var all = Enum.GetValues<EDialogueId>().Where(d => d != EDialogueId.None).Order().ToList();
        var groups = new List<(string, IReadOnlyList<EDialogueId>)>();
        for (var e = 1; e <= 4; e++)
        {
            var episode = e;
            groups.Add((EpisodePath((EEpisodeId)episode), all.Where(d => (int)d < 100000 && ((int)d / 100 == episode || (episode == 1 && d == EDialogueId.MainIntro))).ToList()));
        }

        foreach (var live in all.Where(d => (int)d > 100000).GroupBy(d => ((int)d - 100001) / 100))
        {
            var first = live.First().ToString();
            groups.Add((LiveEventPath(first[..^1]), live.ToList()));
        }

        return groups;
    }

    /// <summary>The text of one asset.</summary>
    public static string Text(IReadOnlyList<EDialogueId> dialogues)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var dialogue in dialogues)
        {
            var name = dialogue.ToString();
            var hash = StableHash.Of(name);
            text.Append(name).Append(";;;;;;;;\n");
            var lines = 2 + (int)(hash % 4);
            var first = ContentNames.Characters[(int)(hash >> 4) % 5];
            var second = ContentNames.Characters[(int)((hash >> 8) % 5 + 1) % 5];
            for (var n = 1; n <= lines; n++)
            {
                var speaker = n % 2 == 1 ? first : second;
                var english = n == 1 ? Openers[(hash >> 12) % Openers.Length] : Replies[(hash >> (n * 3)) % Replies.Length];
                var expression = ContentNames.Expressions[(int)((hash >> (n * 2)) % 7)];
                var placement = n % 2 == 1 ? "Left" : "Right";
                var bubble = english.EndsWith('!') ? "Shout" : english.StartsWith("Hmm", StringComparison.Ordinal) ? "Thought" : "Standard";
                text.Append(';').Append(';').Append(speaker).Append(';').Append(expression).Append(';').Append(placement).Append(';').Append(bubble)
                    .Append(';').Append(english).Append(';').Append(KeyPrefix).Append(name).Append(n).Append(";\n");
            }
        }

        return text.ToString();
    }

    /// <summary>Adds every asset to <paramref name="writer"/>.</summary>
    public static void AddTo(BundleWriter writer)
    {
        foreach (var (path, dialogues) in Groups())
        {
            writer.AddText(path, Encoding.UTF8.GetBytes(Text(dialogues)));
        }
    }
}
