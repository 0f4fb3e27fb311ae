/*
 * Tests the CTranslation service from start to destruction. At start it picks a system language
 * from the device and the build's language list. SetLanguage then loads a table for the current
 * language and notifies listeners, and GetText looks in that table first and in English second.
 * The last test covers CResetableTranslation, a wrapper whose own listeners can be dropped while
 * the service keeps running. TranslationWorld sets up the static surroundings, so the class shares
 * a collection with the other translation tests.
 */
using Selk.Platform.Device;
using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.Translation;

[Collection(nameof(CTranslation))]
public sealed class TranslationServiceTests
{
    /// <summary>
    /// The tables differ on purpose. Czech has an empty text, one marked new and one that English
    /// lacks, Broken points to a missing key in both, and Pointer and Braces exist in English
    /// alone.
    /// </summary>
    private static TranslationWorld Tables() => new TranslationWorld()
        .Table("en", ("Hello", "Hello"), ("Greet", "Hi {0}, {1}"), ("EmptyHere", "Plain"), ("NewHere", "English new"),
            ("Pointer", "<key>Hello"), ("Broken", "<key>Gone"), ("OnlyNew", "<new>Draft"), ("Braces", "{{0}} is {0}"))
        .Table("cs", ("Hello", "Ahoj"), ("EmptyHere", ""), ("NewHere", "<new>Nove"), ("CzechOnly", "Jen cesky"),
            ("Broken", "<key>Gone"), ("Greet", "Ahoj {0}, {1}"));

    [Fact]
    public void Before_a_language_is_set_texts_come_from_English()
    {
        var translation = Tables().Start();

        Assert.True(translation.GameObject.Scene.IsPersistent);
        Assert.Equal(ELanguageCode.None, translation.CurrentLanguage);
        Assert.Equal(ELanguageCode.En, translation.SystemLanguage);
        // No current table exists yet, so GetAllValues is empty, while single lookups are already
        // answered from English.
        Assert.Null(translation.TranslationData);
        Assert.Equal("Hello", translation.GetText("Hello"));
        Assert.Equal("Hello", translation.GetText("Pointer"));
        Assert.Null(translation.GetText("OnlyNew"));
        Assert.Null(translation.GetText("Nowhere"));
        Assert.Empty(translation.GetAllValues());
    }

    /// <summary>
    /// An empty or new Czech text counts as missing, so English answers. Pointer is found in the
    /// English table and resolved there, which gives Hello and not Ahoj. OnlyNew is new in English
    /// too, so nothing is left to show.
    /// </summary>
    [Theory]
    [InlineData("Hello", "Ahoj")]
    [InlineData("EmptyHere", "Plain")]
    [InlineData("NewHere", "English new")]
    [InlineData("CzechOnly", "Jen cesky")]
    [InlineData("Broken", null)]
    [InlineData("Pointer", "Hello")]
    [InlineData("OnlyNew", null)]
    [InlineData("", null)]
    public void Current_texts_fall_back_to_English_when_missing_empty_or_new(string key, string? expected)
    {
        var translation = Tables().Start();
        translation.SetLanguage(ELanguageCode.Cs);

        Assert.Equal(expected, translation.GetText(key));
    }

    [Fact]
    public void The_formatted_lookup_needs_the_key_in_English_and_fills_placeholders()
    {
        var translation = Tables().Start();
        translation.SetLanguage(ELanguageCode.Cs);

        Assert.Equal("Ahoj Eva, 3", translation.GetText("Greet", "Eva", 3));
        // Doubled braces are the escape of string.Format: "{{0}} is {0}" with 7 becomes "{0} is
        // 7".
        Assert.Equal("{0} is 7", translation.GetText("Braces", 7));
        // The plain lookup finds this Czech text, but the overload with arguments first requires a
        // usable English entry and answers null without one. KeyExists below also goes by English.
        Assert.Null(translation.GetText("CzechOnly", 1));
        Assert.Null(translation.GetText("OnlyNew", 1));
        Assert.Null(translation.GetText("", 1));
        Assert.Equal("pre:Ahoj", translation.GetTextPrefix("Hello", "pre:"));
        // A missing text adds nothing, so the prefix comes back alone and not null.
        Assert.Equal("pre:", translation.GetTextPrefix("Nowhere", "pre:"));
        Assert.Equal("Hello", translation.GetTextDefaultLang("Hello"));
        Assert.False(translation.KeyExists("CzechOnly"));
    }

    [Fact]
    public void A_text_whose_placeholders_do_not_fit_is_logged_and_answered_unformatted()
    {
        var w = Tables();
        var translation = w.Start();

        // The text needs two arguments and gets one. The format failure is logged once and the raw
        // text is returned, so the caller sees no exception.
        Assert.Equal("Hi {0}, {1}", translation.GetText("Greet", "only one"));
        Assert.Single(w.Errors);
    }

    [Fact]
    public void SetLanguage_with_the_current_language_does_nothing_and_None_loads_the_system_language()
    {
        var translation = Tables().Start();
        var raised = new List<ELanguageCode>();
        translation.OnLanguageChanged.Subscribe(t => raised.Add(t.CurrentLanguage));

        // None is already current, so this returns early: no table is loaded and no listener is
        // called.
        translation.SetLanguage(ELanguageCode.None);
        Assert.Equal(ELanguageCode.None, translation.CurrentLanguage);
        Assert.Null(translation.TranslationData);

        translation.SetLanguage(ELanguageCode.Cs);
        var czech = translation.TranslationData;
        translation.SetLanguage(ELanguageCode.Cs);
        // The same table instance shows that a repeated language is not loaded again.
        Assert.Same(czech, translation.TranslationData);

        // Coming from Czech, None is a real change. It is replaced by the system language, here
        // En, and listeners are told En, not None.
        translation.SetLanguage(ELanguageCode.None);
        Assert.Equal(ELanguageCode.En, translation.CurrentLanguage);
        Assert.Equal("Hello", translation.GetText("Hello"));
        Assert.Equal([ELanguageCode.Cs, ELanguageCode.En], raised);
    }

    [Fact]
    public void A_language_without_a_file_shows_English_but_is_current_and_raised()
    {
        var translation = Tables().Start();
        var raised = 0;
        translation.OnLanguageChanged.Subscribe(_ => raised++);

        // Spanish has no file in this world. The language still becomes current and listeners are
        // called, so they must expect texts that come from English.
        translation.SetLanguage(ELanguageCode.Es);

        Assert.Equal(ELanguageCode.Es, translation.CurrentLanguage);
        Assert.Equal("Hello", translation.GetText("Hello"));
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_table_that_fails_to_parse_fails_SetLanguage_with_the_language_named()
    {
        var w = Tables();
        w.World.Resources.RegisterText("Localizations/Es", "\"A\":\"\":\"\":\"1\"\n\"A\":\"\":\"\":\"2\"");
        var translation = w.Start();

        Assert.Throws<FormatException>(() => translation.SetLanguage(ELanguageCode.Es));

        // The language is switched before the table is parsed, so Es stays current after the
        // exception. Lookups keep working through English.
        Assert.Equal(ELanguageCode.Es, translation.CurrentLanguage);
        Assert.Equal("Parsing of language Es failed", w.Errors[0]);
        Assert.Equal("Hello", translation.GetText("Hello"));
    }

    [Fact]
    public void ChangeLanguage_reloads_in_place_and_keeps_texts_when_the_new_file_is_missing()
    {
        var translation = Tables().Start();
        // ChangeLanguage refills an existing table, so it needs an earlier SetLanguage and throws
        // without one.
        Assert.Throws<InvalidOperationException>(() => translation.ChangeLanguage(ELanguageCode.Cs));
        translation.SetLanguage(ELanguageCode.Cs);
        var table = translation.TranslationData;

        translation.ChangeLanguage(ELanguageCode.Es);

        // The table object is reused. As no Spanish file is found, its Czech entries remain, and
        // Hello still gives Ahoj although the current language is Es.
        Assert.Same(table, translation.TranslationData);
        Assert.Equal(ELanguageCode.Es, translation.CurrentLanguage);
        Assert.Equal("Ahoj", translation.GetText("Hello"));
    }

    /// <summary>
    /// A device language has its own order of preference, and the order of the build list does not
    /// matter: Czech takes cs over sk and sk over en, and Portuguese takes pt_br although pt is
    /// listed first. Greek falls to English even when the build lists el. Without a build list the
    /// answer is also English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Czech, "sk\nen", ELanguageCode.Sk)]
    [InlineData(SystemLanguage.Czech, "en\ncs\nsk", ELanguageCode.Cs)]
    [InlineData(SystemLanguage.Czech, "en\nde", ELanguageCode.En)]
    [InlineData(SystemLanguage.Slovak, "cs\nen", ELanguageCode.Cs)]
    [InlineData(SystemLanguage.Portuguese, "pt\npt_br", ELanguageCode.Pt_Br)]
    [InlineData(SystemLanguage.ChineseTraditional, "ZH", ELanguageCode.Zh)]
    [InlineData(SystemLanguage.Greek, "en\nel", ELanguageCode.En)]
    [InlineData(SystemLanguage.Spanish, null, ELanguageCode.En)]
    public void The_device_language_picks_the_first_supported_code_of_its_row(SystemLanguage device, string? build, ELanguageCode expected)
    {
        var translation = new TranslationWorld(device, build).Start();

        Assert.Equal(expected, translation.SystemLanguage);
    }

    /// <summary>
    /// Hindi needs three things together: Android, a hi locale and hi in the build list. The device
    /// language is reported as English in these rows, so the locale is what reveals it.
    /// </summary>
    [Theory]
    [InlineData(true, "en\nhi", "hi", ELanguageCode.Hi)]
    [InlineData(false, "en\nhi", "hi", ELanguageCode.En)]
    [InlineData(true, "en", "hi", ELanguageCode.En)]
    [InlineData(true, "en\nhi", "en", ELanguageCode.En)]
    public void Hindi_comes_from_the_locale_on_Android_only(bool android, string build, string locale, ELanguageCode expected)
    {
        var translation = new TranslationWorld(SystemLanguage.English, build, android, locale).Start();

        Assert.Equal(expected, translation.SystemLanguage);
        Assert.Equal(expected == ELanguageCode.Hi, translation.SystemLanguageIsHindi);
    }

    [Fact]
    public void The_build_list_is_read_in_order_without_regard_to_case_and_a_bad_line_names_itself()
    {
        // Creating the world is enough, since the static GetSupportedLanguages reads the build
        // list it installs. Spaces and blank lines are skipped, and the order is kept.
        _ = new TranslationWorld(build: "EN\n cs \n\nPt_bR\n");
        Assert.Equal([ELanguageCode.En, ELanguageCode.Cs, ELanguageCode.Pt_Br], CTranslation.GetSupportedLanguages());

        // A bare number is refused, although parsing an enum would normally accept one. A wrong
        // line therefore cannot slip through as some language.
        _ = new TranslationWorld(build: "en\n41\n");
        var error = Assert.Throws<FormatException>(() => CTranslation.GetSupportedLanguages());
        Assert.Equal("Language code 41 not found", error.Message);

        _ = new TranslationWorld(build: null);
        Assert.Null(CTranslation.GetSupportedLanguages());
    }

    [Fact]
    public void In_the_editor_a_supported_language_outside_the_device_table_is_logged()
    {
        var w = new TranslationWorld(build: "en\nel");
        // Device is static and is replaced before Start, so that the service starts with the
        // changed flags.
        CTranslation.Device = CTranslation.Device with { Flags = new CPlatformFlags(true, true, false, false, false) };

        _ = w.Start();

        Assert.Equal(["Localisation El exists, but is not defined (not used) in CTranslation"], w.Errors);
    }

    [Fact]
    public void Destroying_the_service_drops_its_listeners_and_tables()
    {
        var w = Tables();
        var translation = w.Start();
        translation.SetLanguage(ELanguageCode.Cs);
        translation.OnLanguageChanged.Subscribe(_ => { });

        EngineObject.Destroy(translation.GameObject);
        // Destruction takes effect when the pump steps. Afterwards the English table is gone as
        // well, so even Hello gives null.
        w.Pump.Step();

        Assert.Equal(0, translation.OnLanguageChanged.ListenerCount);
        Assert.Null(translation.TranslationData);
        Assert.Null(translation.GetText("Hello"));
    }

    [Fact]
    public void A_reset_drops_only_the_wrappers_listeners_and_its_destroy_detaches_it()
    {
        var translation = Tables().Start();
        var bus = new CRootEventBus();
        var wrapper = new CResetableTranslation(translation, bus);
        // Initialize registers the wrapper with the service before the root listener below
        // subscribes. That order is why scene comes before root in the list of calls.
        wrapper.Initialize();
        var calls = new List<string>();
        translation.OnLanguageChanged.Subscribe(_ => calls.Add("root"));
        wrapper.OnLanguageChanged.Subscribe(t => calls.Add(ReferenceEquals(t, wrapper) ? "scene" : "wrong argument"));

        translation.SetLanguage(ELanguageCode.Cs);
        // The signal drops the scene listener but leaves the wrapper registered with the service.
        // The listener added next is therefore reached, and still ahead of root.
        bus.Send(new CResetGameSignal(null));
        wrapper.OnLanguageChanged.Subscribe(_ => calls.Add("after reset"));
        translation.SetLanguage(ELanguageCode.En);

        Assert.Equal(["scene", "root", "after reset", "root"], calls);
        Assert.Equal("Hello", wrapper.GetText("Hello"));
        Assert.Equal(ELanguageCode.En, wrapper.CurrentLanguage);

        wrapper.OnObjectDestroy();
        translation.SetLanguage(ELanguageCode.Cs);
        // Once destroyed, the wrapper no longer forwards: this call leaves the service on Czech,
        // and its lookups answer null. The service itself goes on notifying root.
        wrapper.SetLanguage(ELanguageCode.En);

        Assert.Equal(ELanguageCode.Cs, translation.CurrentLanguage);
        Assert.Null(wrapper.GetText("Hello"));
        Assert.Null(wrapper.GetText("Greet", 1, 2));
        Assert.Equal(["scene", "root", "after reset", "root", "root"], calls);
    }
}
