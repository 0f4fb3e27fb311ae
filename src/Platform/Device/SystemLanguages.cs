/*
 * Turns a culture into a SystemLanguage, which ApplicationInfo does once in its constructor. The
 * two-letter ISO code settles it through a read-only table, except for Chinese, where one code
 * covers both scripts and the full culture name is examined instead. No input but null is refused,
 * since both paths end in a fallback value.
 */
using System.Globalization;

namespace Selk.Platform.Device;

/// <summary>Maps cultures to <see cref="SystemLanguage"/>; a culture of any other language is English.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Chinese has no entry because FromCulture branches off on "zh" before the lookup. The codes
    /// "nb", "nn" and "no" share one value, as the enum does not tell the Norwegian forms apart.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ar"] = SystemLanguage.Arabic,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["hi"] = SystemLanguage.Hindi,
        ["hu"] = SystemLanguage.Hungarian,
        ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sk"] = SystemLanguage.Slovak,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>The language of <paramref name="culture"/>; Chinese is told apart by script, unknown languages give English.</summary>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        var code = culture.TwoLetterISOLanguageName;
        if (string.Equals(code, "zh", StringComparison.OrdinalIgnoreCase))
        {
            return ChineseScript(culture.Name);
        }

        // The invariant culture, whose code is "iv", also falls back to English here.
        return ByIsoCode.GetValueOrDefault(code, SystemLanguage.English);
    }

    private static SystemLanguage ChineseScript(string name)
    {
        // Culture names mix cases, as in "zh-Hant", so the name is raised to match the upper-case
        // literals below.
        var upper = name.ToUpperInvariant();
        if (upper.Contains("HANT") || upper.EndsWith("-TW") || upper.EndsWith("-HK") || upper.EndsWith("-MO"))
        {
            return SystemLanguage.ChineseTraditional;
        }

        if (upper.Contains("HANS") || upper.EndsWith("-CN") || upper.EndsWith("-SG"))
        {
            return SystemLanguage.ChineseSimplified;
        }

        // Reached when the name gives neither a listed script nor a listed region, as with plain
        // "zh".
        return SystemLanguage.Chinese;
    }
}
