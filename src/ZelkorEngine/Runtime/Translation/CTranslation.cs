using System.Globalization;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// The translation service of the whole run: picks the device's language at start, always holds the English table
/// as the fallback, loads the current language's table on <see cref="SetLanguage"/> and tells listeners of changes.
/// Until a language is set every text comes from English. Its object stays in the persistent scene, so restarts
/// that destroy the scenes keep the service.
/// </summary>
[CSingleton(null, true)]
public sealed partial class CTranslation : CSingleton<CTranslation>, ITranslation
{
    private static int _languageChangeEventSizeToPreallocate = 100;

    private CEvent<ITranslation>? _onLanguageChanged;
    private CTranslationData? _defaultTranslationData;
    private CTranslationData? _translationData;
    private bool _inited;

    /// <summary>What start-up reads of the device; tests set it before the instance is first reached.</summary>
    public static CTranslationDevice Device { get; set; } = CTranslationDevice.FromCurrentCulture();

    /// <inheritdoc />
    public ELanguageCode SystemLanguage { get; private set; }

    /// <inheritdoc />
    public ELanguageCode CurrentLanguage { get; private set; }

    /// <inheritdoc />
    public CEvent<ITranslation> OnLanguageChanged => _onLanguageChanged ??= InitLanguageChangeEvent();

    /// <summary>True on Android when the default locale's language is "hi" and Hindi is supported.</summary>
    public bool SystemLanguageIsHindi => CTranslationSystemLanguage.IsHindi(Device, GetSupportedLanguages());

    /// <summary>The font of the current table; empty without one.</summary>
    public string FontName => _translationData?.CurrentFont ?? string.Empty;

    /// <summary>The font of the English table.</summary>
    public string DefaultFontName => _defaultTranslationData?.CurrentFont ?? string.Empty;

    /// <summary>The current table; null until a language was set.</summary>
    public CTranslationData? TranslationData => _translationData;

    /// <summary>
    /// The languages of the build list in its order, names matched without regard to case; null when the build
    /// list is missing. A line naming no language throws "Language code LINE not found".
    /// </summary>
    public static List<ELanguageCode>? GetSupportedLanguages()
    {
        var lines = CTranslationFilesLocator.GetSupportedLanguages();
        if (lines is null)
        {
            return null;
        }

        var names = Enum.GetNames<ELanguageCode>();
        var languages = new List<ELanguageCode>(lines.Count);
        foreach (var line in lines)
        {
            var name = Array.Find(names, n => string.Equals(n, line, StringComparison.OrdinalIgnoreCase))
                ?? throw new FormatException("Language code " + line + " not found");
            languages.Add(Enum.Parse<ELanguageCode>(name));
        }

        return languages;
    }

    /// <summary>Loads every supported language once into a table of its own; the first that fails to parse throws.</summary>
    public static void ValidateAllLanguages()
    {
        foreach (var language in GetSupportedLanguages() ?? [])
        {
            _ = new CTranslationData(language, true);
        }
    }

    /// <summary>The room made for listeners of the change event; it matters only before start-up.</summary>
    public static void SetOnLanguageChangeEventAllocationSize(int sizeToPreallocate) =>
        _languageChangeEventSizeToPreallocate = sizeToPreallocate;

    /// <inheritdoc />
    public string? GetText(string key)
    {
        if (_translationData is not null)
        {
            var text = _translationData.GetText(key);
            if (!string.IsNullOrEmpty(text))
            {
                return text;
            }
        }

        return _defaultTranslationData?.GetText(key);
    }

    /// <summary>
    /// The text of a key with "{0}" to "{9}" filled; null when English lacks the key, even if the current table has
    /// it. A text whose placeholders do not fit the arguments is logged and answered unformatted.
    /// </summary>
    public string? GetText(string key, params object[] args)
    {
        if (!KeyExists(key))
        {
            return null;
        }

        var text = GetText(key);
        if (text is null)
        {
            return null;
        }

        try
        {
            return string.Format(CultureInfo.CurrentCulture, text, args ?? []);
        }
        catch (FormatException e)
        {
            CEngineLog.Logger.LogError(string.Format(CultureInfo.InvariantCulture, "The text of {0} does not fit its arguments: {1}", key, e.Message));
            return text;
        }
    }

    /// <summary>
    /// Switches to <paramref name="language"/> (the system language for <see cref="ELanguageCode.None"/>), loading
    /// its table and raising the change event; the language already current does nothing.
    /// </summary>
    public void SetLanguage(ELanguageCode language)
    {
        if (language == CurrentLanguage)
        {
            return;
        }

        CurrentLanguage = language == ELanguageCode.None ? SystemLanguage : language;
        _translationData = new CTranslationData();
        _translationData.Load(CurrentLanguage, true);
        OnLanguageChanged.Invoke(this);
    }

    /// <summary>Reloads the current table in place as <paramref name="language"/> and raises the change event; a language must have been set.</summary>
    public void ChangeLanguage(ELanguageCode language)
    {
        var table = _translationData ?? throw new InvalidOperationException("ChangeLanguage needs a language set before; call SetLanguage first.");
        CurrentLanguage = language;
        table.Load(language, true);
        OnLanguageChanged.Invoke(this);
    }

    /// <summary>True when the English table holds the key.</summary>
    public bool KeyExists(string? key) => _defaultTranslationData?.KeyExists(key) == true;

    /// <summary>The key's text in the English table alone.</summary>
    public string? GetTextDefaultLang(string key) => _defaultTranslationData?.GetText(key);

    /// <summary><paramref name="prefixText"/> followed by the key's text; a missing text adds nothing.</summary>
    public string GetTextPrefix(string key, string prefixText) => prefixText + GetText(key);

    /// <summary>The stored text of every entry of the current table; empty without one.</summary>
    public string?[] GetAllValues() => _translationData?.GetAllValues() ?? [];

    /// <summary>The display hint of the key in the current table; false (and none) without a current table or the key.</summary>
    public bool GetTextShowModifier(string key, out ShowModifier modifier)
    {
        modifier = ShowModifier.NoModifier;
        return _translationData is not null && _translationData.GetTextShowModififer(key, out modifier);
    }

    /// <inheritdoc />
    protected override void Init()
    {
        if (_inited)
        {
            return;
        }

        _inited = true;
        AssignLanguageFromSystem();
        _defaultTranslationData = new CTranslationData();
        _defaultTranslationData.Load(ELanguageCode.En, true);
        _onLanguageChanged ??= InitLanguageChangeEvent();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _onLanguageChanged?.Clear();
        _defaultTranslationData?.Clear();
        _translationData?.Clear();
        _defaultTranslationData = null;
        _translationData = null;
        base.OnDestroy();
    }

    private void AssignLanguageFromSystem() =>
        SystemLanguage = CTranslationSystemLanguage.Choose(Device, GetSupportedLanguages(), CEngineLog.For(GameObject.World));

    private CEvent<ITranslation> InitLanguageChangeEvent() => new("translation", GameObject, _languageChangeEventSizeToPreallocate);
}
