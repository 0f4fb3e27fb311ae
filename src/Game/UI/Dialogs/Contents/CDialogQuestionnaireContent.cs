using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// The questionnaire's dialog: the question and one answer button per option (text, colour, icon), each sending its
/// index; the back key never closes it, as only an answer may.
/// </summary>
public sealed class CDialogQuestionnaireContent : CDialogContentBase
{
    /// <summary>The question. Set on the template.</summary>
    public CUiComponentText? Question { get; set; }

    /// <summary>The answer buttons, as many as the longest question has answers. Set on the template.</summary>
    public CQuestionnaireOption[] Options { get; set; } = [];

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogQuestionnaireContentData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        var questionnaire = CDialogDataCheck.As<CDialogQuestionnaireContentData>(data, this);
        if (questionnaire.Options.Length > Options.Length)
            throw new InvalidOperationException($"The questionnaire dialog has {Options.Length} answer buttons, too few for {questionnaire.Options.Length} answers");

        base.Set(data);
        Question?.SetValue(questionnaire.Question);
        for (var i = 0; i < Options.Length; i++)
        {
            var shown = i < questionnaire.Options.Length;
            Options[i].GameObject.SetActive(shown);
            if (shown)
                Options[i].Set(i, questionnaire.Options[i]);
        }
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => false;
}
