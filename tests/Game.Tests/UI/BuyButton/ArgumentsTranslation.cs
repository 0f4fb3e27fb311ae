using ZelkorEngine;

namespace Game.Tests.UI.BuyButton;

/// <summary>A translation that answers a key with itself, followed by its arguments.</summary>
internal sealed class ArgumentsTranslation : ITranslation
{
    public ELanguageCode SystemLanguage => ELanguageCode.En;

    public ELanguageCode CurrentLanguage => ELanguageCode.En;

    public CEvent<ITranslation> OnLanguageChanged { get; } = new("translation");

    public string? GetText(string key) => key;

    public string? GetText(string key, params object[] args) => args.Length == 0 ? key : key + " " + string.Join(" ", args);

    public void SetLanguage(ELanguageCode language)
    {
    }
}
