/*
 * Checks the shipped language tables against the validator, against each other and against the
 * keys that code, server dialogs and dialogue content ask for. Each test first calls NewWorld,
 * which registers the tables that CTranslationData and KeysOf then read. Keys are gathered in
 * three ways: a fixed list, a text search through the sources, and a run of the server error
 * handler with a recording translation.
 */
using Game.Tests.Support;
using System.Text.RegularExpressions;
using Application.GameModes;
using Application.Translation;
using Infrastructure.TcpClient;
using Selk.Content.Building;
using Selk.Game.Tests.ServerRoad;
using Selk.Platform.Assets;
using Selk.Platform.Device;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Game.Tests.Translation;

/// <summary>
/// StartTranslation resets and refills static state of CTranslation, so this class must not run
/// beside others that use it.
/// </summary>
[Collection(ProcessWideStateCollection.Name)]
public sealed class ShippedLanguageTablesTests
{
    /// <summary>Keys that the game's later screens ask for; their English lines ship now.</summary>
    private static readonly string[] ScreenKeys =
    [
        "General.Level", "General.UnlockLevel", "Generic.Free", "Generic.Confirm", "Generic.Continue", "Generic.Stay", "Generic.Quit",
        "LoadingScreen.ConnectingToServer", "LoadingScreen.LoadingGameScene", "Dialog.ExitLevel.Content",
        "Dialog.ExitLevel.Content.InfiniteLives", "Dialog.Update.Status.InProgress", "Dialog.Update.Status.Available",
        "Dialog.RestoreSavedGame.Title", "Dialog.RestoreSavedGame.Content", "Menu.GdprConsent.Title", "Menu.GdprConsent.ContentHeader",
        "Menu.GdprConsent.Content", "Menu.GdprConsent.Bottom", "ShopMenu.Offer.NumberAvailable", "Ads.NotReady",
        CPreBoosterActivationHandler.BoosterLockedKey, CPreBoosterActivationHandler.BoosterAlreadyActivatedKey,
    ];

    [Fact]
    public void The_shipped_tables_are_read_by_the_game_and_pass_the_validator()
    {
        var world = NewWorld();
        var logger = new RecordingLogger();

        CTranslationValidator.ValidateAll(logger);

        Assert.Equal([ELanguageCode.En, ELanguageCode.Cs, ELanguageCode.Es], CTranslation.GetSupportedLanguages());
        Assert.DoesNotContain(logger.Lines, l => l.Level >= ELogLevel.Warning);
        // NewWorld has already registered the tables, so a second registration adds none.
        Assert.Equal(0, CShippedLanguageTables.Register(world.Resources));
    }

    [Fact]
    public void Czech_and_Spanish_hold_every_English_key_marked_untranslated_and_so_show_English()
    {
        NewWorld();
        // With false the data keeps the raw text, including the leading marker that the prefix
        // check below looks for.
        var english = new CTranslationData(ELanguageCode.En, false);
        var translation = StartTranslation(SystemLanguage.English);
        foreach (var language in new[] { ELanguageCode.Cs, ELanguageCode.Es })
        {
            var raw = new CTranslationData(language, false);
            Assert.Equal(english.GetAllValues().Length, raw.GetAllValues().Length);
            translation.SetLanguage(language);
            // KeysOf also returns the entry of the table's first line, which is left out here.
            foreach (var key in KeysOf(ELanguageCode.En).Skip(1))
            {
                var text = raw.GetText(key);
                Assert.True(text is not null && (text.StartsWith("<new>", StringComparison.Ordinal) || text.StartsWith("<key>", StringComparison.Ordinal)), $"{language} {key}");
                // The marked entry must not reach the player: the translation has to answer with
                // the default language's text instead.
                Assert.Equal(translation.GetTextDefaultLang(key), translation.GetText(key));
            }
        }
    }

    [Fact]
    public void Every_key_the_code_asks_for_has_an_English_text()
    {
        NewWorld();
        var english = new CTranslationData(ELanguageCode.En, true);
        var keys = new HashSet<string>(ScreenKeys, StringComparer.Ordinal);
        keys.UnionWith(KeysInSources());
        keys.UnionWith(KeysOfServerErrorDialogs());

        // A known key must be among those gathered, because the emptiness check below would also
        // pass if a collector had found nothing.
        Assert.Contains("Server.Dialog.ClientOffline.Content", keys);
        // A null and an empty text both count as missing, and sorting keeps the failure message
        // stable.
        Assert.Empty(keys.Where(k => string.IsNullOrEmpty(english.GetText(k))).Order());
    }

    [Fact]
    public void English_holds_every_dialogue_line_the_content_ships_with_its_text()
    {
        NewWorld();
        var english = new CTranslationData(ELanguageCode.En, true);
        var missing = new List<string>();
        foreach (var (_, dialogues) in DialogueAssets.Groups())
        {
            foreach (var row in DialogueAssets.Text(dialogues).Split('\n').Skip(1).Select(r => r.Split(';')))
            {
                // Field 7 holds the key and field 6 the text it must match. Rows with fewer than
                // eight fields, or whose key lacks the dialogue prefix, are passed over.
                if (row.Length >= 8 && row[7].StartsWith(DialogueAssets.KeyPrefix, StringComparison.Ordinal) && english.GetText(row[7]) != row[6])
                {
                    missing.Add(row[7]);
                }
            }
        }

        Assert.Empty(missing);
        // Guards against a prefix that matches nothing, which would leave the list above empty
        // without a single comparison.
        Assert.Contains(KeysOf(ELanguageCode.En), k => k.StartsWith(DialogueAssets.KeyPrefix, StringComparison.Ordinal));
    }

    /// <summary>
    /// Must run before any table is read: KeysOf takes its resources from World.Current, and the
    /// tables exist there only once Register has run.
    /// </summary>
    private static World NewWorld()
    {
        var world = new World(new TestFramePump().Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        CShippedLanguageTables.Register(world.Resources);
        return world;
    }

    /// <summary>
    /// The order matters: the old static state is dropped first, then the device is set, and only
    /// then is Instance read, so that it starts from the given device language.
    /// </summary>
    internal static CTranslation StartTranslation(SystemLanguage device)
    {
        CTranslation.ResetStaticState();
        CTranslation.Device = new CTranslationDevice(device, "en", CPlatformFlags.Release);
        return CTranslation.Instance!;
    }

    /// <summary>
    /// Cuts each key out from between the first two quotes of a line: in a line starting with
    /// "General.Level" the closing quote is at index 14, so characters 1 to 13 are taken. A
    /// non-empty line must start with a quote and hold a second one, or the slice is wrong or
    /// throws.
    /// </summary>
    private static IEnumerable<string> KeysOf(ELanguageCode language)
    {
        var text = World.Current!.Resources.Load<TextAsset>(World.Current.Resources.FindPathIgnoringCase("Localizations/" + language)!)!.Text;
        return text.Split('\n').Where(l => l.Length > 0).Select(l => l[1..l.IndexOf('"', 1)]);
    }

    private static IEnumerable<string> KeysInSources()
    {
        // Climbs from the test's output folder until a parent holds the solution file. If none
        // does, root ends as null and the assertion after the loop fails.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Selk.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        // Finds only keys written as a literal directly after the opening bracket, so
        // GetText("General.Level", 7) yields General.Level. Keys passed as constants or variables
        // are not seen, which is why some have to be listed in ScreenKeys.
        var call = new Regex("GetText(?:Prefix|DefaultLang)?\\(\\s*\"([^\"]+)\"");
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories))
        {
            // Files under an obj folder are build output, not sources to be searched.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            {
                continue;
            }

            var source = File.ReadAllText(file);
            foreach (Match match in call.Matches(source))
            {
                yield return match.Groups[1].Value;
            }
        }
    }

    /// <summary>
    /// Runs the handler through every error code, several error responses and its separate dialogs,
    /// with a translation that records each key asked for. A dialog added to the handler outside
    /// these calls needs its own call here, or its keys go unchecked.
    /// </summary>
    private static HashSet<string> KeysOfServerErrorDialogs()
    {
        var services = new FakeServices();
        var translation = new KeyRecordingTranslation();
        var handler = new CServerErrorHandler(services, services, translation, services, new CRootEventBus());
        foreach (var code in Enum.GetValues<EErrorCode>())
        {
            handler.HandleInternalError(code);
        }

        handler.HandleErrorResponse(new CDataServerUnreachableResponse());
        handler.HandleErrorResponse(new CTooManyRequestsResponse());
        handler.HandleErrorResponse(new CInvalidAppVersionResponse());
        handler.ShowNoInternetConnectionDialog();
        handler.ShowPlanedMaintenanceDialog();
        handler.ShowBadGameVersionDialog(30);
        _ = handler.ShowAccountDeletionPending(60_000);
        return translation.Keys;
    }
}
