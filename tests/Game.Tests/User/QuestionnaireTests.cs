/*
 * Runs the player questionnaire from its start signal to its end, with the bus, the user and the
 * sent requests coming from the harness. Create builds the user, subscribes the recorders and only
 * then initializes the questionnaire, so it must come first in each test. Answer sends the chosen
 * option and steps the frame pump once, which lets the waiting run continue and open the next
 * question or finish. The tests then read the recorded dialogs, closes and funnel steps, along
 * with the user's stored answers.
 */
using Application.Signals;
using Application.User;
using Infrastructure.Startup;
using Selk.Game.Tests.Translation;
using Selk.Platform.Testing;
using ServerData.Hits;
using UI.Dialogs;
using ZelkorEngine;

namespace Game.Tests.User;

/// <summary>The player questionnaire over a built user: the two questions, their answers, the funnel and the finish.</summary>
public sealed class QuestionnaireTests
{
    private readonly UserHarness _harness = new();
    private readonly TestFramePump _pump = new();
    /// <summary>
    /// The recording funnel writes into this same list, so the steps can be checked without holding
    /// on to the funnel object.
    /// </summary>
    private readonly List<EFirstTimeUserExperience> _funnel = [];
    private readonly List<COpenDialogSignal> _dialogs = [];
    private int _closes;

    /// <summary>
    /// The finished flag goes into the fixture before the user is built. The platform flags start
    /// from the release set and differ in the debug flag alone, so a test can vary that by itself.
    /// </summary>
    private CPlayerQuestionnaire Create(bool finished, bool debugBuild = false, bool showPopUps = true)
    {
        _harness.Build(UserHarness.FixtureUser(user => user["Properties"]!["QuestionnaireFinished"] = finished));
        _harness.DebugConfig.ShowPopUps = showPopUps;
        _harness.Bus.Subscribe<COpenDialogSignal>(_dialogs.Add);
        _harness.Bus.Subscribe<CSignalCloseDialog>(_ => _closes++);
        var questionnaire = new CPlayerQuestionnaire(
            _harness.Bus, new KeyRecordingTranslation(), new RecordingFunnel(_funnel), _harness.Provider, _harness.Cts, _harness.DebugConfig,
            CPlatformFlags.Release with { IsDebug = debugBuild }, _pump.Loop.Tasks);
        questionnaire.Initialize();
        return questionnaire;
    }

    /// <summary>
    /// Options are counted from zero in the order they are shown: 1 is Female for the first
    /// question, and 2 is 25-34 for the second.
    /// </summary>
    private void Answer(int option)
    {
        _harness.Bus.Send(new CQuestionnaireResponseSignal(option));
        _pump.Step();
    }

    [Fact]
    public void Female_then_25_34_stores_both_sends_steps_2_3_4_and_ends_with_one_properties_request()
    {
        var questionnaire = Create(finished: false);
        _harness.Bus.Send(new CStartQuestionnnaireSignal());

        var gender = Assert.IsType<CDialogQuestionnaireContentData>(Assert.Single(_dialogs).Content);
        Assert.Equal("PlayerQuestionnaire.WhatIsYourGender", gender.Question);
        Assert.Equal(
            [("PlayerQuestionnaire.WhatIsYourGender.Male", EQuestionnaireColor.Blue, EQuestionnaireIconType.Male),
             ("PlayerQuestionnaire.WhatIsYourGender.Female", EQuestionnaireColor.Pink, EQuestionnaireIconType.Female),
             ("PlayerQuestionnaire.WhatIsYourGender.PreferNotToSay", EQuestionnaireColor.Grey, EQuestionnaireIconType.None)],
            gender.Options.Select(o => (o.Option, o.Color, o.IconType)));
        Assert.IsType<CDialogEmptyButtonsData>(_dialogs[0].Buttons);
        Assert.Equal([EDialogTag.InGameOverlay], _dialogs[0].Tags);
        Assert.True(questionnaire.QuestionInProgress);

        Answer(1);
        var age = Assert.IsType<CDialogQuestionnaireContentData>(_dialogs[1].Content);
        Assert.Equal(8, age.Options.Length);
        Answer(2);
        // One more frame after the last answer lets the run complete its closing work before the
        // results are read.
        _pump.Step();

        var properties = _harness.Provider.User!.Properties;
        Assert.Equal(("Female", "25-34"), (properties.Gender.LocalValue, properties.Age.LocalValue));
        Assert.Equal([EFirstTimeUserExperience.StartQuestionnaire, EFirstTimeUserExperience.AnswerGender, EFirstTimeUserExperience.FinishQuestionnaire], _funnel);
        // Each answered question closes its dialog once, while the properties go out in one
        // request after both answers and not one per question.
        Assert.Equal(2, _closes);
        Assert.Single(_harness.SentHits.OfType<CUpdateUserPropertiesRequest>());
        Assert.True(questionnaire.IsQuestionnaireFinished);
        Assert.Equal(2, _dialogs.Count);
    }

    [Fact]
    public void The_last_age_answer_is_prefer_not_to_say_and_an_answer_while_no_question_is_open_changes_nothing()
    {
        Create(finished: false);
        // No question is open yet, so the answer is dropped: the fixture's gender value f stays
        // and no dialog is closed.
        Answer(0);
        Assert.Equal("f", _harness.Provider.User!.Properties.Gender.LocalValue);
        Assert.Equal(0, _closes);

        _harness.Bus.Send(new CStartQuestionnnaireSignal());
        Answer(2);
        // The second question has eight options, so 7 is the last of them.
        Answer(7);
        _pump.Step();

        Assert.Equal(("PreferNotToSay", "PreferNotToSay"), (_harness.Provider.User.Properties.Gender.LocalValue, _harness.Provider.User.Properties.Age.LocalValue));
        // The run has ended, so option 0 must not overwrite the stored gender.
        Answer(0);
        Assert.Equal("PreferNotToSay", _harness.Provider.User.Properties.Gender.LocalValue);
    }

    /// <summary>
    /// Missing pop-ups matter in a debug build alone: there the questionnaire counts as finished
    /// and stays silent, while a release build with the same setting still asks. One expected value
    /// serves both checks, since a dialog opens exactly when the questionnaire does not report
    /// itself finished.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, true, true, false)]
    [InlineData(false, false, false, false)]
    public void A_finished_user_or_a_debug_build_without_pop_ups_gets_no_dialog(bool finished, bool debugBuild, bool showPopUps, bool reportsFinished)
    {
        var questionnaire = Create(finished, debugBuild, showPopUps);
        _harness.Bus.Send(new CStartQuestionnnaireSignal());

        Assert.Equal(reportsFinished, questionnaire.IsQuestionnaireFinished);
        Assert.Equal(reportsFinished, _dialogs.Count == 0);
    }

    [Fact]
    public void A_reset_during_a_question_ends_the_run_without_finishing()
    {
        var questionnaire = Create(finished: false);
        _harness.Bus.Send(new CStartQuestionnnaireSignal());
        // The reset cancels the run while it waits for the first answer. After two frames no
        // question is in progress, but nothing was completed: the funnel stays at its first step
        // and no request is sent.
        _harness.Cts.Reset();
        _pump.Step(2);

        Assert.False(questionnaire.QuestionInProgress);
        Assert.False(questionnaire.IsQuestionnaireFinished);
        Assert.Equal([EFirstTimeUserExperience.StartQuestionnaire], _funnel);
        Assert.Empty(_harness.SentHits.OfType<CUpdateUserPropertiesRequest>());
    }

    private sealed class RecordingFunnel(List<EFirstTimeUserExperience> steps) : IFirstTimeUserExperienceFlow
    {
        /// <summary>
        /// An empty list has no last element, so the index from the end would throw; None is
        /// returned instead.
        /// </summary>
        public EFirstTimeUserExperience CurrentStep => steps.Count == 0 ? EFirstTimeUserExperience.None : steps[^1];

        public void Send(EFirstTimeUserExperience step) => steps.Add(step);
    }
}
