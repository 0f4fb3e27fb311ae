using System.Globalization;
using Selk.Platform.Device;

namespace ZelkorEngine;

/// <summary>
/// What the translation service reads of the device when it starts: the interface language, the default locale's
/// language code (asked only on Android) and the platform flags.
/// </summary>
public sealed record CTranslationDevice(SystemLanguage Language, string LocaleLanguageCode, CPlatformFlags Flags)
{
    /// <summary>The device of this run, from the user-interface culture and this build's flags.</summary>
    public static CTranslationDevice FromCurrentCulture() =>
        new(SystemLanguages.FromCulture(CultureInfo.CurrentUICulture), CultureInfo.CurrentUICulture.TwoLetterISOLanguageName, CPlatformFlags.Current);
}
