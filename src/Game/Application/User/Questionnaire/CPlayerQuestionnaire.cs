using Application.Configs;
using Application.Signals;
using Infrastructure.Startup;
using Selk.Platform.Async;
using UI.Dialogs;
using ZelkorEngine;

namespace Application.User;

/// <summary>
/// Asks a new player's gender and age group, one dialog a question with a button per answer, and hands the answers
/// to the user's properties, which tell the server once the last answer is in. It runs when the connecting flow
/// sends <see cref="CStartQuestionnnaireSignal"/> and the user's properties say it is not finished.
/// </summary>
public sealed class CPlayerQuestionnaire : IInitializable
{
    /// <summary>The prefix of every key of the questions and answers in the language table.</summary>
    public const string KeyPrefix = "PlayerQuestionnaire.";

    private readonly IEventBus _eventBus;
    private readonly ITranslation _translation;
    private readonly IFirstTimeUserExperienceFlow _firstTimeUserExperience;
    private readonly CUserProvider _userProvider;
    private readonly ICtsProvider _ctsProvider;
    private readonly CDebugConfig _debugConfig;
    private readonly CPlatformFlags _flags;
    private readonly FrameTasks? _frameTasks;
    private readonly List<CPlayerQuestionnaireQuestion> _questions;
    private int _currentQuestion = -1;

    public CPlayerQuestionnaire(
        IEventBus eventBus, ITranslation translation, IFirstTimeUserExperienceFlow firstTimeUserExperience, CUserProvider userProvider,
        ICtsProvider ctsProvider, CDebugConfig debugConfig, CPlatformFlags flags, FrameTasks? frameTasks = null)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _translation = translation ?? throw new ArgumentNullException(nameof(translation));
        _firstTimeUserExperience = firstTimeUserExperience ?? throw new ArgumentNullException(nameof(firstTimeUserExperience));
        _userProvider = userProvider ?? throw new ArgumentNullException(nameof(userProvider));
        _ctsProvider = ctsProvider ?? throw new ArgumentNullException(nameof(ctsProvider));
        _debugConfig = debugConfig ?? throw new ArgumentNullException(nameof(debugConfig));
        _flags = flags ?? throw new ArgumentNullException(nameof(flags));
        _frameTasks = frameTasks;
        _questions =
        [
            new("WhatIsYourGender",
            [
                new("Male", EQuestionnaireColor.Blue, EQuestionnaireIconType.Male),
                new("Female", EQuestionnaireColor.Pink, EQuestionnaireIconType.Female),
                new("PreferNotToSay", EQuestionnaireColor.Grey, EQuestionnaireIconType.None),
            ]),
            new("WhatIsYourAge",
            [
                new("Under18", EQuestionnaireColor.Blue, EQuestionnaireIconType.None),
                new("18-24", EQuestionnaireColor.Blue, EQuestionnaireIconType.None),
                new("25-34", EQuestionnaireColor.Blue, EQuestionnaireIconType.None),
                new("35-44", EQuestionnaireColor.Blue, EQuestionnaireIconType.None),
                new("45-54", EQuestionnaireColor.Blue, EQuestionnaireIconType.None),
                new("55-64", EQuestionnaireColor.Blue, EQuestionnaireIconType.None),
                new("65+", EQuestionnaireColor.Blue, EQuestionnaireIconType.None),
                new("PreferNotToSay", EQuestionnaireColor.Grey, EQuestionnaireIconType.None),
            ]),
        ];
    }

    /// <summary>The questions in the order they are asked.</summary>
    public IReadOnlyList<CPlayerQuestionnaireQuestion> Questions => _questions;

    /// <summary>A question's dialog is open and waits for an answer.</summary>
    public bool QuestionInProgress { get; private set; }

    /// <summary>
    /// Always true in a debug build whose debug settings keep pop-ups off; otherwise the local side of the user's
    /// questionnaire flag (false while no user exists).
    /// </summary>
    public bool IsQuestionnaireFinished =>
        (_flags.IsDebug && !_debugConfig.ShowPopUps) || _userProvider.User?.Properties.QuestionnaireFinished.LocalValue == true;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CQuestionnaireResponseSignal>(OnPlayerResponded);
        _eventBus.Subscribe<CStartQuestionnnaireSignal>(OnStartQuestionnaireSignal);
    }

    private void OnStartQuestionnaireSignal(CStartQuestionnnaireSignal signal)
    {
        if (IsQuestionnaireFinished)
            return;

        _ = RunAsync(_ctsProvider.Token);
    }

    private async Task RunAsync(CancellationToken token)
    {
        try
        {
            _firstTimeUserExperience.Send(EFirstTimeUserExperience.StartQuestionnaire);
            for (var i = 0; i < _questions.Count; i++)
            {
                _currentQuestion = i;
                Ask(_questions[i]);
                if (i == 1)
                    _firstTimeUserExperience.Send(EFirstTimeUserExperience.AnswerGender);
                await (_frameTasks ?? FrameTask.Tasks).WaitUntil(() => !QuestionInProgress, FrameTiming.Update, token);
            }

            _firstTimeUserExperience.Send(EFirstTimeUserExperience.FinishQuestionnaire);
            _userProvider.User?.Properties.SetQuestionnaireFinished();
        }
        catch (OperationCanceledException)
        {
            // A game reset ends the run; the next connect asks again from the first question.
            QuestionInProgress = false;
        }
        finally
        {
            _currentQuestion = -1;
        }
    }

    private void Ask(CPlayerQuestionnaireQuestion question)
    {
        QuestionInProgress = true;
        var options = new CPlayerQuestionnaireOptionsData[question.Options.Length];
        for (var i = 0; i < options.Length; i++)
        {
            var option = question.Options[i];
            options[i] = new CPlayerQuestionnaireOptionsData(Text(KeyPrefix + question.Question + "." + option.Option), option.Color, option.IconType);
        }

        _eventBus.Send(new COpenDialogSignal(
            new CDialogQuestionnaireContentData(Text(KeyPrefix + question.Question), options), new CDialogEmptyButtonsData(), EDialogTag.InGameOverlay));
    }

    private void OnPlayerResponded(CQuestionnaireResponseSignal signal)
    {
        if (!QuestionInProgress || _currentQuestion < 0)
            return;

        var options = _questions[_currentQuestion].Options;
        if (signal.ChosenOption < 0 || signal.ChosenOption >= options.Length)
            return;

        var chosen = options[signal.ChosenOption].Option;
        var properties = _userProvider.User?.Properties;
        if (_currentQuestion == 0)
            properties?.SetGender(chosen);
        else
            properties?.SetAge(chosen);

        QuestionInProgress = false;
        _eventBus.Send(new CSignalCloseDialog());
    }

    private string Text(string key) => _translation.GetText(key) ?? key;
}
