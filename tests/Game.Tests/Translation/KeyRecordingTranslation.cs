/*
 * Returns the key itself from both GetText overloads, the second dropping its arguments, so a
 * caller's output shows the bare key.
 */
using ZelkorEngine;

namespace Selk.Game.Tests.Translation;

/// <summary>A translation that answers every key with itself and remembers which keys were asked.</summary>
internal sealed class KeyRecordingTranslation : ITranslation
{
    public HashSet<string> Keys { get; } = new(StringComparer.Ordinal);

    public ELanguageCode SystemLanguage => ELanguageCode.En;

    public ELanguageCode CurrentLanguage => ELanguageCode.En;

    public CEvent<ITranslation> OnLanguageChanged { get; } = new("translation");

    /// <summary>
    /// Languages passed to SetLanguage, in call order; CurrentLanguage stays English and no event
    /// is raised.
    /// </summary>
    public List<ELanguageCode> Set { get; } = [];

    public string? GetText(string key)
    {
        Keys.Add(key);
        return key;
    }

    public string? GetText(string key, params object[] args) => GetText(key);

    public void SetLanguage(ELanguageCode language) => Set.Add(language);
}
