using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// One language's table: key (ordinal) to entry, in the order the entries were read. <see cref="Load"/> reads the
/// language's resource in the line format; the JSON and older line readers fill the same table.
/// </summary>
public sealed partial class CTranslationData
{
    private const string Separator = "\":\"";
    private const string KeyMarker = "<key>";
    private const string NewMarker = "<new>";

    private static readonly Regex FontLine = new("^Font:\"(?<fontName>[^\"]*)\"$", RegexOptions.CultureInvariant);

    private static readonly Regex ThreeFieldLine = new(
        "^\"(?<key>[^\"]+)\":\"(?<comment>[^\"]*)\":\"(?<value>[^\"]+)\"(:\"(?<showModifier>[^\"]*)\")*$",
        RegexOptions.CultureInvariant);

    private static readonly Regex FourFieldLine = new(
        "^\"(?<key>[^\"]+)\":\"(?<comment>[^\"]*)\":\"(?<maxCharactersLength>[^\"]*)\":\"(?<value>[^\"]+)\"(:\"(?<showModifier>[^\"]*)\")*$",
        RegexOptions.CultureInvariant);

    private readonly Dictionary<string, TranslationValue> _data = new(StringComparer.Ordinal);
    private string _currentFont = string.Empty;

    /// <summary>Creates an empty English table.</summary>
    public CTranslationData()
    {
    }

    /// <summary>Creates a table and loads <paramref name="lang"/> into it.</summary>
    public CTranslationData(ELanguageCode lang, bool doEscapeTags) => Load(lang, doEscapeTags);

    /// <summary>The language last loaded; English until a load.</summary>
    public ELanguageCode CurrentLang { get; private set; } = ELanguageCode.En;

    /// <summary>The font named by the older format's font line; empty otherwise.</summary>
    public string CurrentFont => _currentFont;

    /// <summary>The number of entries.</summary>
    public int Count => _data.Count;

    /// <summary>
    /// Reads the resource of <paramref name="lang"/> in the line format. A missing resource leaves the table as it
    /// was; a text that fails to parse is logged and thrown on.
    /// </summary>
    public void Load(ELanguageCode lang, bool doEscapeTags)
    {
        CurrentLang = lang;
        var name = lang.ToString();
        var text = CTranslationFilesLocator.TryGetLanguageText(name);
        if (text is null)
        {
            return;
        }

        try
        {
            Parse(text, doEscapeTags);
        }
        catch (Exception e)
        {
            var log = CEngineLog.Logger;
            log.LogError(string.Format(CultureInfo.InvariantCulture, "Parsing of language {0} failed", name));
            log.LogError(e);
            throw;
        }
    }

    /// <summary>
    /// Reads the line format: fields split at quote-colon-quote, lines of fewer than four pieces skipped, the first
    /// piece the key and the fourth the text; with <paramref name="doEscapeTags"/> a leading "&lt;key&gt;" or
    /// "&lt;new&gt;" marks the entry. Backslash-n becomes a line break. A repeated key throws.
    /// </summary>
    public void Parse(string txt, bool doEscapeTags)
    {
        ArgumentNullException.ThrowIfNull(txt);
        _data.Clear();
        var reader = new CTextAssetReader(txt);
        while (reader.Next(out var line))
        {
            var pieces = line.Split(Separator);
            if (pieces.Length < 4)
            {
                continue;
            }

            var key = pieces[0].Trim('"');
            var text = pieces[3].Trim('"');
            var flags = (TranslationFlags)0;
            if (doEscapeTags)
            {
                if (text.StartsWith(KeyMarker, StringComparison.Ordinal))
                {
                    text = text[KeyMarker.Length..];
                    flags = TranslationFlags.IsKey;
                }
                else if (text.StartsWith(NewMarker, StringComparison.Ordinal))
                {
                    text = text[NewMarker.Length..];
                    flags = TranslationFlags.IsNew;
                }
            }

            Add(key, new TranslationValue(UnescapeLineBreaks(text), flags, CTranslation.ShowModifier.NoModifier));
        }
    }

    /// <summary>Reads one JSON object, a property an entry; strings stand as they are, other values in their JSON text, null as no text.</summary>
    public void ParseJson(string txt, bool doEscapetags)
    {
        ArgumentNullException.ThrowIfNull(txt);
        _data.Clear();
        _ = doEscapetags;
        var root = JToken.Parse(txt) as JObject
            ?? throw new JsonReaderException("The localisation JSON must be one object.");
        foreach (var property in root.Properties())
        {
            var text = property.Value.Type switch
            {
                JTokenType.Null => null,
                JTokenType.String => (string?)property.Value,
                _ => property.Value.ToString(Formatting.None),
            };
            _data[property.Name] = new TranslationValue(text, 0, CTranslation.ShowModifier.NoModifier);
        }
    }

    /// <summary>
    /// Reads the older line format: a first font line, then three- or four-field entries with optional trailing
    /// show-modifier fields; "&lt;new&gt;" anywhere marks the entry new and stays, a leading "&lt;key&gt;" marks it a key.
    /// </summary>
    public void ParseOld(string txt)
    {
        ArgumentNullException.ThrowIfNull(txt);
        _data.Clear();
        var fontFound = false;
        var reader = new CTextAssetReader(txt);
        while (reader.Next(out var line))
        {
            if (!fontFound)
            {
                var font = FontLine.Match(line);
                if (font.Success)
                {
                    _currentFont = font.Groups["fontName"].Value;
                    fontFound = true;
                    continue;
                }
            }

            var match = FourFieldLine.Match(line);
            if (!match.Success)
            {
                match = ThreeFieldLine.Match(line);
                if (!match.Success)
                {
                    continue;
                }
            }

            var value = UnescapeLineBreaks(match.Groups["value"].Value);
            var flags = (TranslationFlags)0;
            if (value.Contains(NewMarker, StringComparison.Ordinal))
            {
                flags |= TranslationFlags.IsNew;
            }

            if (value.StartsWith(KeyMarker, StringComparison.Ordinal))
            {
                flags |= TranslationFlags.IsKey;
                value = value[KeyMarker.Length..];
            }

            var modifiers = match.Groups["showModifier"].Captures;
            var modifier = modifiers.Count == 0 ? CTranslation.ShowModifier.NoModifier : ReadShowModifier(modifiers[^1].Value);
            Add(match.Groups["key"].Value, new TranslationValue(value, flags, modifier));
        }
    }

    /// <summary>True when the table holds the key; never for a null or empty key.</summary>
    public bool KeyExists(string? key) => !string.IsNullOrEmpty(key) && _data.ContainsKey(key);

    /// <summary>
    /// The text of a key: null when the key is null, empty, missing or marked new; an entry marked as a key is
    /// looked up in turn, and a chain that comes back to a key already visited gives null.
    /// </summary>
    public string? GetText(string? key)
    {
        // A chain longer than the table must have visited some key twice.
        for (var step = 0; step <= _data.Count; step++)
        {
            if (string.IsNullOrEmpty(key) || !_data.TryGetValue(key, out var entry) || (entry.Flag & TranslationFlags.IsNew) != 0)
            {
                return null;
            }

            if ((entry.Flag & TranslationFlags.IsKey) == 0)
            {
                return entry.Text;
            }

            key = entry.Text;
        }

        return null;
    }

    /// <summary>True when the key exists and its entry carries every bit of <paramref name="flag"/>.</summary>
    public bool HasFlag(string? key, TranslationFlags flag) =>
        !string.IsNullOrEmpty(key) && _data.TryGetValue(key, out var entry) && (entry.Flag & flag) == flag;

    /// <summary>Copies the entry's display hint into <paramref name="modifier"/> (none when the key is missing); true when the key exists.</summary>
    public bool GetTextShowModififer(string? key, out CTranslation.ShowModifier modifier)
    {
        modifier = CTranslation.ShowModifier.NoModifier;
        if (string.IsNullOrEmpty(key) || !_data.TryGetValue(key, out var entry))
        {
            return false;
        }

        modifier = entry.ShowModifier;
        return true;
    }

    /// <summary>The stored text of every entry in the table's order, markers removed, referenced keys as they stand.</summary>
    public string?[] GetAllValues()
    {
        var values = new string?[_data.Count];
        var i = 0;
        foreach (var entry in _data.Values)
        {
            values[i++] = entry.Text;
        }

        return values;
    }

    /// <summary>Empties the table.</summary>
    public void Clear() => _data.Clear();

    private static string UnescapeLineBreaks(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    private static CTranslation.ShowModifier ReadShowModifier(string field)
    {
        var pieces = field.Split(';');
        var modifier = TextShowModifier.none;
        var value = 0;
        if (int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var kind))
        {
            modifier = (TextShowModifier)kind;
        }

        if (pieces.Length == 2 && int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            value = amount;
        }

        return modifier == TextShowModifier.none && value == 0 ? CTranslation.ShowModifier.NoModifier : new CTranslation.ShowModifier(modifier, value);
    }

    private void Add(string key, TranslationValue value)
    {
        if (!_data.TryAdd(key, value))
        {
            throw new FormatException(string.Format(CultureInfo.InvariantCulture, "The key \"{0}\" appears twice in the localisation table.", key));
        }
    }
}
