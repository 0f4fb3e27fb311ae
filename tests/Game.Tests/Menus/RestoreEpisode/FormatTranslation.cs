/*
 * Answers translation lookups from a small fixed table so that tests can assert exact texts, while
 * a key missing from it comes back as itself and stays recognisable in what they read.
 */
using ZelkorEngine;

namespace Game.Tests.Menus.RestoreEpisode;

/// <summary>A translation of a few formats; any other key answers itself, followed by its arguments.</summary>
internal sealed class FormatTranslation : ITranslation
{
    private readonly Dictionary<string, string> _formats = new(StringComparer.Ordinal)
    {
        ["RestoreMenu.Title"] = "Restore {0}",
        ["RestoreMenu.Progress"] = "{0}%",
        ["Episode.2.Name"] = "the Diner",
    };

    public ELanguageCode SystemLanguage => ELanguageCode.En;

    public ELanguageCode CurrentLanguage => ELanguageCode.En;

    public CEvent<ITranslation> OnLanguageChanged { get; } = new("translation");

    public string? GetText(string key) => _formats.GetValueOrDefault(key, key);

    /// <summary>
    /// "RestoreMenu.Title" with "the Diner" gives "Restore the Diner"; a missing key K with 3 and 4
    /// gives "K 3 4".
    /// </summary>
    public string? GetText(string key, params object[] args) =>
        _formats.TryGetValue(key, out var format)
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args)
            : args.Length == 0 ? key : key + " " + string.Join(" ", args);

    public void SetLanguage(ELanguageCode language)
    {
    }
}
