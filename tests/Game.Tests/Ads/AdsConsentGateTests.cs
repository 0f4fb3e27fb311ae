/*
 * Checks how the advert manager settles the consent question before it initialises its provider,
 * and which personalised-ads flag the provider then gets. Each test builds an AdsRig, scripts its
 * consent platform, starts the initialisation and reads what the fakes recorded. The script must
 * be set first, because the fake platform uses it at the moment the manager calls. Besides the
 * table of answers, the tests cover the editor, a cancelled wait and a repeated call.
 */
using ServiceEngine.Ads;
using ZelkorEngine;

namespace Game.Tests.Ads;

/// <summary>The consent question that gates the provider's initialisation, over a scripted consent platform.</summary>
public sealed class AdsConsentGateTests
{
    /// <summary>
    /// Shared by the update and form rows; its code and message return in the expected log line "3
    /// offline".
    /// </summary>
    private static readonly CConsentFormError Offline = new(3, "offline");

    /// <summary>
    /// A null status leaves the platform's status as it was, and a null error means success. An
    /// error outweighs the status: in the "form error" row the status ends as Obtained, yet the
    /// flag is false. After an update error no form is shown.
    /// </summary>
    public static TheoryData<string, EConsentStatus, EConsentStatus?, CConsentFormError?, EConsentStatus?, CConsentFormError?, bool, int, int> Rows => new()
    {
        // case, status at start, after the update, update error, after the form, form error → allowed, updates, forms
        { "not required", EConsentStatus.NotRequired, null, null, null, null, true, 0, 0 },
        { "obtained earlier", EConsentStatus.Obtained, null, null, null, null, true, 0, 0 },
        { "required, then allowed", EConsentStatus.Required, null, null, EConsentStatus.Obtained, null, true, 1, 1 },
        { "required, then declined", EConsentStatus.Required, null, null, EConsentStatus.Required, null, false, 1, 1 },
        { "unknown after the update", EConsentStatus.Unknown, EConsentStatus.Unknown, null, null, null, false, 1, 0 },
        { "not required after the update", EConsentStatus.Unknown, EConsentStatus.NotRequired, null, null, null, true, 1, 0 },
        { "update error", EConsentStatus.Required, null, Offline, null, null, false, 1, 0 },
        { "form error", EConsentStatus.Required, null, null, EConsentStatus.Obtained, Offline, false, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_consent_answer_becomes_the_provider_s_personalised_ads_flag(
        string name, EConsentStatus status, EConsentStatus? afterUpdate, CConsentFormError? updateError,
        EConsentStatus? afterForm, CConsentFormError? formError, bool allowed, int updates, int forms)
    {
        using var rig = new AdsRig();
        rig.Consent.ConsentStatus = status;
        rig.Consent.StatusAfterUpdate = afterUpdate;
        rig.Consent.UpdateError = updateError;
        rig.Consent.StatusAfterForm = afterForm;
        rig.Consent.FormError = formError;

        Assert.True(rig.InitializeProvider().IsCompletedSuccessfully, name);

        // The provider is initialised once in every row, even when consent is refused; only the
        // flag differs.
        var (data, flag) = Assert.Single(rig.Provider.Initializations);
        Assert.Equal(new CApplovinConfig("rewarded-id", "interstitial-id"), data);
        Assert.Equal(allowed, flag);
        Assert.Equal((updates, forms), (rig.Consent.Updates, rig.Consent.FormsShown));
        // Assert.All passes on an empty list, so the rows that make no update request have nothing
        // to check here.
        Assert.All(rig.Consent.Parameters, p => Assert.False(p.TagForUnderAgeOfConsent));
        // An error in either step must give exactly one log line, and a run without errors none.
        Assert.Equal(updateError is null && formError is null ? [] : ["GDRP consent error: 3 offline"], rig.Errors);
    }

    [Fact]
    public void In_the_editor_the_answer_is_true_without_asking()
    {
        using var rig = new AdsRig(flags: CPlatformFlags.Release with { IsEditor = true });
        // Outside the editor this status leads to an update and a form, as the table shows, so
        // zero updates proves that the question was skipped.
        rig.Consent.ConsentStatus = EConsentStatus.Required;
        rig.InitializeProvider();

        Assert.True(Assert.Single(rig.Provider.Initializations).AllowPersonalizedAds);
        Assert.Equal(0, rig.Consent.Updates);
    }

    [Fact]
    public void The_answer_is_polled_per_frame_and_a_fired_token_leaves_the_provider_uninitialised_so_nothing_plays()
    {
        using var rig = new AdsRig();
        rig.Consent.ConsentStatus = EConsentStatus.Required;
        // The fake now keeps the callback instead of calling it, so the initialisation stays
        // pending while frames pass.
        rig.Consent.AnswerAtOnce = false;
        using var cts = new CancellationTokenSource();
        var init = rig.Manager.InitializeProviderAsync(new CApplovinConfig(), cts.Token);
        rig.Pump.Step(5);
        // Saved before the cancel, because afterwards the task is completed and the wait could no
        // longer be seen.
        var waiting = !init.IsCompleted;
        cts.Cancel();
        rig.Pump.StepUntil(() => init.IsCompleted, 10);
        // The answer arrives after the cancellation and must not revive the initialisation; the
        // two extra frames give it the chance to show.
        rig.Consent.Answer();
        rig.Pump.Step(2);

        Assert.True(waiting);
        Assert.True(init.IsCanceled);
        Assert.Empty(rig.Provider.Initializations);
        // With the provider uninitialised, a play ends at once with false and sends no signal, not
        // even "NotReady".
        Assert.False(AdsRig.Ended(rig.Play(EAdUnit.Rewarded)));
        Assert.Empty(rig.Signals);
    }

    [Fact]
    public void A_second_initialisation_asks_nothing_and_initialises_nothing()
    {
        using var rig = new AdsRig();
        rig.Consent.ConsentStatus = EConsentStatus.Required;
        rig.Consent.StatusAfterForm = EConsentStatus.Obtained;
        rig.InitializeProvider();
        // The repeat must stop before it reaches the provider, since another call there would add
        // a second entry to Initializations.
        rig.InitializeProvider();

        Assert.Single(rig.Provider.Initializations);
        Assert.Equal(1, rig.Consent.FormsShown);
    }
}
