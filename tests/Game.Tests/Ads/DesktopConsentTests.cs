/*
 * Runs the desktop consent flow through the real advert manager and checks what reaches the
 * provider and what stays in the preferences. Each Run stands for one start of the game, with its
 * own form, platform and rig. The preferences file is all that links two runs, and Reopen loads a
 * new store over it in between. CPlayerPrefs is configured statically, so the class sits in the
 * collection for process-wide state.
 */
using Game.Tests.Support;
using Selk.Game.Tests.Translation;
using Selk.Platform.Logging;
using Selk.Platform.Storage;
using ServiceEngine.Ads;
using ServiceEngine.Desktop;
using ZelkorEngine;

namespace Game.Tests.Ads;

/// <summary>The desktop's consent platform and its window form: the choice kept in the key-value store across runs.</summary>
[Collection(ProcessWideStateCollection.Name)]
public sealed class DesktopConsentTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-consent", Guid.NewGuid().ToString("N"));
    private readonly KeyRecordingTranslation _translation = new();

    public DesktopConsentTests() => Reopen();

    public void Dispose()
    {
        // A folder that was never written raises DirectoryNotFoundException, which is an
        // IOException, so it is ignored here too.
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// A new store over the same path has to read the choice back from disk, not from the memory of
    /// the previous one.
    /// </summary>
    private void Reopen() => CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(_folder, "prefs.json"), new PlatformLog()));

    // One run: the manager asks through the desktop platform; the form, when shown, is answered by its button.
    private (bool? Allowed, bool FormShown) Run(bool? allow)
    {
        var form = new CDesktopConsentForm(_translation);
        using var rig = new AdsRig(consent: new CDesktopConsentPlatform(form));
        var init = rig.Manager.InitializeProviderAsync(new CApplovinConfig(), default);
        rig.Pump.Step();
        // The buttons exist only while the form is open, so a button after one frame means the
        // question was asked.
        var shown = form.AllowButton is not null;
        if (shown && allow is not null)
            (allow.Value ? form.AllowButton : form.DeclineButton)!.OnClick.Invoke();
        rig.Pump.StepUntil(() => init.IsCompleted, 10);
        Assert.Null(form.AllowButton);
        // Allowed is null unless the provider was initialised exactly once, so a skipped or
        // doubled initialisation fails the comparison in the caller.
        return (rig.Provider.Initializations.Count == 1 ? rig.Provider.Initializations[0].AllowPersonalizedAds : null, shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_run_asks_in_the_form_and_later_runs_answer_from_the_stored_choice_without_asking(bool allow)
    {
        Assert.Equal((allow, true), Run(allow));
        Reopen();
        Assert.Equal((allow, false), Run(allow: null));
        // The default of -1 tells a missing choice from a stored refusal, which is 0.
        Assert.Equal(allow ? 1 : 0, CPlayerPrefs.Get(CDesktopConsentPlatform.ChoiceKey, -1));
    }

    [Fact]
    public void The_form_shows_its_question_and_both_answers_from_the_language_table()
    {
        var form = new CDesktopConsentForm(_translation);
        using var rig = new AdsRig(consent: new CDesktopConsentPlatform(form));
        _ = rig.Manager.InitializeProviderAsync(new CApplovinConfig(), default);

        Assert.Subset(_translation.Keys, new HashSet<string>([CDesktopConsentForm.MessageKey, CDesktopConsentForm.AllowKey, CDesktopConsentForm.DeclineKey]));
        // The question is still unanswered, so another platform over the same store reports
        // consent as required.
        Assert.Equal(EConsentStatus.Required, new CDesktopConsentPlatform(form).ConsentStatus);
    }
}
