using System.Globalization;
using System.Text.RegularExpressions;
using Selk.Platform.Assets;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// Compares language files with the base file column by column: four quoted columns a line, no typographic
/// characters in the text, and as many key markers, colour tags and placeholders as the base line of the same key.
/// Every finding goes to the error log as "FILE: message".
/// </summary>
public sealed class CTranslationValidationCheckerCsv : IValidationChecker
{
    private const string ColumnSeparator = ":";
    private const char MandatoryStartEndCharacter = '"';

    private static readonly char[] TypographicCharacters = ['\u2013', '\u2026', '\u201D', '\u00B4', '\u201E', '\u201C', '\u2019'];

    private readonly List<SColumnConstraints> _rules = [];
    private readonly List<SLocalizationLine> _parsedBaseLanguage = [];
    private readonly Dictionary<string, SLocalizationLine> _baseByKey = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Regex> _patterns = new(StringComparer.Ordinal);
    private readonly ILogger _logger;
    private string _processingLanguage = string.Empty;

    /// <summary>Builds the rules, checks the base file's columns (a bad line throws) and reads its keywords.</summary>
    public CTranslationValidationCheckerCsv(TextAsset baseFile, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(baseFile);
        ArgumentNullException.ThrowIfNull(logger);
        _logger = logger;
        CreateRules();
        Validate(baseFile, true);
        ReadBaseLanguage(baseFile);
    }

    /// <summary>The base lines read, in file order.</summary>
    public IReadOnlyList<SLocalizationLine> ParsedBaseLanguage => _parsedBaseLanguage;

    /// <summary>
    /// Splits a line at every colon, then rejoins from the end every piece that is shorter than two characters or
    /// not enclosed in double quotes to the piece before it, so texts holding colons stay one column.
    /// </summary>
    public static List<string> SplitColumns(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var pieces = line.Split(ColumnSeparator).ToList();
        for (var i = pieces.Count - 2; i >= 0; i--)
        {
            var next = pieces[i + 1];
            if (next.Length < 2 || next[0] != MandatoryStartEndCharacter || next[^1] != MandatoryStartEndCharacter)
            {
                pieces[i] = pieces[i] + ColumnSeparator + next;
                pieces.RemoveAt(i + 1);
            }
        }

        return pieces;
    }

    /// <inheritdoc />
    public void Validate(TextAsset file, bool doOnlyBasicCheck)
    {
        ArgumentNullException.ThrowIfNull(file);
        _processingLanguage = file.Name;
        _logger.LogInfo("VALIDATING: " + _processingLanguage.ToUpperInvariant());
        var reader = new CTextAssetReader(file.Text);
        reader.Next(out _);
        while (reader.Next(out var line))
        {
            var columns = SplitColumns(line);
            if (CheckColumns(line, columns))
            {
                if (!doOnlyBasicCheck)
                {
                    CheckLine(line, columns);
                }
            }
            else if (doOnlyBasicCheck)
            {
                throw new FormatException(string.Format(
                    CultureInfo.InvariantCulture, "The base language file {0} has a badly formatted line: {1}", _processingLanguage, line));
            }
        }

        _logger.LogInfo("END OF VALIDATION: " + _processingLanguage.ToUpperInvariant());
    }

    private void CreateRules()
    {
        SKeyWord[] none = [];
        char[] noCharacters = [];
        _rules.Add(new SColumnConstraints(this, EColumnType.IdColumn, MandatoryStartEndCharacter, none, noCharacters));
        _rules.Add(new SColumnConstraints(this, EColumnType.UsefulInformation, MandatoryStartEndCharacter, none, noCharacters));
        _rules.Add(new SColumnConstraints(this, EColumnType.MaxCharacters, MandatoryStartEndCharacter, none, noCharacters));
        _rules.Add(new SColumnConstraints(this, EColumnType.ActualText, MandatoryStartEndCharacter,
        [
            new SKeyWord(EKeyWordType.IsKey, "<key>", true),
            new SKeyWord(EKeyWordType.Color, "<color=#([A-Fa-f0-9]{6})>.*?<\\/color>", false),
            new SKeyWord(EKeyWordType.LocalizationParameter, "{[0-9]}{1}", false),
        ], TypographicCharacters));
    }

    private void ReadBaseLanguage(TextAsset baseFile)
    {
        var name = baseFile.Name.ToUpperInvariant();
        _logger.LogInfo("Parsing base language: " + name);
        var reader = new CTextAssetReader(baseFile.Text);
        reader.Next(out _);
        while (reader.Next(out var line))
        {
            var columns = SplitColumns(line);
            var notes = new Dictionary<EColumnType, SLineData[]>();
            for (var c = 0; c < columns.Count && c < _rules.Count; c++)
            {
                var rule = _rules[c];
                var found = new List<SLineData>();
                foreach (var keyword in rule.AllowedKeyWords)
                {
                    var count = Count(keyword, columns[c]);
                    if (count > 0)
                    {
                        found.Add(new SLineData(keyword.Type, count, count));
                    }
                }

                notes[rule.Type] = [.. found];
            }

            var entry = new SLocalizationLine(columns[0], notes);
            _parsedBaseLanguage.Add(entry);
            _baseByKey.TryAdd(entry.LocalizationKey, entry);
        }

        _logger.LogInfo("Parsing finished: " + name);
    }

    private bool CheckColumns(string line, List<string> columns)
    {
        if (columns.Count != _rules.Count || line.Length < 2 || line[0] != MandatoryStartEndCharacter || line[^1] != MandatoryStartEndCharacter)
        {
            Report("Line with ID __" + columns[0] + "__ has wrong amount of columns! Most likely the line is badly formatted.");
            return false;
        }

        return true;
    }

    private void CheckLine(string line, List<string> columns)
    {
        for (var c = 0; c < columns.Count; c++)
        {
            var column = columns[c];
            var rule = _rules[c];
            if (IsEmpty(column))
            {
                if (rule.Type == EColumnType.ActualText)
                {
                    Report("Line: __" + line + "__ has empty localization!");
                }

                continue;
            }

            var hasReference = _baseByKey.TryGetValue(columns[0], out var reference);
            if (!hasReference)
            {
                _logger.LogError("Base language reference not found for localization key: __" + columns[0] + "__");
            }

            var key = hasReference ? reference.LocalizationKey : columns[0];
            if (rule.ForbiddenCharacters.Length > 0 && column.IndexOfAny(rule.ForbiddenCharacters) >= 0)
            {
                Report("Line with ID __" + key + "__ in column: __" + column + "__ has one or more forbidden characters of ["
                    + string.Join(",", rule.ForbiddenCharacters) + "]");
                continue;
            }

            if (column.Length < 2 || column[0] != rule.MandatoryStartEndCharacter || column[^1] != rule.MandatoryStartEndCharacter)
            {
                Report(string.Format(CultureInfo.InvariantCulture,
                    "Line with ID __{0}__ in column: __{1}__ is missing mandatory start or end character __{2}__", key, column, rule.MandatoryStartEndCharacter));
                continue;
            }

            if (rule.AllowedKeyWords.Length > 0 && hasReference)
            {
                CheckKeywords(key, column, rule, reference);
            }
        }
    }

    private void CheckKeywords(string key, string column, SColumnConstraints rule, SLocalizationLine reference)
    {
        foreach (var notes in reference.MustHaveKeyWordsByColumn.Values)
        {
            foreach (var note in notes)
            {
                var index = Array.FindIndex(rule.AllowedKeyWords, k => k.Type == note.MustHaveKeyword);
                if (index < 0)
                {
                    Report("Keyword not found for __" + column + "__");
                    continue;
                }

                var count = Count(rule.AllowedKeyWords[index], column);
                if (count == 0)
                {
                    Report(string.Format(CultureInfo.InvariantCulture,
                        "Line with ID __{0}__ in column: __{1}__ is missing keyword of type __{2}__", key, column, note.MustHaveKeyword));
                }
                else if (count < note.MinOccurrences || (!note.CanHaveLessThanMax && count != note.MaxOccurrences))
                {
                    Report(string.Format(CultureInfo.InvariantCulture,
                        "Line with ID __{0}__ in column: __{1}__ has wrong amount of keywords of type __{2}__", key, column, note.MustHaveKeyword));
                }
            }
        }
    }

    private int Count(SKeyWord keyword, string column)
    {
        if (keyword.ShouldBeFirst)
        {
            return column.StartsWith(MandatoryStartEndCharacter + keyword.RegEx, StringComparison.Ordinal) ? 1 : 0;
        }

        if (!_patterns.TryGetValue(keyword.RegEx, out var pattern))
        {
            _patterns[keyword.RegEx] = pattern = new Regex(keyword.RegEx, RegexOptions.CultureInvariant);
        }

        return pattern.Matches(column).Count;
    }

    // A column is empty when nothing stands between its quotes.
    private static bool IsEmpty(string column) =>
        column.Length == 0 || (column.Length == 2 && column[0] == MandatoryStartEndCharacter && column[1] == MandatoryStartEndCharacter);

    private void Report(string message) => _logger.LogError(_processingLanguage + ": " + message);
}
