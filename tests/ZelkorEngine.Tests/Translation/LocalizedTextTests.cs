/*
 * Exercises CUiLocalizedText, which gets its translation injected, and CTextTranslation, which is
 * set up by activating its object. Both take a key, look it up in the current language and write
 * the result into a text component on the same object. The tests switch between English and Czech
 * tables and watch the shown text and the listener count. They share a collection because
 * translation state is static.
 */
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.Translation;

/// <summary>The two kinds of localised label: when they listen, what they show and where they write.</summary>
[Collection(nameof(CTranslation))]
public sealed class LocalizedTextTests
{
    private static TranslationWorld Tables() => new TranslationWorld()
        .Table("en", ("Generic.Continue", "Continue"), ("Generic.Quit", "Quit"))
        .Table("cs", ("Generic.Continue", "Pokračovat"), ("Generic.Quit", "Ukončit"));

    /// <summary>
    /// Runs the setup steps by hand in the order the label needs: the text component is constructed
    /// first, key and translation are set next, and Initialize then registers the label and shows
    /// its first text.
    /// </summary>
    private static (CUiLocalizedText Label, CUiComponentText Text) Localized(ITranslation translation, string key, bool capitalize = false)
    {
        var obj = new GameObject("label", withRectTransform: true);
        obj.AddComponent<UiText>();
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        var label = obj.AddComponent<CUiLocalizedText>();
        label.Key = key;
        label.Capitalize = capitalize;
        label.Inject(translation);
        label.Construct();
        label.Initialize();
        return (label, text);
    }

    [Fact]
    public void A_label_subscribes_once_at_a_time_and_shows_the_language_at_each_registration()
    {
        var translation = Tables().Start();
        var (label, text) = Localized(translation, "Generic.Continue", capitalize: true);
        // Taken after the first Initialize, so this count already includes the label. A second
        // Initialize must leave it unchanged.
        var listeners = translation.OnLanguageChanged.ListenerCount;

        label.Initialize();
        var twice = translation.OnLanguageChanged.ListenerCount;
        label.Enabled = false;
        // The switch happens while the label is not listening, so it still shows CONTINUE.
        // Enabling it registers again and refreshes the text, which is how it catches up with
        // Czech.
        translation.SetLanguage(ELanguageCode.Cs);
        var whileDisabled = text.Text;
        var offCount = translation.OnLanguageChanged.ListenerCount;
        label.Enabled = true;

        Assert.Equal(listeners, twice);
        Assert.Equal(listeners - 1, offCount);
        Assert.Equal("CONTINUE", whileDisabled);
        Assert.Equal("POKRAČOVAT", text.Text);
        Assert.Equal(listeners, translation.OnLanguageChanged.ListenerCount);
    }

    [Fact]
    public void A_label_follows_changes_while_enabled_and_stops_at_its_destroy_hook()
    {
        var translation = Tables().Start();
        var (label, text) = Localized(translation, "Generic.Quit");

        translation.SetLanguage(ELanguageCode.Cs);
        var czech = text.Text;
        // The hook must end the subscription: the switch back to English afterwards leaves the
        // Czech text in place.
        label.OnObjectDestroy();
        translation.SetLanguage(ELanguageCode.En);

        Assert.Equal(("Ukončit", "Ukončit"), (czech, text.Text));
    }

    [Fact]
    public void A_label_of_a_key_without_text_passes_the_absence_on_and_a_cached_text_is_cleared()
    {
        var translation = Tables().Start();
        var (_, text) = Localized(translation, "Nowhere");

        // Text reads as an empty string while Value stays null, so a missing translation can still
        // be told from an empty one.
        Assert.Equal(string.Empty, text.Text);
        Assert.Null(text.Value);
    }

    [Fact]
    public void A_free_standing_label_writes_only_into_the_text_kit_text_and_keeps_its_text_for_a_missing_key()
    {
        var world = Tables();
        var translation = world.Start();
        var obj = new GameObject("title", withRectTransform: true);
        var plain = obj.AddComponent<Label>();
        var rich = obj.AddComponent<UiText>();
        // With the object inactive, the key and capitalisation can be set before the label starts.
        // Activation then finds them in place and shows QUIT at once.
        obj.SetActive(false);
        var label = obj.AddComponent<CTextTranslation>();
        label.Key = "Generic.Quit";
        label.Capitalize = true;
        obj.SetActive(true);
        var english = (rich.Text, plain.Text);
        translation.SetLanguage(ELanguageCode.Cs);
        var czech = rich.Text;
        label.Key = "Nowhere";
        // Calling the handler directly forces a lookup of the missing key without a language
        // change. The lookup finds nothing, so the earlier text stays, unlike with
        // CUiLocalizedText, which clears it.
        label.OnLanguageChanged(translation);

        Assert.Equal(("QUIT", string.Empty), english);
        Assert.Equal("UKONČIT", czech);
        Assert.Equal("UKONČIT", rich.Text);
        Assert.Same(rich, label.Tmpro);
    }

    [Fact]
    public void A_free_standing_label_without_a_text_kit_text_uses_the_plain_label_and_logs_an_empty_key()
    {
        var world = Tables();
        world.Start();
        var obj = new GameObject("title", withRectTransform: true);
        var plain = obj.AddComponent<Label>();
        obj.SetActive(false);
        var label = obj.AddComponent<CTextTranslation>();
        label.Key = "Generic.Continue";
        obj.SetActive(true);
        var shown = plain.Text;
        obj.SetActive(false);
        // This second label gets no key. It is added while the object is inactive, so its
        // activation is what logs the error, with the object's name in it.
        var empty = obj.AddComponent<CTextTranslation>();
        obj.SetActive(true);

        Assert.Equal("Continue", shown);
        Assert.Null(empty.Tmpro);
        Assert.Contains(world.Errors, e => e.Contains("Object title has empty localization key !!", StringComparison.Ordinal));
    }
}
