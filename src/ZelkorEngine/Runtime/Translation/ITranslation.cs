namespace ZelkorEngine;

/// <summary>Localised texts by key, in the current language, falling back to English.</summary>
public interface ITranslation
{
    /// <summary>The language chosen from the device at start.</summary>
    ELanguageCode SystemLanguage { get; }

    /// <summary>The language of the current table; <see cref="ELanguageCode.None"/> until one was set.</summary>
    ELanguageCode CurrentLanguage { get; }

    /// <summary>Raised after a language change, with the service as the argument.</summary>
    CEvent<ITranslation> OnLanguageChanged { get; }

    /// <summary>The text of a localisation key; null when the key has no text.</summary>
    string? GetText(string key);

    /// <summary>The text of a localisation key formatted with the arguments, {0} being the first; null when the key has no text.</summary>
    string? GetText(string key, params object[] args);

    /// <summary>Switches the current language; <see cref="ELanguageCode.None"/> stands for the system language.</summary>
    void SetLanguage(ELanguageCode language);
}
