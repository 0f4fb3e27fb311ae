using Selk.Platform.Device;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>Chooses the game's language from the device language and the languages the build supports.</summary>
public static class CTranslationSystemLanguage
{
    private static readonly Dictionary<SystemLanguage, ELanguageCode[]> CodesByDeviceLanguage = new()
    {
        [SystemLanguage.Czech] = [ELanguageCode.Cs, ELanguageCode.Sk],
        [SystemLanguage.Slovak] = [ELanguageCode.Sk, ELanguageCode.Cs],
        [SystemLanguage.German] = [ELanguageCode.De],
        [SystemLanguage.English] = [ELanguageCode.En],
        [SystemLanguage.Spanish] = [ELanguageCode.Es],
        [SystemLanguage.French] = [ELanguageCode.Fr],
        [SystemLanguage.Portuguese] = [ELanguageCode.Pt_Br, ELanguageCode.Pt],
        [SystemLanguage.Ukrainian] = [ELanguageCode.Uk],
        [SystemLanguage.Russian] = [ELanguageCode.Ru],
        [SystemLanguage.Chinese] = [ELanguageCode.Zh],
        [SystemLanguage.ChineseSimplified] = [ELanguageCode.Zh_Hans, ELanguageCode.Zh],
        [SystemLanguage.ChineseTraditional] = [ELanguageCode.Zh_Hant, ELanguageCode.Zh],
        [SystemLanguage.Italian] = [ELanguageCode.It],
        [SystemLanguage.Vietnamese] = [ELanguageCode.Vi],
        [SystemLanguage.Japanese] = [ELanguageCode.Ja],
        [SystemLanguage.Romanian] = [ELanguageCode.Ro],
        [SystemLanguage.Hungarian] = [ELanguageCode.Hu],
        [SystemLanguage.Polish] = [ELanguageCode.Pl],
        [SystemLanguage.Indonesian] = [ELanguageCode.Id],
        [SystemLanguage.Turkish] = [ELanguageCode.Tr],
        [SystemLanguage.Korean] = [ELanguageCode.Ko],
        [SystemLanguage.Swedish] = [ELanguageCode.Sv],
        [SystemLanguage.Dutch] = [ELanguageCode.Nl],
        [SystemLanguage.Hindi] = [ELanguageCode.Hi],
        [SystemLanguage.Arabic] = [ELanguageCode.Ar],
    };

    /// <summary>True on Android when the default locale's language is "hi" and Hindi is supported.</summary>
    public static bool IsHindi(CTranslationDevice device, IReadOnlyList<ELanguageCode>? supported) =>
        device.Flags.IsAndroidPlatform
        && string.Equals(device.LocaleLanguageCode, "hi", StringComparison.Ordinal)
        && supported is not null
        && supported.Contains(ELanguageCode.Hi);

    /// <summary>
    /// Hindi when <see cref="IsHindi"/>; otherwise the first supported code tried for the device language; English
    /// when the language is not in the table, none of its codes is supported or the build list is missing. In the
    /// editor, supported languages that the table never names are logged as errors.
    /// </summary>
    public static ELanguageCode Choose(CTranslationDevice device, IReadOnlyList<ELanguageCode>? supported, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(logger);
        if (IsHindi(device, supported))
        {
            return ELanguageCode.Hi;
        }

        if (!CodesByDeviceLanguage.TryGetValue(device.Language, out var codes) || supported is null)
        {
            return ELanguageCode.En;
        }

        if (device.Flags.IsEditor)
        {
            LogUnusedLanguages(supported, logger);
        }

        foreach (var code in codes)
        {
            if (supported.Contains(code))
            {
                return code;
            }
        }

        return ELanguageCode.En;
    }

    private static void LogUnusedLanguages(IReadOnlyList<ELanguageCode> supported, ILogger logger)
    {
        var named = new HashSet<ELanguageCode> { ELanguageCode.Hi, ELanguageCode.Ph };
        foreach (var codes in CodesByDeviceLanguage.Values)
        {
            named.UnionWith(codes);
        }

        foreach (var language in supported)
        {
            if (!named.Contains(language))
            {
                logger.LogError(string.Format(
                    System.Globalization.CultureInfo.InvariantCulture, "Localisation {0} exists, but is not defined (not used) in CTranslation", language));
            }
        }
    }
}
