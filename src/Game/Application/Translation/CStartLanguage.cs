using ZelkorEngine;

namespace Application.Translation;

/// <summary>
/// Applies the player's stored language once at project start: the integer under <see cref="AppLanguageKey"/> when it
/// names a language, otherwise the system language. The persisted settings take this over once they exist.
/// </summary>
public static class CStartLanguage
{
    /// <summary>The stored key of the chosen language, an <see cref="ELanguageCode"/> number.</summary>
    public const string AppLanguageKey = "Main.AppLanguage";

    /// <summary>The language the store asks for, or the system language when none or an unknown number is stored.</summary>
    public static ELanguageCode Stored(ITranslation translation)
    {
        ArgumentNullException.ThrowIfNull(translation);
        if (!CPlayerPrefs.HasKey(AppLanguageKey))
        {
            return translation.SystemLanguage;
        }

        var stored = (ELanguageCode)CPlayerPrefs.Get(AppLanguageKey, (int)translation.SystemLanguage);
        return stored != ELanguageCode.None && Enum.IsDefined(stored) ? stored : translation.SystemLanguage;
    }

    /// <summary>Sets the stored language (or the system language) on <paramref name="translation"/>.</summary>
    public static void Apply(ITranslation translation) => translation.SetLanguage(Stored(translation));
}
