using Application.Signals;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>A questionnaire dialog: the translated question and its answers with translated texts.</summary>
public sealed class CDialogQuestionnaireContentData(string question, CPlayerQuestionnaireOptionsData[] options) : IDialogContentData
{
    public string Question { get; } = question;

    public CPlayerQuestionnaireOptionsData[] Options { get; } = options;
}
